/*
 * Gives the rest of the game its access to the counters in the player record. Setters and SetStock
 * pass a reference to the record's field into Store, which applies a lower limit, writes the
 * field, logs it and asks for a delayed save. Boosters can be reached by property or by Item kind,
 * and both ways end at the same field. ClampStoredValues applies limits once to a freshly loaded
 * record.
 */
using System.Runtime.CompilerServices;

namespace Omvik;

public sealed partial class Manager
{
    public Action? onChangeCoin;

    public int Coin
    {
        get => currentPlayerData.Coin;
        set
        {
            Store(ref currentPlayerData.Coin, value);
            DevLog.Info($"Add Coin: {Coin}");
            // Raised after the store, so handlers that read Coin get the new balance. It also
            // fires when the amount has not changed.
            onChangeCoin?.Invoke();
        }
    }

    public int Level
    {
        get => currentPlayerData.Level;
        set
        {
            // Levels start at 1, so a 0 or a negative number is stored as 1.
            Store(ref currentPlayerData.Level, value, atLeast: 1);
            DevLog.Info($"Level: {Level}");
        }
    }

    public int LevelMiniGame
    {
        get => currentPlayerData.LevelMiniGame;
        set
        {
            Store(ref currentPlayerData.LevelMiniGame, value, atLeast: 1);
            DevLog.Info($"LevelMiniGame: {LevelMiniGame}");
        }
    }

    public int Star { get => currentPlayerData.Star; set => Store(ref currentPlayerData.Star, value); }
    public int Undo { get => currentPlayerData.Undo; set => Store(ref currentPlayerData.Undo, value); }
    public int Magnet { get => currentPlayerData.Magnet; set => Store(ref currentPlayerData.Magnet, value); }
    public int FreezeTime { get => currentPlayerData.FreezeTime; set => Store(ref currentPlayerData.FreezeTime, value); }
    public int Fan { get => currentPlayerData.Fan; set => Store(ref currentPlayerData.Fan, value); }
    public int Clock { get => currentPlayerData.Clock; set => Store(ref currentPlayerData.Clock, value); }
    public int Lightning { get => currentPlayerData.Lightning; set => Store(ref currentPlayerData.Lightning, value); }
    public int MagicBall { get => currentPlayerData.MagicBall; set => Store(ref currentPlayerData.MagicBall, value); }

    public int countLoseTime
    {
        get => currentPlayerData.countLoseTime;
        // The lowest int as the limit turns the clamp off: this counter may go below zero.
        set => Store(ref currentPlayerData.countLoseTime, value, atLeast: int.MinValue);
    }

    public int countLoseClean
    {
        get => currentPlayerData.countLoseClean;
        set => Store(ref currentPlayerData.countLoseClean, value, atLeast: int.MinValue);
    }

    /// <summary>How many the player owns of one of the seven counted boosters.</summary>
    public int GetStock(Item booster) => StockOf(booster);

    public void SetStock(Item booster, int count)
    {
        // The name is passed explicitly because the captured argument text would be the StockOf
        // call, not the booster.
        Store(ref StockOf(booster), count, field: booster.ToString());
        DevLog.Info($"{booster}: {GetStock(booster)}");
    }

    /// <summary>
    /// Returns a reference into the record itself, so Store can write through it. Coin, Heart and
    /// the timed kinds throw; check the kind before calling.
    /// </summary>
    private ref int StockOf(Item booster)
    {
        switch (booster)
        {
            case Item.Undo: return ref currentPlayerData.Undo;
            case Item.Magnet: return ref currentPlayerData.Magnet;
            case Item.FreezeTime: return ref currentPlayerData.FreezeTime;
            case Item.Fan: return ref currentPlayerData.Fan;
            case Item.Clock: return ref currentPlayerData.Clock;
            case Item.Lightning: return ref currentPlayerData.Lightning;
            case Item.MagicBall: return ref currentPlayerData.MagicBall;
            default: throw new ArgumentOutOfRangeException(nameof(booster), booster, "This kind is not a counted booster.");
        }
    }

    /// <param name="field">Names the value in the log of the test mode, as "Stored Coin: 100".</param>
    private void Store(ref int stored, int value, int atLeast = 0, [CallerArgumentExpression(nameof(stored))] string field = "")
    {
        // Too low a value is raised, not refused: spending 3 from a stock of 2 gives -1 and stores
        // 0.
        stored = Math.Max(value, atLeast);
        // Keeps what follows the last dot: "currentPlayerData.Coin" becomes "Coin". Without a dot,
        // LastIndexOf gives -1 and the slice starts at 0, keeping the whole name.
        DevLog.Info($"Stored {field[(field.LastIndexOf('.') + 1)..]}: {stored}");
        WaitSavePlayerData();
    }

    // A record written by another program has not been through the setters.
    private void ClampStoredValues()
    {
        // Writes the fields directly, so loading alone does not schedule a save through Store.
        currentPlayerData.Level = Math.Max(Level, 1);
        currentPlayerData.Coin = Math.Max(Coin, 0);
        currentPlayerData.Heart = Math.Max(Heart, 0);
    }
}
