namespace Omvik;

/// <summary>The saved player record. Read and change it through the properties of <c>Manager</c>.</summary>
public class PlayerData
{
    public int Level = 1;
    public int LevelMiniGame = 1;
    public int Coin;
    public int Star;
    public int Heart = 5;

    /// <summary>When the running heart-recovery interval began; null or empty while none runs.</summary>
    public string? timeToStartRecovery;

    public int Undo;
    public int Magnet;
    public int FreezeTime;
    public int Fan;
    public int Clock;
    public int Lightning;
    public int MagicBall;
    public int countLoseTime;
    public int countLoseClean;
}
