namespace Omvik;

/// <summary>A month's track of chests.</summary>
[PackagedRecord(nameof(DataConfigDailyMissionEveryDay), IsList = true, IsPlain = true)]
public class DataConfigDailyMissionEveryDay
{
    public int ID;

    /// <summary>In rising order of the won days that they need.</summary>
    public List<ProcessForRewards> processForRewards = [];

    /// <summary>The first milestone that has been reached and not claimed; -1 for none.</summary>
    public int Claimable(int wins) => processForRewards.FindIndex(milestone => milestone.processMax <= wins && !milestone.isClaimed);

    /// <summary>The milestone that the bar is measured against: one that waits to be claimed, else the next, else the last.</summary>
    public int Goal(int wins)
    {
        var next = processForRewards.FindIndex(milestone => milestone.processMax > wins || !milestone.isClaimed);
        return next >= 0 ? next : processForRewards.Count - 1;
    }
}
