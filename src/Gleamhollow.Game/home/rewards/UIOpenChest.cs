namespace Omvik;

/// <summary>
/// The full screen through which chests and gifts hand over their rewards. From the moment of a show each reward is credited
/// exactly once and <see cref="onClose"/> is then called, also when the game is closed first.
/// </summary>
public sealed partial class UIOpenChest : Singleton<UIOpenChest>
{
    private const int MostLargeIcons = 4;
    private const float LargeFontSize = 80, SmallFontSize = 58;
    private const float FadeTime = 0.28f, PopTime = 0.38f, ShrinkTime = 0.18f, ControlDelay = 0.5f, GateDelay = 0.1f;
    private const float OpeningTime = 1.38f, SlowOpeningExtra = 0.8f, BoxOpeningTime = 2;

    public Template<ParticleSystem> objParticleExplode = RewardFlight.Burst;
    public Node objPanelOpenChest = null!;
    public CanvasGroup canvasGroup = null!;
    public Image imgBlack = null!;
    public Rig animChest = null!, chestBase = null!, chestStarAndLevel = null!, animBoxNewYear = null!;
    public Node trsfBoxNewYear = null!, objParticleBoxNewYear = null!;
    public Node trsfFirstPosItem = null!, trsfFirstPosBase = null!, trsfFirstPosStarAndLevel = null!;
    public Node trsfTapToClaim = null!, trsfTapToClose = null!;
    public List<Node> trsfTrailRewards = [];
    public List<InfoReward> infoRewards = [];

    /// <summary>Entry n - 1 holds, as its children, the places of n rewards.</summary>
    public List<Node> parentFinishPos = [];

    public List<SourceSpriteItem> SourceSpritesItemLessThan5 = [], SourceSpritesItemMoreThan5 = [];

    /// <summary>The fireflies and the light about the chest; the rays and the confetti that greet the rewards.</summary>
    public Node ambience = null!, celebration = null!;

    /// <summary>May be set before or after the show; it is called once and then forgotten.</summary>
    public Action? onClose;

    public bool isBusyBtn;

    /// <summary>How many icons the present show has.</summary>
    public int total = 3;

    private Routine? opening;

    public void AddOnClose(Action? callBack) => onClose = callBack;

    public Sprite? GetSpr(Item typeReward, bool More5) =>
        SourceSprite.Find(More5 ? SourceSpritesItemMoreThan5 : SourceSpritesItemLessThan5, typeReward);

    /// <summary>Shows a chest, which the player opens with a tap.</summary>
    /// <param name="record">Stores the claim. It runs as the rewards are credited, and reaches the disk with them.</param>
    public void Show(SkinChest skinChest, List<Reward> rewards, Action? record = null)
    {
        if (!Begin(rewards, 0, record))
            return;
        (animChest, trsfFirstPosItem) = skinChest is SkinChest.LevelChest or SkinChest.StarChest
            ? (chestStarAndLevel, trsfFirstPosStarAndLevel)
            : (chestBase, trsfFirstPosBase);
        (animChest.Skin, animChest.TimeScale) = (skinChest.ToString(), 1);
        animChest.Play("Idle_Full", loop: true);
        PopUp(animChest.Node, FadeTime);
        Offer(trsfTapToClaim, ControlDelay);
    }

    /// <summary>Shows the rewards at once, raised by so many world units.</summary>
    /// <param name="record">Stores the claim or its cost. It runs as the rewards are credited, and reaches the disk with them.</param>
    public void Show(List<Reward> rewards, float bonusY, Action? record = null)
    {
        if (!Begin(rewards, bonusY, record))
            return;
        Offer(trsfTapToClose, ControlDelay);
        ReleaseIcons(trsfFirstPosBase);
    }

    /// <summary>Shows a gift box, which opens by itself.</summary>
    public void ShowBoxNewYear(List<Reward> rewards, Action? record = null)
    {
        if (!Begin(rewards, 0, record))
            return;
        animBoxNewYear.Enabled = true;
        animBoxNewYear.Play("Idle_1");
        animBoxNewYear.Queue("Open", delay: BoxOpeningTime - OpeningTime);
        animBoxNewYear.Queue("Idle_2", loop: true);
        PopUp(trsfBoxNewYear, FadeTime);
        Offer(trsfTapToClose, BoxOpeningTime + PopTime);
        After(BoxOpeningTime, () =>
        {
            objParticleBoxNewYear.SetActive(true);
            ReleaseIcons(trsfFirstPosBase);
        });
    }

    public void TapToClaim()
    {
        if (isBusyBtn || trsfTapToClaim.Scale == 0)
            return;
        isBusyBtn = true;
        opening = StartRoutine(Open());
    }

    private IEnumerator<Wait> Open()
    {
        // The grander chests keep the player waiting longer; the clip is stretched so that the lid still flies with the rewards.
        var wait = trsfFirstPosItem == trsfFirstPosBase ? OpeningTime + SlowOpeningExtra : OpeningTime;
        animChest.TimeScale = OpeningTime / wait;
        var lid = animChest.Play("Open");
        Withdraw(trsfTapToClaim);
        yield return Wait.RealSeconds(wait);

        animChest.TimeScale = 1;
        ReleaseIcons(trsfFirstPosItem);
        yield return Wait.RealSeconds(InfoReward.AppearTime);

        SoundMusicController.instance.PlaySound_AnNhieuHang();
        Offer(trsfTapToClose, 0);
        yield return Wait.Until(() => lid.IsComplete);
        animChest.Play("Idle_2", loop: true);
    }

    /// <returns>False when there is nothing to show.</returns>
    private bool Begin(List<Reward> rewards, float raise, Action? record = null)
    {
        ClearStage();
        Promise(rewards, record);
        if (rewards.Count == 0)
        {
            // Not within this call: a caller may still be about to set its callback.
            After(0, FinishClosing);
            return false;
        }

        isBusyBtn = true;
        LayOut(rewards, raise);
        canvasGroup.TweenAlpha(1, FadeTime).WithEase(Ease.OutQuad).InRealTime();
        ambience.SetActive(true);
        objPanelOpenChest.SetActive(true);
        Manager.instance.slideHomeMenu?.SetAllowSlide(GateDelay);
        return true;
    }

    private void LayOut(List<Reward> rewards, float raise)
    {
        total = Math.Min(rewards.Count, infoRewards.Count);
        var (slots, isCrowded) = (parentFinishPos[total - 1].Children, total > MostLargeIcons);
        for (var i = 0; i < total; i++)
        {
            infoRewards[i].SetUp(slots[i].Position + Vector3.UnitY * raise, GetSpr(rewards[i].type, isCrowded), rewards[i]);
            infoRewards[i].SetFontSize(isCrowded ? SmallFontSize : LargeFontSize);
        }
    }

    private void ReleaseIcons(Node start)
    {
        SoundMusicController.instance.PlaySound_OpenGift();
        celebration.SetActive(true);
        for (var i = 0; i < total; i++)
        {
            var (icon, trail, bobDelay) = (infoRewards[i], trsfTrailRewards[i], i * InfoReward.BobStagger);
            icon.Node.Position = trail.Position = start.Position;
            icon.Node.SetActive(true);
            trail.SetActive(true);
            trail.TweenPosition(icon.finish, InfoReward.AppearTime).WithEase(Ease.OutBack).InRealTime().OnComplete(() => trail
                .PunchPosition(new Vector3(0, 38, 0), 2, vibrato: 1, elasticity: 0)
                .WithLoops(Tween.Forever).WithDelay(bobDelay).InRealTime());
        }
    }

    private void Offer(Node control, float delay) => PopUp(control, delay).OnComplete(() => isBusyBtn = false);

    private static Tween PopUp(Node node, float delay) => node.TweenScale(1, PopTime).WithEase(Ease.OutBack).WithDelay(delay).InRealTime();

    private static void Withdraw(Node control) => control.TweenScale(0, ShrinkTime).WithEase(Ease.Linear).InRealTime();
}
