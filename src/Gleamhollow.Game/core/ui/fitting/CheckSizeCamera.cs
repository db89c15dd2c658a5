/// <summary>Widens the UI camera's view on screens narrower than 9:16, so that the visible width stays the same.</summary>
public sealed class CheckSizeCamera : Component
{
    private const float UsualSize = 6.8f;
    private const float UsualAspect = 9f / 16;

    protected override void Awake() => OnScreenResized();

    protected override void OnScreenResized() =>
        World.Screen.OrthographicSize = UsualSize * MathF.Max(1, UsualAspect / World.Screen.Aspect);
}
