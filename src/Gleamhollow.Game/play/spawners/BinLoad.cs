namespace Omvik;

public enum BinContents { Goal, Plain, Mission }

/// <summary>What a dust bin throws out in one go.</summary>
/// <param name="Counts">Each is as likely as another.</param>
public sealed record BinLoad(BinContents Contents, IReadOnlyList<int> Counts)
{
    private static readonly BinLoad Goals = new(BinContents.Goal, [3, 6]), MissionObjects = new(BinContents.Mission, [1, 2, 3]);
    private static readonly BinLoad SomePlain = new(BinContents.Plain, [6, 9]), ManyPlain = new(BinContents.Plain, [9, 12]);

    /// <param name="roll">From 0 to 1.</param>
    public static BinLoad? Of(string binId, float roll) => (binId, roll) switch
    {
        ("dustBin2" or "dustBin3" or "dustBin4", < 0.3f) => MissionObjects,
        ("dustBin1", < 0.55f) or ("dustBin3", _) or ("dustBin4", < 0.65f) => Goals,
        ("dustBin1" or "dustBin4", _) => ManyPlain,
        ("dustBin2", _) => SomePlain,
        _ => null,
    };
}
