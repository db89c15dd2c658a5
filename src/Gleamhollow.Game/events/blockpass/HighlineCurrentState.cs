/// <summary>The lines of light that mark the current step of the Block Pass. They draw themselves whenever it is shown.</summary>
public sealed class HighlineCurrentState : Component
{
    public List<Image> imgLines = [];

    protected override void OnEnable() => imgLines.ForEach(line => line.TweenFill(1, 0.5f).WithEase(Ease.InOutSine).WithDelay(1));

    protected override void OnDisable() => imgLines.ForEach(line => line.FillTo(0, seconds: 0));
}
