namespace Gleamhollow.Tests;

/// <summary>The simplest graphic: one quad, plain or with a sprite.</summary>
internal sealed class Patch : Graphic
{
    public Sprite? Sprite { get; set; }

    protected override void Draw(in Painter painter) => painter.Quad(Sprite, Brush, Node.Rect, Painter.WholePicture, Color);
}
