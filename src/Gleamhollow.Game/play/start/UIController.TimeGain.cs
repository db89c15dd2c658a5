namespace Omvik;

public sealed partial class UIController
{
    private const float TimeGainDrop = 420;

    /// <summary>A clock with the seconds that it brings pops up over the tray, and then slips into the timer.</summary>
    public void ShowTimeGain(float seconds)
    {
        var timer = freezeTimeParent.ToLocal(txtTimeCounter.Node.Position);
        var gain = freezeTimeParent.Instantiate(parent => SpecialsLayout.TimeGain(parent, $"+{seconds:0}")).Turned(-90).Scaled(0);
        gain.LocalPosition = timer - Vector3.UnitX * TimeGainDrop;
        new Sequence(gain)
            .Then(gain.TweenScale(1, 0.25f).WithEase(Ease.OutBack))
            .ThenWait(0.45f)
            .Then(gain.TweenLocalPosition(timer, 0.3f).WithEase(Ease.InBack))
            .With(gain.TweenScale(0.2f, 0.3f).WithEase(Ease.InBack))
            .OnComplete(gain.Destroy);
    }
}
