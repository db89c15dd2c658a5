namespace Gleamhollow.Engine;

/// <summary>A cut-out figure as it is packaged. The form of its source is described in content/rigs/README.md.</summary>
/// <param name="Size">The box that the figure at rest fills.</param>
/// <param name="Parts">Back to front; a parent comes before its children.</param>
public sealed record RigData(Vector2 Size, RigPart[] Parts, string[] Skins, Dictionary<string, RigClip> Clips)
{
    /// <summary>The folder of the packaged resources that holds the rigs.</summary>
    public const string Folder = "Rigs/";

    public static RigData Load(Resources resources, string name) => resources.Load(Folder + name, RigReader.Read);
}

/// <param name="Parent">An index into the parts, or -1.</param>
/// <param name="Sprite">Null for a part that only moves others.</param>
/// <param name="Bounds">Where the sprite lies in the figure at rest; without a size it has its own.</param>
/// <param name="Pivot">The point of the figure at rest that the part turns and scales by.</param>
public sealed record RigPart(string Name, int Parent, string? Sprite, Rect Bounds, Vector2 Pivot, Color Color, float Alpha, bool IsAdditive)
{
    public string? SpriteIn(string skin) => Sprite?.Replace("{skin}", skin, StringComparison.Ordinal);
}

/// <summary>What a clip can change about a part.</summary>
public enum RigChannel { X, Y, Angle, Scale, ScaleX, ScaleY, Alpha }

public sealed record RigClip(RigTrack[] Tracks, float Length);

/// <param name="Ease">Of the way to this key.</param>
public readonly record struct RigKey(float Time, float Value, Ease Ease);

public sealed record RigTrack(int Part, RigChannel Channel, RigKey[] Keys)
{
    public float At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
