using Quenlow.Bridge;

/// <summary>The home screen: it starts levels, takes back their results, and holds the economy's counters. This file: the launch.</summary>
public sealed partial class UIHome : Singleton<UIHome>
{
    /// <summary>Up to here one level leads straight into the next.</summary>
    public const int LastOpeningLevel = 9;

    private const float GateDelay = 0.1f;

    public bool isGameStreamBase;

    /// <summary>Exactly one of the two is switched on.</summary>
    public Node objHomeMenu = null!, objGamePlay = null!;

    public Node objParticleSnow = null!;
    public Label txtPlayerNameInHome = null!;

    private static SlideHomeMenu Pages => SlideHomeMenu.instance;

    public bool isActiveHomeMenu() => objHomeMenu.IsActiveInTree;

    public void ActiveHomeMenu(bool isActive)
    {
        if (isActive)
        {
            CheckAndDisplayRibbonTypeLevel();
            Pages.CheckPosHome();
        }

        objHomeMenu.SetActive(isActive);
        objGamePlay.SetActive(!isActive);
        // A level that was started over the shop's page may have borrowed its cells, and has changed the balance.
        if (isActive && Pages.CurrentTab == SlideHomeMenu.IndexTabBottom.Shop)
            ShopCtrll.instance.ShowShopBase();
    }

    public void Active_ParticleSnow(bool isActive) => objParticleSnow.SetActive(isActive);

    /// <summary>The level shows on the Play button alone, so there is nothing to draw.</summary>
    public void DisplayTextLevel() { }

    /// <summary>The painting of the home page stands still.</summary>
    public void ActiveAnimJigsawsHome() { }

    protected override void Awake() => SmoothGridUiHome(isSmooth: false);

    protected override void Start() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => Manager.instance.dataUnlock != null && MyLanguage.instance.isDoneLoadDataLanguage);
        var level = Manager.instance.Level;
        isGameStreamBase = BridgeController.instance.isGameStreamBase;
        var skipsHome = level <= (isGameStreamBase ? 1 : LastOpeningLevel);
        if (skipsHome)
            LaunchIntoLevel(level);
        else
            LaunchIntoHome();
        yield return Wait.NextFrame;

        if (isSafeAreaUI_Start)
            SafeAreaUI(isShowBanner: false);
        // The offer may wait for the network for good, so it comes after all that the player must see.
        DrawAtLaunch(level);
        yield return Wait.Until(() => MyTime.instance.isDoneStart);
        // Now that the day is counted, a new one has closed the window of the day before.
        if (!ShopCtrll.instance.CheckPackBonus(null, null))
            HideUI_PackBonus();
        CheckCountWatchHeart();
        if (!skipsHome)
            yield return Wait.For(ShowLaunchOffer());
    }

    private void LaunchIntoHome()
    {
        FadeManager.instance.FadeOut(0.5f, 0);
        SlideIconsIn(delay: 0.15f);
    }

    private void LaunchIntoLevel(int level)
    {
        if (level == 1)
            Manager.instance.Heart = Manager.instance.MaxHeart;
        currentInforGameMode = new InforPlayGame { level = level };
        EnterLevel(level);
        FadeManager.instance.FadeOut(1, 0, () =>
        {
            cachePeakBuffet = -1;
            Manager.instance.AddPeakBuffet(isRemove: true);
        });
    }

    private void DrawAtLaunch(int level)
    {
        DisplayTotalCoin(isSmooth: false);
        DisplayHeart();
        CheckAndDisplayRibbonTypeLevel();
        UnlockLeaderboard(level);
        MyLanguage.instance.OnChangeLanguage(RedrawInNewLanguage);
        ShowAvtPlayer(-1);
        DisplayName();
        // A window opened in an earlier run needs its icon whichever offer greets the player, and also while the clock still
        // waits for the web, which may be for good.
        ShopCtrll.instance.CheckPackBonus(null, ShowUI_PackBonus);
    }

    private void RedrawInNewLanguage()
    {
        DisplaySwitches();
        DisplayHeart();
        CheckAndDisplayRibbonTypeLevel();
    }

    private IEnumerator<Wait> ShowLaunchOffer()
    {
        yield return Wait.Until(() => !string.IsNullOrEmpty(Manager.instance.ShopCtrll?.keyRemoveADS));
        yield return Wait.Until(() => Manager.instance.isDoneCheckChristmas);
        Pages.SetAllowSlide(0);
        yield return Wait.Seconds(GateDelay);
        yield return Wait.Until(() => isActiveHomeMenu() && Pages.isAllowSlide && !FadeManager.instance.isRunning && !IsChainRunning);
        ShowSaleOrDeals();
        Pages.SetAllowSlide(GateDelay);
    }

    private void ShowSaleOrDeals()
    {
        if (Manager.instance.ChristmasCtrll is { } christmas && christmas.isExitsSaleChristmas())
            christmas._click_SaleChristmas();
        else
            CheckAndShowDialogDeals();
    }
}
