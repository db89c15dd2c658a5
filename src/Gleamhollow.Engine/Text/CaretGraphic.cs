/*
 * Draws a field's selection boxes and blinking caret from its label's laid-out characters. Label
 * must be set before Bounds is read or Draw runs. Show stores the caret and marked range, Update
 * advances the blink time, and Draw combines them with the label's current layout.
 */
namespace Gleamhollow.Engine;

/// <summary>The caret and the selection of an input field. Its node lies exactly under the label's.</summary>
internal sealed class CaretGraphic : Graphic
{
    private const float BlinkSeconds = 1.06f;
    private const float Thickness = 0.08f;

    private static readonly Color SelectionColor = Color.Hex(0x4FB4FF, 0.5f);

    private float shownFor;

    public Label Label { get; set; } = null!;

    public int Caret { get; private set; }

    private (int Start, int End) Marked { get; set; }

    /// <summary>The caret's rectangle in the label's space.</summary>
    public Rect Bounds => CellAt(Label.PointAt(Caret), Label.FontSize * Thickness);

    /// <summary>
    /// Zeroing the time lights the caret at once, since each 1.06-second blink begins with its 0.53
    /// lit seconds.
    /// </summary>
    public void Show(int caret, int markStart, int markEnd) => (Caret, Marked, shownFor) = (caret, (markStart, markEnd), 0);

    protected internal override void Update() => shownFor += World.Clock.RealDelta;

    protected internal override void Draw(in Painter painter)
    {
        foreach (ref var character in Label.Characters)
        {
            // Half-open: marks 2 and 5 cover starts 2 to 4; equal marks cover nothing.
            if (character.Source.Start >= Marked.Start && character.Source.Start < Marked.End)
                painter.Quad(null, null, CellAt(character.Pen, character.Advance), default, SelectionColor);
        }
        if (shownFor % BlinkSeconds < BlinkSeconds / 2)
            painter.Quad(null, null, Bounds, default, Label.Color * Label.Material.Fill);
    }

    private Rect CellAt(Vector2 pen, float width) =>
        new(pen.X, pen.Y - TextLayout.Descent * Label.FontSize, width, (TextLayout.Ascent + TextLayout.Descent) * Label.FontSize);
}
