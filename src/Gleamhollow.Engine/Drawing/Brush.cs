namespace Gleamhollow.Engine;

/// <summary>A way to paint quads other than plain blending. The renderer reads a brush's values when it draws the frame.</summary>
public abstract class Brush
{
    /// <summary>Adds light in place of covering.</summary>
    public static Brush Additive { get; } = new AdditiveBrush();
}

public sealed class AdditiveBrush : Brush;

/// <summary>A line just inside the picture's edge.</summary>
public sealed class InnerOutlineBrush : Brush
{
    public Color Color { get; set; }

    /// <summary>As a fraction of the picture's size.</summary>
    public float Width { get; set; }
}

/// <summary>A slanted band of light across the picture.</summary>
public sealed class ShineBrush : Brush
{
    /// <summary>At 0 the band has yet to enter on the left; at 1 it has left on the right.</summary>
    public float Position { get; set; }

    /// <summary>As a fraction of the picture's size.</summary>
    public float Width { get; set; } = 0.18f;

    public float Strength { get; set; } = 0.6f;
}
