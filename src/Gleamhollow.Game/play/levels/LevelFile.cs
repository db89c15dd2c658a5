namespace Omvik;

/// <summary>A level as it is authored: its time, its goals and the other objects on its board.</summary>
/// <param name="Badge">"hard", "extreme", or anything else for a normal level.</param>
public sealed record LevelFile(string Path, float Duration, IReadOnlyList<LevelEntry> Goals, IReadOnlyList<LevelEntry> Board, string? Badge)
{
    public const int LastLevel = 2010;
    public const int SetSize = 3;

    /// <summary>Far more than the largest tray can hold; a file that asks for more has a slip of the pen in it.</summary>
    public const int MostObjects = 600;

    /// <summary>Every level has a file in each of these folders.</summary>
    public static IReadOnlyList<string> Folders { get; } = ["Easy", "Normal", "Hard"];

    public LevelType Type => TypeOf(Badge);

    public static LevelType TypeOf(string? badge) => badge switch
    {
        "hard" => LevelType.Hard,
        "extreme" => LevelType.ExtraHard,
        _ => LevelType.Normal,
    };

    /// <summary>The folder for a number drawn from 0 to 99: 22 % easy, 40 % normal, 38 % hard.</summary>
    public static string FolderFor(int percent) => Folders[percent <= 21 ? 0 : percent < 62 ? 1 : 2];

    public static string PathOf(string folder, int level) => $"Data/Levels/{folder}/Level{level:0000}";

    public static LevelFile Load(Resources resources, string folder, int level)
    {
        var path = PathOf(folder, level);
        return Parse(path, resources.Bytes(path));
    }

    public static LevelFile Parse(string path, byte[] json)
    {
        var root = DataEntry.Parse(path, json);
        var file = new LevelFile(path, root.Number("duration"), root.List("goals", ReadEntry), root.List("board", ReadEntry),
            root.OptionalText("badge"));
        var placed = 0;
        foreach (var (list, entries) in new[] { ("goals", file.Goals), ("board", file.Board) })
        {
            foreach (var (index, entry) in entries.Index())
            {
                if ((placed += entry.Count) > MostObjects)
                    throw file.Fault(list, index, $"the level would hold more than {MostObjects} objects");
            }
        }
        return file;
    }

    /// <summary>One placement for each goal, in file order. A drawn goal never repeats an earlier goal; an exact id may.</summary>
    /// <param name="drawBelow">Draws a whole number from 0 up to, but not including, its argument.</param>
    public List<ItemBatch> ResolveGoals(ItemCatalogue catalogue, Func<int, int> drawBelow)
    {
        var batches = new List<ItemBatch>();
        foreach (var (index, entry) in Goals.Index())
        {
            var candidates = CandidatesOf(entry, "goals", index, catalogue);
            if (entry.IsDrawn)
                candidates = [.. candidates.Where(item => batches.All(earlier => earlier.Item.Id != item.Id))];
            if (candidates.Count == 0)
                throw Fault("goals", index, $"\"{entry.Id}\" has no object left that is not a goal already");
            batches.Add(new ItemBatch(candidates[entry.IsDrawn ? drawBelow(candidates.Count) : 0], entry.Count));
        }
        return batches;
    }

    /// <summary>An exact id places its count; a drawn id places whole sets of three, each drawn by itself.</summary>
    /// <inheritdoc cref="ResolveGoals" path="/param"/>
    public List<ItemBatch> ResolveBoard(ItemCatalogue catalogue, Func<int, int> drawBelow)
    {
        var batches = new List<ItemBatch>();
        foreach (var (index, entry) in Board.Index())
        {
            var candidates = CandidatesOf(entry, "board", index, catalogue);
            if (!entry.IsDrawn)
            {
                batches.Add(new ItemBatch(candidates[0], entry.Count));
                continue;
            }
            for (var set = 0; set < entry.Count / SetSize; set++)
                batches.Add(new ItemBatch(candidates[drawBelow(candidates.Count)], SetSize));
        }
        return batches;
    }

    private static LevelEntry ReadEntry(DataEntry entry) => new(entry.Text("id"), entry.WholeNumber("count", MostObjects));

    private IReadOnlyList<CatalogueItem> CandidatesOf(LevelEntry entry, string list, int index, ItemCatalogue catalogue) =>
        entry.Candidates(catalogue) is { Count: > 0 } candidates
            ? candidates
            : throw Fault(list, index, $"the catalogue has nothing for \"{entry.Id}\"");

    private InvalidDataException Fault(string list, int index, string problem) => new($"{Path}: {list}[{index}]: {problem}.");
}
