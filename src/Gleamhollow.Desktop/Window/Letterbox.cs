using Gleamhollow.Engine;

namespace Gleamhollow.Desktop;

/// <summary>How a window of some size is shared between the game, which keeps a portrait shape, and the backdrop beside it.</summary>
public sealed record Letterbox(int Width, int Height)
{
    private const float NarrowestAspect = 9f / 20;
    private const float WidestAspect = 2f / 3;

    private static readonly Color BackdropTint = Color.Hex(0x77709E);
    private static readonly Color FrameColor = Color.Hex(0xFFC83D);
    private static readonly Color ShadeColor = Color.Hex(0x0C0826);

    public Viewport Whole => new(0, 0, Width, Height);

    public Viewport Game
    {
        get
        {
            var width = Math.Min(Width, (int)MathF.Round(Height * WidestAspect));
            var height = Math.Min(Height, (int)MathF.Round(Width / NarrowestAspect));
            return new Viewport((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    /// <summary>From window pixels, y down, to the game's screen, y up.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X, Height - pixel.Y) - Game.Corner;

    public Vector2 FromScreen(Vector2 point) => new(point.X + Game.X, Height - point.Y - Game.Y);

    /// <summary>The picture, dimmed, with a gold line and its shadow around the game; null when the game fills the window.</summary>
    public DrawList? PaintBackdrop(Sprite? picture)
    {
        if (Game == Whole)
            return null;
        var list = new DrawList();
        var whole = new Rect(Vector2.Zero, Whole.Size);
        var game = new Rect(Game.Corner, Game.Corner + Game.Size);
        Rect[] margins = Game.Width < Width
            ? [new(whole.Min, game.At(Vector2.UnitY)), new(game.At(Vector2.UnitX), whole.Max)]
            : [new(whole.Min, game.At(Vector2.UnitX)), new(game.At(Vector2.UnitY), whole.Max)];
        foreach (var margin in margins)
            PaintMargin(new Painter(list, Matrix3x2.Identity, 1, margin), picture, whole, game);
        return list;
    }

    private static void PaintMargin(Painter painter, Sprite? picture, Rect whole, Rect game)
    {
        const int ShadeSteps = 12;
        if (picture != null)
        {
            var cover = picture.Size * Math.Max(whole.Width / picture.Size.X, whole.Height / picture.Size.Y);
            painter.Quad(picture, null, Rect.Around(whole.Center, cover), Painter.WholePicture, BackdropTint);
        }
        var line = MathF.Ceiling(game.Width / 240);
        for (var step = 1; step <= ShadeSteps; step++)
            painter.Quad(null, null, game.Grow(line * (1 + step)), default, ShadeColor.WithAlpha(0.07f));
        painter.Quad(null, null, game.Grow(line), default, FrameColor);
    }
}
