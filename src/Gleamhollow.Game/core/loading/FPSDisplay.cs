/// <summary>The frame-time overlay of the developer test mode.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    public float deltaTime;

    private Label label = null!;

    protected override void Awake()
    {
        const float size = 0.04f * 1920;
        var layer = Node.Layer("Frame time", DrawOrder.Developer);
        label = layer.Text(TextMaterial.Plain, size, 0).Band(Anchor.Top, size * 1.4f).Tinted(Color.Red).Aligned(TextAlignment.TopLeft);
    }

    protected override void OnEnable() => label.Node.SetActive(true);

    protected override void OnDisable() => label.Node.SetActive(false);

    protected override void Update()
    {
        deltaTime += (World.Clock.Delta - deltaTime) * Smoothing;
        label.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
