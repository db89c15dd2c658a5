namespace Omvik;

/// <summary>Short floating messages over every screen.</summary>
public sealed class TextNotice : Singleton<TextNotice>
{
    private const float RisesTo = 1.5f;

    public Template<Toast> preTxt = null!;
    public readonly List<Toast> txtNotices = [];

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
    }

    /// <summary>The answer to a tap on something that needs the network while there is none.</summary>
    public void NoticeOffline()
    {
        Vibration.Vibrate(Vibration.Offline);
        ActiveNotice(MyLanguage.GetValue("No Internet Connection!"));
    }

    protected override void Start() => AddToast();

    private Toast AddToast()
    {
        var toast = Node.Instantiate(preTxt);
        toast.Node.SetActive(false);
        txtNotices.Add(toast);
        return toast;
    }
}
