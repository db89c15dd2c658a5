namespace Omvik;

/// <summary>Block Treasure: a chain of packs, claimed one after another, which opens once for every player and for a few days.</summary>
public sealed partial class BlockTreasureCtrll : RemoteEvent<BlockTreasureCtrll>
{
    public const int PacksShown = 6;

    /// <summary>Names, in the log of the test mode, the count of packs claimed.</summary>
    public const string ClaimLine = "Claimed Block Treasure Packs";

    private const string EndKey = "TimeExistBlockTreasure", IndexKey = "CurrentIndexBlockTreasure";

    private static readonly int[] WindowDays = [3, 5, 7];

    public List<DataBlockTreasure> dataBlockTreasures = [];
    public List<Label> txtTimeExist = [];

    private const int NoIndex = -1;

    private readonly SealedPreference<int> savedIndex = new(IndexKey, index => index >= 0) { WhenDamaged = NoIndex };
    private readonly CountdownSlot countdown = new();

    /// <summary>The position of the next pack to claim.</summary>
    public int CurrentIndex { get => savedIndex.Value; set => savedIndex.Save(value); }

    /// <summary>The end of the window; the minimum date before it has opened.</summary>
    public static DateTime GetTimeExist()
    {
        var stored = Phone.Prefs.GetString(EndKey);
        if (stored != "" && !MyTime.TryGetTime(stored, out _))
            Log.Error($"Không thể converst DateTime {stored}\nAt GetTimeExist(); from BlockTreasureCtrll");
        return MyTime.LoadTime(EndKey) ?? DateTime.MinValue;
    }

    public void SetTimeExist() =>
        MyTime.SaveTime(EndKey, MyTime.instance.GetCurrentTime(isResetTime: true).AddDays(World.Random.Pick(WindowDays)));

    /// <param name="callBack">Runs for a player who is online and below the unlock level.</param>
    public void CheckUnlock(Action? callBack)
    {
        if (!EventFrame.IsOnline)
            return;
        if (Manager.instance.Level >= Manager.instance.Unlocks.levelUnlock_BlockTreasure)
            CheckShowIconInHome();
        else
            callBack?.Invoke();
    }

    public void CheckShowIconInHome()
    {
        if (GetTimeExist() == DateTime.MinValue)
            SetTimeExist();
        var end = GetTimeExist();
        var isOpen = !MyTime.instance.CheckFinishTime(end);
        UIHome.instance.ShowIcon(HomeIconKind.BlockTreasure, isOpen);
        if (isOpen)
            EventFrame.CountDown(end, txtTimeExist, CheckShowIconInHome, countdown);
    }

    /// <summary>The positions of the packs to show from <paramref name="index"/> on; -1 stands for the current one.</summary>
    /// <returns>None when the current index is damaged.</returns>
    public List<int> GetIndexs(int index)
    {
        var first = index == -1 ? CurrentIndex : index;
        if (first == NoIndex)
        {
            Log.Error("Có gì đó sai sai! At GetIndexs() from BlockTreasureCtrll.");
            return [];
        }
        return [.. Enumerable.Range(first, Math.Clamp(dataBlockTreasures.Count - first, 0, PacksShown))];
    }

    protected override void ReadRecords()
    {
        dataBlockTreasures = RemoteRecord.Read<List<DataBlockTreasure>>(
            "DataBlockTreasure",
            packs => packs.Count > 0 && packs.Index().All(pack => pack.Item.ID == pack.Index && pack.Item.rewards[0] != null),
            "Không thể Convert dataBlockTreasuresStr: ");
        DevLog.Info($"DataBlockTreasure: {Json.Write(dataBlockTreasures)}");
    }

    protected override void Decide() => CheckUnlock(null);
}
