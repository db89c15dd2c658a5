/// <summary>The frame-time overlay of the developer test mode.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    public float deltaTime;

    private Label label = null!;

    protected override void Awake()
    {
        // Small white type in the dark outline, centred along the foot of the window, clear of the level's readouts.
        const float size = 0.022f * 1920;
        var layer = Node.Layer("Frame time", DrawOrder.Developer);
        label = layer.Text(Ink.White, size, 0).Band(Anchor.Bottom, size * 1.4f, 6).Aligned(TextAlignment.Bottom);
    }

    protected override void OnEnable() => label.Node.SetActive(true);

    protected override void OnDisable() => label.Node.SetActive(false);

    protected override void Update()
    {
        deltaTime += (World.Clock.Delta - deltaTime) * Smoothing;
        label.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
