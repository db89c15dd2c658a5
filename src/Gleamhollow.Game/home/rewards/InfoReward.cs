/*
 * Fills an icon from a Reward and moves it with real-time tweens. SetUp stores the reward, sprite
 * and target; switching the node on then runs OnEnable, which writes the amount and starts the
 * entrance that the flags select. Goto and RunAnimClaimBlockPass are the two exits, and both end
 * by switching the node off, where OnDisable kills its remaining tweens.
 */
namespace Omvik;

/// <summary>A reward's picture and amount, with the ways it appears and leaves. It grants nothing.</summary>
public sealed class InfoReward : Component
{
    public const float AppearTime = 0.68f, FlightTime = 0.8f, BobStagger = 0.1f;

    private const float BobHeight = 10, ClaimRise = 300;

    /// <summary>When shown, it scales in, moves to <see cref="finish"/> and bobs there.</summary>
    public bool isOnEnable = true;

    /// <summary>Either half of the appearing, for an icon without <see cref="isOnEnable"/>.</summary>
    public bool isOnEnableScale, isOnEnableMoveFinish;

    public bool isInfinityText = true, isIgnoreOneValue = true, isIgnoreTextAlignment, isIgnoreSetNativeSize;
    public Manager.SpriteSheetTextMesh colorInfinity = Manager.SpriteSheetTextMesh.Infinity_Green;
    public Reward reward = new();
    public Image icon = null!;
    public Label txtCount = null!;

    private float oriFontSize;
    private Tween? tweenWait;

    public Vector3 finish { get; set; }

    public void SetUp(Vector3 to, Sprite? spr, Reward _reward)
    {
        SetUp(spr, _reward);
        finish = to;
    }

    /// <summary>The amount is written when the icon is next shown.</summary>
    public void SetUp(Sprite? spr, Reward _reward)
    {
        // Undoes a size set for an earlier show, so a caller that wants its own size calls
        // SetFontSize after SetUp.
        SetFontSize(oriFontSize == 0 ? txtCount.FontSize : oriFontSize);
        Node.KillTweens();
        (reward, icon.Sprite) = (_reward, spr);
        if (!isIgnoreSetNativeSize)
            icon.SetNativeSize();
        if (isOnEnable || isOnEnableScale)
            Node.Scale = 0;
    }

    public void SetFontSize(float fontSize)
    {
        // Zero means not yet recorded: the first call keeps the label's own size before
        // overwriting it.
        if (oriFontSize == 0)
            oriFontSize = txtCount.FontSize;
        txtCount.FontSize = fontSize;
    }

    /// <summary>Flies to a world point and hides there.</summary>
    public void Goto(Vector3 to, Action? callBack)
    {
        Node.KillTweens();
        Node.TweenScale(0.5f, FlightTime).WithEase(Ease.Linear).InRealTime();
        Node.TweenPosition(to with { Z = Node.Position.Z }, FlightTime).WithEase(Ease.InBack).InRealTime().OnComplete(() =>
        {
            Node.Scale = 0;
            // Runs while the node is still on, so the callback can read where it landed; showing
            // this icon again from here would be undone by the next line.
            callBack?.Invoke();
            Node.SetActive(false);
        });
    }

    /// <summary>Pops up, rises and fades.</summary>
    public void RunAnimClaimBlockPass(float delay)
    {
        var group = Node.Find<CanvasGroup>() ?? Node.Attach<CanvasGroup>();
        group.KillTweens();
        Node.KillTweens();
        group.Alpha = 0;
        // Drops a delay left from an earlier call, which would otherwise start a second rise.
        tweenWait?.Kill();
        tweenWait = After(delay, () => RiseAndFade(group));
    }

    protected override void OnEnable()
    {
        if (isOnEnable || isOnEnableScale)
            Node.TweenScale(1, AppearTime).WithEase(Ease.OutBack).InRealTime();
        if (isOnEnable || isOnEnableMoveFinish)
            Node.TweenPosition(finish, AppearTime).WithEase(Ease.OutBack).InRealTime().OnComplete(isOnEnable ? Bob : null);
        Manager.instance.SetText(reward, txtCount, isInfinityText, isIgnoreOneValue, isIgnoreTextAlignment, colorInfinity);
    }

    protected override void OnDisable() => Node.KillTweens();

    /// <summary>
    /// Y is read on arrival, so the bob swings between there and 10 local units higher; sibling
    /// index 3 starts 0.3 s late.
    /// </summary>
    private void Bob() => Node.TweenLocalPosition(Axis.Y, Node.LocalPosition.Y + BobHeight, 1)
        .WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.Yoyo).WithDelay(Node.SiblingIndex * BobStagger).InRealTime();

    /// <summary>
    /// The rise runs from 0.38 to 1.38 s and the shrink from 0.6 to 1.6 s, but the fade ends at 1.1
    /// s and switches the node off, so OnDisable cuts both short.
    /// </summary>
    private void RiseAndFade(CanvasGroup group)
    {
        (group.Alpha, Node.Scale) = (1, 0);
        Node.TweenScale(1, 0.5f).WithEase(Ease.OutCubic).InRealTime().OnComplete(SoundMusicController.instance.PlaySound_EndFlyItem);
        Node.TweenScale(0, 1).WithEase(Ease.InCubic).WithDelay(0.6f).InRealTime();
        Node.TweenLocalPosition(Axis.Y, Node.LocalPosition.Y + ClaimRise, 1).WithEase(Ease.Linear).WithDelay(0.38f).InRealTime();
        group.TweenAlpha(0, 0.5f).WithEase(Ease.InOutSine).WithDelay(0.6f).InRealTime().OnComplete(() => Node.SetActive(false));
    }
}
