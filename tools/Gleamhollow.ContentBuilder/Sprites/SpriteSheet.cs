/*
 * Builds sprites into a pack in memory, reads them back through Resources and lays them out as a
 * labelled grid in a PNG. DrawAll makes a sheet for each group of names, and the public Draw makes
 * one for a prefix, throwing if nothing matches. Both rely on Load for the sprites and on the
 * private Draw for the grid, which leaves each cell to DrawCell.
 */
using SkiaSharp;

namespace Gleamhollow.ContentBuilder;

/// <summary>Labelled sheets of sprites as they are packaged, for looking at the art.</summary>
internal static class SpriteSheet
{
    private const int Width = 1800;
    private const int MinCell = 150;
    private const int MaxCell = 900;
    private const int Margin = 8;
    private const int LabelHeight = 24;
    private const float LabelSize = 15;

    private static readonly SKColor Dusk = new(0x3A, 0x2C, 0x82);
    private static readonly SKColor Bounds = new(0xFF, 0xFF, 0xFF, 0x12);

    /// <summary>One sheet for each folder of content/sprites.</summary>
    public static void DrawAll(Workspace workspace, string folder)
    {
        // "chest/gold/lid" goes to sprites-chest.png, and a name without a slash to sprites.png.
        foreach (var group in Load(workspace, "").GroupBy(sprite => sprite.Name.Split('/') is [var top, _, ..] ? "-" + top : ""))
            Draw([.. group], Path.Combine(folder, $"sprites{group.Key}.png"));
    }

    public static void Draw(Workspace workspace, string prefix, string path)
    {
        var sprites = Load(workspace, prefix);
        if (sprites.Count == 0)
            throw new ContentException(SpriteStep.Folder, $"no sprite's name starts with \"{prefix}\"");
        Draw(sprites, path);
    }

    private static List<Sprite> Load(Workspace workspace, string prefix)
    {
        var pack = new Pack();
        new SpriteStep(prefix).Build(workspace, pack);
        return [.. new Resources([new MemoryStream(pack.ToZip())]).Sprites(prefix)];
    }

    private static void Draw(List<Sprite> sprites, string path)
    {
        // The factor favours columns over rows, and the clamp allows 2 to 12 of them. For 20
        // sprites the root is 5.1, which gives 6 columns, cells of 300 pixels and 4 rows.
        var columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(sprites.Count * 1.3)), Width / MaxCell, Width / MinCell);
        var cell = Width / columns;
        var rows = (sprites.Count + columns - 1) / columns;
        // A lone sprite fills one of the two columns, so its sheet is cut to 900 pixels wide.
        using var surface = SKSurface.Create(new SKImageInfo(cell * Math.Min(columns, sprites.Count), rows * (cell + LabelHeight)));
        surface.Canvas.Clear(Dusk);
        foreach (var (index, sprite) in sprites.Index())
            DrawCell(surface.Canvas, sprite, SKRect.Create(index % columns * cell, index / columns * (cell + LabelHeight), cell, cell));
        using var image = surface.Snapshot();
        using var png = image.Encode();
        Workspace.Write(path, png.ToArray());
    }

    private static void DrawCell(SKCanvas canvas, Sprite sprite, SKRect cell)
    {
        using var image = SKImage.FromEncodedData(sprite.ReadImage().Span);
        // Shrinks but never enlarges: in a cell of 300, an image whose longer side is 568 is drawn
        // at half size.
        var scale = Math.Min(1, (cell.Width - 2 * Margin) / Math.Max(image.Width, image.Height));
        var box = SKRect.Inflate(SKRect.Create(cell.MidX, cell.MidY, 0, 0), image.Width * scale / 2, image.Height * scale / 2);
        using var paint = new SKPaint { Color = Bounds, IsAntialias = true };
        canvas.DrawRect(box, paint);
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        using var font = new SKFont(SKTypeface.Default, LabelSize);
        // The name is measured at full LabelSize first, then shrunk if it would run into the next
        // column.
        font.Size *= Math.Min(1, (cell.Width - Margin) / font.MeasureText(sprite.Name));
        paint.Color = SKColors.White;
        canvas.DrawText(sprite.Name, cell.MidX, cell.Bottom + LabelSize, SKTextAlign.Center, font, paint);
    }
}
