namespace Gleamhollow.Engine;

/// <summary>Where a text sits in its box, row by row from the upper left.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
