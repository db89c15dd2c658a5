using Quenlow.Bridge;

// The pop-up between the home Play button and the level.
public sealed partial class UIHome
{
    private const float EventBannerHiddenY = -600, NarrowAspect = 0.48f;

    public AutoTweenEnable autoTweenEnable_SelectBooster = null!;

    /// <summary>The frame: it is moved to make room for what shows under it, and shrunk away for the buy pop-up.</summary>
    public Node rectKhungSelectBoosters = null!;

    public Label txtLevel_InSelectBooster = null!;
    public Node[] objX2 = [];
    public Node trsfKhungEventBoosters = null!;

    /// <summary>Exactly one of the two shows.</summary>
    public Node objRetryBtns = null!, objBtnPlayInSelectBooster = null!;

    /// <summary>The support boosters that the video may bring, shown in turn.</summary>
    public List<CanvasGroup> groupsRandomBoosters = [];

    private Tween? hintCycle;

    public Node objPanelSelectBooster => autoTweenEnable_SelectBooster.Node;

    private bool IsOffersBarShown => trsfKhungCustomSaleBottom.IsActive;

    /// <param name="title">Shown for a daily challenge only.</param>
    /// <param name="play">Not shown: the button always reads the same.</param>
    public void ShowPopupSelectBooster(InforPlayGame inforGameMode, string? title = null, string? play = null)
    {
        currentInforGameMode = inforGameMode;
        var level = Manager.instance.Level;
        CheckAndShowDealsInSelectBooster();
        if (Event_UnlimitedBoosterReturn.instanceOrNull is { isActive: true })
            ShowEventBanner();
        else
            Event_UnlimitedBoosterReturn.instanceOrNull?.CheckInit(level, ShowEventBanner);
        ShowProcessPeakBuffet(level);
        WriteTitle(level, title);
        PrepareSlots();
        autoTweenEnable_SelectBooster.Open();
        ActiveAnimRandomBoosters(true);
    }

    public void _click_CloseSelectBooster()
    {
        autoTweenEnable_SelectBooster.Close(callBack: WithLevelMarks(null));
        AnimActiveDealsBottom(false);
        ActiveAnimRandomBoosters(false);
    }

    public void ActiveObjectEventReturnBooster(bool isActive) => trsfKhungEventBoosters.SetActive(isActive);

    public void ActiveAnimRandomBoosters(bool isAllowActive)
    {
        hintCycle?.Kill();
        groupsRandomBoosters.ForEach(hint => hint.Alpha = 0);
        if (!isAllowActive)
            return;
        var isRetry = Phone.Prefs.GetInt(LevelAnalytics.RetryLevelKey) == 1;
        objRetryBtns.SetActive(isRetry);
        objBtnPlayInSelectBooster.SetActive(!isRetry);
        if (isRetry)
            RunAnimRandomBoosters();
    }

    public void RunAnimRandomBoosters() => hintCycle = BoosterTeaser.Pass(this, groupsRandomBoosters).OnComplete(RunAnimRandomBoosters);

    private void WriteTitle(int level, string? title)
    {
        if (currentInforGameMode.gameMode == GameMode.DailyChallenges)
        {
            txtLevel_InSelectBooster.Text = title ?? "";
            MarkSelectBooster(LevelType.Normal, variant: -1);
        }
        else if (currentInforGameMode.gameMode == GameMode.Normal)
        {
            txtLevel_InSelectBooster.Text = $"{MyLanguage.GetValue("Level")} {level}";
            foreach (var mark in objX2)
                mark.SetActive(Manager.instance.IsInfinityBooster(InfinityBooster.X2Rewards));
        }
    }

    /// <summary>A daily challenge has hidden the marks of the next level: whichever way its pop-up closes, they come back.</summary>
    private Action? WithLevelMarks(Action? onClosed) =>
        currentInforGameMode.gameMode == GameMode.Normal ? onClosed : onClosed + CheckAndDisplayRibbonTypeLevel;

    private void ShowEventBanner()
    {
        trsfKhungEventBoosters.Scale = 0;
        if (IsOffersBarShown || !trsfKhungEventBoosters.IsActive)
            return;
        if (BridgeController.instance.CanShowAds)
            rectKhungSelectBoosters.TweenAnchoredPosition(Axis.Y, World.Screen.Aspect <= NarrowAspect ? 50 : 200, 0.2f);
        RaiseEventBanner();
    }

    private void RaiseEventBanner()
    {
        var banner = trsfKhungEventBoosters;
        banner.KillTweens();
        banner.Scale = 0;
        banner.TweenAnchoredPosition(Axis.Y, EventBannerHiddenY, 0.2f).OnComplete(() =>
        {
            banner.Scale = 1;
            banner.TweenAnchoredPosition(Axis.Y, 0, 0.5f).WithEase(Ease.OutBack).InRealTime();
        });
    }
}
