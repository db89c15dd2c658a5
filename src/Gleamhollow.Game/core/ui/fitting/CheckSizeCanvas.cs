/// <summary>Scales a canvas by the screen's width on narrow screens, and by its height on the others.</summary>
public class CheckSizeCanvas : Component
{
    private const float NarrowAspect = 0.55f;

    public Canvas? canvasScaler;

    protected override void OnAttach() => OnScreenResized();

    // The window may have changed while the canvas was hidden.
    protected override void OnEnable() => OnScreenResized();

    protected override void OnScreenResized() =>
        (canvasScaler ??= Node.Get<Canvas>()).MatchWidthOrHeight = World.Screen.Aspect < NarrowAspect ? 0 : 1;
}

/// <summary>The same, checked once more before the first frame.</summary>
public sealed class ChangeScaleCanvas : CheckSizeCanvas
{
    protected override void Start() => OnScreenResized();
}
