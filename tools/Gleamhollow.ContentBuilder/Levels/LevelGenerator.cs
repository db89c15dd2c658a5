using Omvik;

namespace Gleamhollow.ContentBuilder;

/// <summary>Makes a level from the curve. Its three files share their badge and their look, and differ in size and time.</summary>
public sealed class LevelGenerator(Curve curve, ItemCatalogue catalogue)
{
    public const int MostGoals = 6;
    public const int MostObjects = 240;

    private const int TimeStep = 5;

    /// <summary>Spreads the seeds: those of neighbouring levels would give streams that are much alike.</summary>
    private const uint SeedSpread = 2654435761;

    public static float RoundTime(float seconds) => MathF.Round(seconds / TimeStep) * TimeStep;

    public LevelFile Generate(string folder, int level)
    {
        var dice = new Random((int)((uint)level * (uint)level * SeedSpread >> 1));
        var (stage, beat, variant) = (curve.StageAt(level), curve.BeatAt(level), curve.Folders[folder]);
        var texture = Pick([.. curve.Textures.SelectMany(texture => Enumerable.Repeat(texture, texture.Weight))], dice);
        var tags = texture.Tags.Length > 0 ? [Pick(texture.Tags, dice)] : ThemesAt(level);
        var goals = Math.Clamp((int)(stage.Goals + beat.Goals + variant.Goals + dice.NextSingle()), 1, MostGoals);

        var objects = Math.Min(MostObjects, stage.Objects * beat.Objects * variant.Objects * texture.Objects);
        var sets = (int)objects / LevelFile.SetSize;
        var goalSets = Math.Max(goals, (int)(sets * stage.GoalShare));
        var otherKinds = Math.Clamp((int)(stage.Kinds * beat.Kinds * variant.Kinds) - goals, 1, Math.Max(1, sets - goalSets));
        var toys = ChooseToys(tags, texture.Share, goals + otherKinds, dice);

        var seconds = curve.Time.For(goalSets * LevelFile.SetSize, (sets - goalSets) * LevelFile.SetSize);
        return new LevelFile(LevelFile.PathOf(folder, level), RoundTime(seconds * stage.Time * beat.Time * variant.Time),
            Deal(goalSets, [.. toys.Take(goals)], dice), Deal(sets - goalSets, [.. toys.Skip(goals)], dice), beat.Badge);
    }

    private static T Pick<T>(IReadOnlyList<T> choices, Random dice) => choices[dice.Next(choices.Count)];

    /// <summary>Every toy gets one set, and the rest are dealt at random.</summary>
    private static LevelEntry[] Deal(int sets, string[] toys, Random dice)
    {
        var extra = Enumerable.Range(0, Math.Max(0, sets - toys.Length)).Select(_ => Pick(toys, dice)).ToList();
        return [.. toys.Select(id => new LevelEntry(id, LevelFile.SetSize * (1 + extra.Count(other => other == id))))];
    }

    /// <summary>The themes take turns, each with another partner every time round.</summary>
    private string[] ThemesAt(int level) =>
        [curve.Themes[level % curve.Themes.Length], curve.Themes[(level + 1 + level / curve.Themes.Length) % curve.Themes.Length]];

    /// <summary>Toys with one of the tags come first, so that they are the goals; any others fill up.</summary>
    private List<string> ChooseToys(string[] tags, float share, int kinds, Random dice)
    {
        var toys = catalogue.WithType(ItemTypes.Normal).ToArray();
        dice.Shuffle(toys);
        var tagged = toys.Where(toy => toy.Tags.Intersect(tags).Any()).Take((int)MathF.Ceiling(kinds * share));
        return [.. tagged.Union(toys).Take(kinds).Select(toy => toy.Id)];
    }
}
