using System.Text.Json.Serialization;

namespace Gleamhollow.Harness;

/// <summary>How one seed went.</summary>
/// <param name="Start">The save and the date that it began with.</param>
public sealed record MonkeyReport(int Seed, string Start)
{
    public List<string> Errors { get; } = [];

    /// <summary>No level could be reached.</summary>
    public bool Stuck { get; set; }

    /// <summary>The invariants that did not hold.</summary>
    public List<string> Broken { get; } = [];

    public int Taps { get; set; }
    public int Wins { get; set; }
    public int Losses { get; set; }
    public int Claims { get; set; }

    /// <summary>Claims and shows of the chest presenter whose pay was checked against what they showed.</summary>
    public int Shows { get; set; }

    public int Purchases { get; set; }
    public int Restarts { get; set; }

    /// <summary>What the player holds when the run ends, and the second of the end. A seed replayed anywhere ends with the same.</summary>
    public Dictionary<string, long> End { get; set; } = [];

    [JsonIgnore]
    public bool IsClean => Errors.Count == 0 && !Stuck && Broken.Count == 0;
}
