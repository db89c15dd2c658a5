namespace Omvik;

/// <summary>Short floating messages over every screen.</summary>
public sealed class TextNotice : Singleton<TextNotice>
{
    private const float RisesTo = 1.5f, Gap = 16;

    public Template<Toast> preTxt = null!;
    public readonly List<Toast> txtNotices = [];

    /// <summary>The toasts that show, the last one shown first.</summary>
    private readonly List<Toast> newestFirst = [];

    /// <param name="mess">Already translated.</param>
    public void ActiveNotice(string mess)
    {
        var toast = txtNotices.Find(candidate => !candidate.Node.IsActive) ?? AddToast();
        toast.Show(mess);
        toast.Group.Alpha = 1;
        toast.Group.TweenAlpha(0, 0.5f).WithEase(Ease.InOutSine).WithDelay(1.2f).OnComplete(() => toast.Node.SetActive(false));
        toast.Node.Position = Vector3.Zero;
        toast.Node.Scale = 0;
        toast.Node.TweenScale(1, 0.2f).WithEase(Ease.OutBack);
        toast.Node.TweenPosition(Axis.Y, RisesTo, 1).WithEase(Ease.InOutSine).WithDelay(0.38f);
        toast.Node.BringToFront();
        toast.Node.SetActive(true);
        newestFirst.Remove(toast);
        newestFirst.Insert(0, toast);
        toast.Lift = 0;
    }

    /// <summary>The answer to a tap on something that needs the network while there is none.</summary>
    public void NoticeOffline()
    {
        Vibration.Vibrate(Vibration.Offline);
        ActiveNotice(MyLanguage.GetValue("No Internet Connection!"));
    }

    protected override void Start() => AddToast();

    // All rise to the same height, so a later toast would come up under an earlier one: each stands clear of the one after it.
    protected override void UpdateLayout()
    {
        newestFirst.RemoveAll(toast => !toast.Node.IsActive);
        float? below = null;
        foreach (var toast in newestFirst)
        {
            toast.Lift = 0;
            var (middle, halfHeight) = toast.Extent;
            if (below is { } top)
                toast.Lift = MathF.Max(0, top + Gap + halfHeight - middle);
            below = middle + toast.Lift + halfHeight;
        }
    }

    private Toast AddToast()
    {
        var toast = Node.Instantiate(preTxt);
        toast.Node.SetActive(false);
        txtNotices.Add(toast);
        return toast;
    }
}
