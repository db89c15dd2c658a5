namespace Omvik;

/// <summary>A child of a bar's fill that glides along with the fill's leading end.</summary>
public sealed class FillRider : Component
{
    private const float CatchUpRate = 12;

    public Image Fill = null!;

    private float shown;

    // Or whatever it trails would be drawn all the way from the middle of the bar.
    protected override void Awake() => UpdateLayout();

    protected override void UpdateLayout()
    {
        shown = float.Lerp(shown, Fill.FillAmount, MathF.Min(1, World.Clock.Delta * CatchUpRate));
        Node.AnchoredPosition = new Vector2((shown - 0.5f) * Fill.Node.Width, 0);
    }
}
