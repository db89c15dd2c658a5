namespace Gleamhollow.ContentBuilder.Synthesis;

/// <summary>The recipe of one effect. All are tuned to C major, which the keys of the music agree with.</summary>
/// <param name="File">The file's name; its extension chooses the format.</param>
/// <param name="Seconds">Its length, tail included.</param>
/// <param name="Level">The RMS level of its loudest moment, in dB.</param>
/// <param name="Compose">Lays its sounds on an empty track.</param>
internal sealed record Effect(string File, double Seconds, double Level, Func<Track, Track> Compose)
{
    /// <summary>For what is heard all the time.</summary>
    public const double Quiet = -21;

    public const double Normal = -18;

    /// <summary>For the big moments.</summary>
    public const double Proud = -16;

    public Track Render() => Compose(new Track(Seconds)).InRoom(decaySeconds: Seconds, wet: 0.3f).FadeOut().ToMono().AtLevel(Level);
}
