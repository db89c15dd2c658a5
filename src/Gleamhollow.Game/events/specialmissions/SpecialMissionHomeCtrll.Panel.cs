namespace Omvik;

// The bar on the home screen, and the dialog that explains the mission and announces a new one.
public sealed partial class SpecialMissionHomeCtrll
{
    private const float FillTime = 1, NewMissionDelay = 0.5f, OfflineDim = 0.38f;

    public List<SourceSpriteRewardHome> SourceSpriteRewardHomes = [];
    public CanvasGroup groupCountDownTime = null!, groupNoInternet = null!;
    public List<Label> txtTimeExist = [], txtProcess = [], txtReward = [];
    public Image imgProcess = null!, imgReward = null!;
    public List<Image> imgIconSpecialMissions = [];
    public Node objPanelDescription = null!, objDescriptionConnecting = null!, objDescriptionDisconnect = null!;
    public AutoTweenEnable autoTweenDialogDescription = null!;
    public Image iconRewardDescription = null!, imgProcessRewardDescription = null!;
    public Label txtDescription = null!;

    /// <summary>Stands in for the reward of a finished ladder.</summary>
    public Sprite sprFinished = null!;

    private Action? onClosePopupNewMission, onClickPlay;
    private int cacheProcessMax;

    /// <summary>The dialog of a new period, or a completed step, is about to be shown.</summary>
    public bool IsWaitingForItsTurn { get; private set; }

    public Sprite? CurrentIconMission() => imgIconSpecialMissions[0].Sprite;

    public void ShowDialogDescription()
    {
        // An announcement that is on its way has a caller waiting for its answer, and opens this very dialog.
        if (IsWaitingForItsTurn && prizeOnShow == null)
            return;
        onClosePopupNewMission = onClickPlay = null;
        OpenDialog();
    }

    public void _click_Play()
    {
        (var onPlay, onClickPlay) = (onClickPlay, null);
        // A caller with no step of its own for Play must still hear that the dialog has gone.
        onPlay ??= onClosePopupNewMission;
        onClosePopupNewMission = null;
        autoTweenDialogDescription.Close(callBack: onPlay + UIHome.instance._click_PlayInHome);
    }

    public void _click_Close()
    {
        (var onClosed, onClosePopupNewMission) = (onClosePopupNewMission, null);
        autoTweenDialogDescription.Close(callBack: onClosed);
    }

    public void OnConnectingInternet() => ShowConnection(isOnline: true);

    public void OnDisconnectInternet()
    {
        ShowConnection(isOnline: false);
        groupNoInternet.TweenAlpha(OfflineDim, 1).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ConnectInternetManager.instanceOrNull?.onConnectInternet -= OnConnectingInternet;
        ConnectInternetManager.instanceOrNull?.onDisconnectInternet -= OnDisconnectInternet;
    }

    private void WatchConnection()
    {
        var network = ConnectInternetManager.instance;
        network.onConnectInternet += OnConnectingInternet;
        network.onDisconnectInternet += OnDisconnectInternet;
        if (network.isOnline)
            OnConnectingInternet();
        else
            OnDisconnectInternet();
    }

    private void ShowConnection(bool isOnline)
    {
        isOffline = !isOnline;
        groupNoInternet.KillTweens();
        groupNoInternet.Alpha = 1;
        groupNoInternet.Node.SetActive(isOffline);
        groupCountDownTime.Node.SetActive(isOnline);
    }

    private void ShowPopupNewMission() => StartRoutine(InTurn(NewMissionDelay, OpenDialog));

    /// <summary>Nothing of the mission opens over a level, a page or another pop-up.</summary>
    private IEnumerator<Wait> InTurn(float delay, Action show)
    {
        IsWaitingForItsTurn = true;
        // What follows an add goes on from the add's layer, which keeps the home screen from the pointer meanwhile.
        var followsAnAdd = objLayer.IsActive;
        yield return Wait.RealSeconds(delay);
        // A page or a pop-up that opened during the add must stay usable, or it could never be closed to make way.
        if (!IsItsTurn(followsAnAdd))
            objLayer.SetActive(false);
        yield return Wait.Until(() => IsItsTurn(followsAnAdd));
        IsWaitingForItsTurn = false;
        show();
    }

    private static bool IsItsTurn(bool followsAnAdd) => UIHome.instance.isActiveHomeMenu() && !FadeManager.instance.isRunning
        && (SlideHomeMenu.instance.isAllowSlide || followsAnAdd);

    private void OpenDialog()
    {
        OnChangeLanguageDescription();
        objDescriptionConnecting.SetActive(!isOffline);
        objDescriptionDisconnect.SetActive(isOffline);
        autoTweenDialogDescription.Open();
    }

    private void OnChangeLanguageDescription() => txtDescription.Text = CurrentStep == null
        ? MyLanguage.GetValue("Description Mission Finished")
        : MyLanguage.Format("Description WeeklyMission", cacheProcessMax, MyLanguage.GetValue(LoadDataPlayerSpecial().objType.NameKey()));

    private void DisplayIconSpecialMission()
    {
        var kind = LoadDataPlayerSpecial().objType;
        var portrait = Extension.GetSpriteResource(kind.PortraitPath());
        if (portrait == null)
            Log.Error($"{kind} has no picture at {kind.PortraitPath()}");
        foreach (var image in imgIconSpecialMissions)
        {
            image.Sprite = portrait;
            image.SetNativeSize();
        }
    }

    private void DisplayIconRewardSpecialMissionHome()
    {
        txtReward.ForEach(label => label.Text = "");
        if (CurrentStep is not { skinChest: var skin, rewards: [var first, ..] })
            imgReward.Sprite = iconRewardDescription.Sprite = sprFinished;
        else if (skin != SkinChest.None)
        {
            imgReward.Sprite = BarPicture(skin, entry => entry.skinChest == skin);
            iconRewardDescription.Sprite = Found(SourceSprite.instance.GetSpr_ChestsSmall(skin), skin, "GetSpr_ChestsSmall");
        }
        else
        {
            var kind = first.type;
            imgReward.Sprite = BarPicture(kind, entry => entry.type == kind);
            iconRewardDescription.Sprite = Found(SourceSprite.instance.GetSpr_ItemRibbonSmall(kind), kind, "GetSpr_ItemRibbonSmall");
            // The pictures of timed boosters bear the infinity sign themselves.
            Manager.instance.SetText(first, txtReward[0], isInfinityText: false, isIgnoreOneValue: false, isIgnoreTextAlignment: true);
            txtReward[1].Text = txtReward[0].Text;
        }
        imgReward.SetNativeSize();
        iconRewardDescription.SetNativeSize();
    }

    private Sprite? BarPicture(Enum wanted, Predicate<SourceSpriteRewardHome> matches) =>
        Found(SourceSpriteRewardHomes.Find(matches)?.sSprite, wanted, nameof(SourceSpriteRewardHomes));

    private static Sprite? Found(Sprite? picture, Enum wanted, string source)
    {
        if (picture == null)
            Log.Error($"<color=red>Not Found {wanted} in {source}!");
        return picture;
    }

    private void SmoothProcess(int count, int target) => ShowProgress(count, target, FillTime);

    private void ResetProcessBar() => ShowProgress(0, CurrentStep?.processMax ?? 0, seconds: 0);

    private void ShowProgress(int count, int target, float seconds)
    {
        FillBars(target == 0 ? 1 : (float)count / target, seconds);
        txtProcess.ForEach(label => label.CountUp(count, cacheAddAmount, target, seconds));
        cacheProcessMax = target;
        foreach (var label in txtProcess)
            label.Node.Find<ChangeTextLanguage>()?.Destroy();
        OnChangeLanguageDescription();
    }

    private void ShowLadderFinished()
    {
        FillBars(1, seconds: 0);
        foreach (var label in txtProcess)
        {
            label.KillTweens();
            label.Translate("Mission All Done");
        }
        DisplayIconRewardSpecialMissionHome();
        imgReward.Node.SetActive(true);
    }

    private void FillBars(float amount, float seconds)
    {
        imgProcess.FillTo(amount, seconds);
        imgProcessRewardDescription.FillTo(amount, seconds);
    }

    /// <summary>The picture of an item or of a chest; the other of the two is None.</summary>
    public sealed record SourceSpriteRewardHome(Item type, Sprite sSprite, SkinChest skinChest);
}
