/// <summary>Sits on a dialog's root: the dialog fades in whenever it is switched on, and out before it is switched off.</summary>
public sealed class AutoTweenEnable : Component
{
    private const float OpenDelay = 0.02f, OpenDuration = 0.28f, CloseDuration = 0.58f;

    public Curve easeOpen = new(new(0, 0, 2, 2), new(1, 1));
    public Curve easeClose = new(new(0, 0), new(1, 1));
    public CanvasGroup canvasGroup = null!;
    public List<TweenUI> tweenUis = [];

    private Tween? opening, closing;
    private Action? onClosed;

    /// <summary>Switched on and not on its way out.</summary>
    public bool IsOpen => Node.IsActive && closing == null;

    /// <summary>A dialog that is on its way out turns back; one that is open plays its opening again.</summary>
    public void Open()
    {
        if (closing != null)
            FinishClosing();
        if (Node.IsActiveInTree)
            BeginOpening();
        else
            Node.SetActive(true);
    }

    public void Close() => Close(CloseDuration);

    /// <param name="callBack">Runs at the end, while the dialog is still active.</param>
    public void Close(float duration = CloseDuration, Action? callBack = null)
    {
        onClosed += callBack;
        if (closing != null)
            return;
        opening?.Kill();
        // A fading dialog takes no more presses, which would otherwise act a second time.
        canvasGroup.Interactable = false;
        closing = canvasGroup.TweenAlpha(0, duration).WithEase(easeClose).InRealTime().OnComplete(FinishClosing);
        foreach (var group in tweenUis)
            group.PlayBackwards();
    }

    protected override void Awake()
    {
        foreach (var group in tweenUis.Where(group => group.isAutoCurve))
            group.AutoCurve();
    }

    protected override void OnEnable()
    {
        canvasGroup.Interactable = true;
        BeginOpening();
    }

    protected override void OnDisable()
    {
        opening?.Kill();
        canvasGroup.Alpha = 0;
    }

    private void BeginOpening()
    {
        opening?.Kill();
        opening = After(OpenDelay, PlayOpening);
    }

    private void PlayOpening()
    {
        opening = canvasGroup.TweenAlpha(1, OpenDuration).WithEase(easeOpen).InRealTime();
        foreach (var group in tweenUis)
            group.PlayForwards();
    }

    private void FinishClosing()
    {
        var callBack = onClosed;
        onClosed = null;
        var fade = closing;
        // Run on its own, so that a callback that fails cannot leave an unseen dialog in the pointer's way.
        World.Run(callBack);
        // The callback may have opened this very dialog again.
        if (closing != fade)
            return;
        closing?.Kill();
        closing = null;
        Node.SetActive(false);
    }
}
