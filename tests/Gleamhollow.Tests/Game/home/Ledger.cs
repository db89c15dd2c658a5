/*
 * Keeps a separate account of coins, boosters, hearts and timed boosts from what its caller
 * reports, and compares it with the game in Audit. Earn sorts a prize into hearts, counted stock
 * or running time, so callers can pass rewards on unsorted. Outside the audit it takes only the
 * clock from the game, to tell whether a timed boost still runs.
 */
namespace Gleamhollow.Tests;

/// <summary>What a player who noted down every prize and price would expect to own. It never copies a balance from the game.</summary>
internal sealed class Ledger(TestGame game)
{
    private const int MostHearts = 5, MostBanked = 10;

    private readonly Dictionary<Item, int> stock = new[]
    {
        Item.Coin, Item.Undo, Item.Magnet, Item.FreezeTime, Item.Fan, Item.Clock, Item.Lightning, Item.MagicBall,
    }.ToDictionary(kind => kind, _ => 0);

    private readonly Dictionary<Item, DateTimeOffset> runsUntil = [];

    public int Hearts { get; set; } = MostHearts;
    public int Banked { get; set; }

    public int this[Item kind] => stock[kind];

    private DateTimeOffset Now => game.Device.Clock.Now;

    /// <summary>
    /// A kind that was never earned gives the default date, long past, and so is not running.
    /// </summary>
    public bool IsRunning(Item timed) => runsUntil.GetValueOrDefault(timed) > Now;

    public void Earn(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
            Earn(reward.type, reward.value);
    }

    /// <summary>
    /// A kind that is neither heart nor stock counts as minutes, added to its present end while it
    /// runs: 30 earned with 10 left give 40 from now.
    /// </summary>
    public void Earn(Item kind, int amount)
    {
        if (kind == Item.Heart)
            EarnHearts(amount);
        else if (stock.ContainsKey(kind))
            stock[kind] += amount;
        else
            runsUntil[kind] = (IsRunning(kind) ? runsUntil[kind] : Now).AddMinutes(amount);
    }

    public void Spend(Item kind, int amount) => stock[kind] -= amount;

    /// <param name="change">-1 as a level starts, and 1 when it is won.</param>
    public void StakeHeart(int change)
    {
        if (!IsRunning(Item.InfinityHeart))
            Hearts = Math.Min(Hearts + change, MostHearts);
    }

    public void FillHearts() => Hearts = MostHearts;

    /// <summary>Holds the game's state, and the home screen's counters, against the notes.</summary>
    public void Audit()
    {
        var player = Manager.instance;
        var owned = stock.Keys.Select(kind => (kind, kind == Item.Coin ? player.Coin : player.GetStock(kind)));
        var noted = stock.Select(entry => (entry.Key, entry.Value));
        // Comparing one line of text makes a failure show the whole inventory; both sides list the
        // kinds in the stock's order.
        Assert.Equal(Line(noted, Hearts, Banked), Line(owned, player.Heart, LivesBank.instance.TotalLives));
        Assert.All(runsUntil.Keys, kind => Assert.Equal(IsRunning(kind), player.IsInfinityBooster((InfinityBooster)kind)));
        game.Until(() => (game.Home.txtTotalCoins[0].Text, game.Home.txtTotalHeart.Text) == ($"{stock[Item.Coin]}", $"{Hearts}"));

        string Line(IEnumerable<(Item, int)> counts, int hearts, int banked) =>
            $"level {player.Level}: {hearts} hearts, {banked} banked, {string.Join(", ", counts)}";
    }

    private void EarnHearts(int amount)
    {
        // With 4 hearts and 1 banked, earning 3 fills one place and banks two; whatever exceeds
        // ten in the bank is dropped.
        var fitting = Math.Min(amount, MostHearts - Hearts);
        (Hearts, Banked) = (Hearts + fitting, Math.Min(Banked + amount - fitting, MostBanked));
    }
}
