namespace Omvik;

/// <summary>Keeps a label as wide as its text, so that it can stand in a row with an icon.</summary>
public sealed class HugText : Component
{
    private Label label = null!;

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    protected override void Awake() => label = Node.Get<Label>();

    protected override void UpdateLayout() => Node.Width = MathF.Min(MathF.Ceiling(label.PreferredSize.X) + 2, MaxWidth);
}
