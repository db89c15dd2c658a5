/*
 * Holds the season's start, length and rewards; CanRun rejects a negative or over-long length and
 * a reward list that ThreeGroupDraw cannot draw from.
 */
namespace Omvik;

[PackagedRecord(Key)]
public class DataConfigEventNewYear
{
    public const string Key = nameof(DataConfigEventNewYear);

    /// <summary>"dd/MM".</summary>
    public string? dateStart;

    public int totalDayExist;
    public List<DataMission2> dataRewards = [];

    public static bool CanRun(DataConfigEventNewYear data) => data.totalDayExist is >= 0 and <= short.MaxValue
        && ThreeGroupDraw.IsSound(data.dataRewards) && ThreeGroupDraw.CanDraw(data.dataRewards);
}
