namespace Omvik;

/// <summary>Which special objects a level gets, and how many. The one that was unlocked last is by far the likeliest.</summary>
public sealed class SpecialDraw
{
    private const float NewestWeight = 50;
    private const int MostTurns = 5;

    public SpecialDraw(int level, DataUnlock unlocks)
    {
        // Of those that unlock together, the bomb counts as the newest.
        var unlocked = SpecialDebut.All(unlocks).Where(debut => debut.Level <= level)
            .OrderBy(debut => debut.Level).ThenBy(debut => debut.Id == "bomb").ToList();
        var last = unlocked.Count - 1;
        var unit = NewestWeight / (last * (last - 1) + 2);
        Entries = [.. unlocked.Select((debut, i) => (debut.Id, i == last ? NewestWeight : MathF.Max(i == 0 ? unit : 2 * i * unit, 1)))];
    }

    /// <summary>By ascending weight.</summary>
    public IReadOnlyList<(string Id, float Weight)> Entries { get; }

    /// <summary>How many of a special object one placement brings; 0 for any other id.</summary>
    public static int Quantity(string? id, RandomSource random)
    {
        return id switch
        {
            "mysteryBox1" => Between(5, 9),
            "mysteryBox2" => Between(2, 7),
            "mysteryBox3" or "dustBin2" => Between(1, 3),
            "enlargerElement" or "videoGift" => 1,
            "dustBin1" => Between(3, 7),
            "dustBin3" => Between(2, 5),
            "dustBin4" => Between(2, 6),
            "pinWheel" or "bomb" => Between(1, 3) * RowRules.SetSize,
            "canon" => Between(2, 5) * RowRules.SetSize,
            _ => 0,
        };

        int Between(int least, int most) => random.Range(least, most + 1);
    }

    public int Turns(RandomSource random) => Entries.Count == 0 ? 0 : Math.Min(random.Range(1, MostTurns + 1), Entries.Count);

    /// <summary>What a turn places for a roll from 0 to 99, if anything.</summary>
    public string? IdFor(int roll) => Entries.FirstOrDefault(entry => (int)entry.Weight > roll).Id;
}
