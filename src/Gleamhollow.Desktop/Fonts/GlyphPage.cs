using Gleamhollow.Engine;

namespace Gleamhollow.Desktop;

/// <summary>
/// A texture's worth of glyphs, packed in rows. Layout only reserves a place; a renderer paints what has been added since it last
/// looked, so a world that is never drawn pays for no pixels.
/// </summary>
internal sealed class GlyphPage : ITexture
{
    public const int Size = 2048;

    private readonly List<Slot> slots = [];
    private int penX;
    private int rowBottom;
    private int rowHeight;

    public readonly record struct Slot(int X, int Y, DistanceField Field);

    /// <summary>Reserves a place and gives the part of the page that the ink will cover, or null when the page is full.</summary>
    public Rect? TryAdd(DistanceField field)
    {
        lock (slots)
        {
            if (penX + field.Width > Size)
                (penX, rowBottom, rowHeight) = (0, rowBottom + rowHeight, 0);
            if (rowBottom + field.Height > Size)
                return null;
            var corner = new Vector2(penX, rowBottom);
            slots.Add(new Slot(penX, rowBottom, field));
            penX += field.Width;
            rowHeight = Math.Max(rowHeight, field.Height);
            return new Rect((corner + field.InkPixels.Min) / Size, (corner + field.InkPixels.Max) / Size);
        }
    }

    public Slot? SlotAt(int index)
    {
        lock (slots)
            return index < slots.Count ? slots[index] : null;
    }
}
