using Quenlow.Bridge;

namespace Omvik;

/// <summary>The gift that jumps out of the heap and opens for a video. The level waits until the dialog closes.</summary>
public sealed partial class UIVideoGift : Singleton<UIVideoGift>
{
    /// <summary>The box is drawn at twice the size at which it comes to rest.</summary>
    public const float BoxScale = 0.5f;

    public const float BoxY = -350;

    private const float UnwrapSeconds = 2.6f;

    public Image pnlAnimVideoGift = null!;
    public Label txtReward = null!;
    public Rig animGiftBox = null!;
    public ParticleSystem particle = null!;
    public ButtonScale btnOpen = null!, btnNoThanks = null!;

    /// <summary>What jumps and grows: the figure with its light and its heading.</summary>
    public Node box = null!;

    public Node btnTapToClaim = null!;

    public List<Reward> rewardsToClaim = [];
    public Tween? delayBtnNoThanks;

    /// <summary>Null until the video has been watched.</summary>
    private PendingGrant? grant;

    private static GameplayController Game => GameplayController.instance;

    /// <param name="spawnPosition">Where on the board the gift was picked.</param>
    public void OpenPanelAnimVideoGift(Vector3 spawnPosition)
    {
        // Another dialog may have opened while the gift was in flight. Closing this one would resume the level behind it.
        if (Game.PauseGame())
            Open(spawnPosition);
        else
            Game.StartRoutine(OpenWhenPlayResumes(spawnPosition));
    }

    public void ButtonOpen()
    {
        SoundMusicController.instance.PlaySound_Click();
        BridgeController.instance.ShowRewardedAd(Unwrap);
    }

    public void ButtonNoThanks()
    {
        SoundMusicController.instance.PlaySound_Click();
        Close();
    }

    public void ButtonClaim()
    {
        if (grant is not { IsPending: true })
            return;
        SoundMusicController.instance.PlaySound_Click();
        btnTapToClaim.SetActive(false);
        txtReward.Node.TweenScale(0, DialogMotions.Seconds).WithEase(Ease.InBack);
        box.TweenScale(0, DialogMotions.Seconds).WithEase(Ease.InBack);
        pnlAnimVideoGift.TweenAlpha(0, DialogMotions.Seconds);
        grant.Credit();
        trsfRewards.ForEach(SendToHud);
        After(FlightSeconds, Close);
    }

    private IEnumerator<Wait> OpenWhenPlayResumes(Vector3 spawnPosition)
    {
        yield return Wait.Until(() => Game.gameplayStatus == GameplayStatus.Playing);
        OpenPanelAnimVideoGift(spawnPosition);
    }

    private void Open(Vector3 spawnPosition)
    {
        (grant, rewardsToClaim) = (null, []);
        HideIcons();
        foreach (var part in new[] { txtReward.Node, btnOpen.Node, btnNoThanks.Node, box })
        {
            part.SetActive(true);
            part.Collapse();
        }
        txtReward.Text = MyLanguage.GetValue("Description Video Gift");
        btnTapToClaim.SetActive(false);
        particle.Stop();
        pnlAnimVideoGift.Node.SetActive(true);
        pnlAnimVideoGift.Darken(0.99f);

        animGiftBox.Play("Idle", loop: true);
        box.Position = Game.cam.WorldToUI(spawnPosition);
        box.Grow(BoxScale);
        box.TweenLocalJump(new Vector3(0, BoxY, 0), 5, 1, DialogMotions.Seconds).OnComplete(OfferVideo);
    }

    private void OfferVideo()
    {
        btnOpen.Node.Grow();
        txtReward.Node.Grow();
        delayBtnNoThanks = After(1, () =>
        {
            delayBtnNoThanks = null;
            btnNoThanks.Node.Grow();
        });
    }

    private void Unwrap()
    {
        if (grant != null)
            return;
        rewardsToClaim = GetRewards();
        grant = PendingGrant.Of(rewardsToClaim);
        rewardsToClaim.ForEach(PrepareIcon);

        particle.Stop();
        delayBtnNoThanks?.Kill();
        delayBtnNoThanks = null;
        btnNoThanks.Hidden().Node.KillTweens();
        btnOpen.Hidden();
        txtReward.Text = MyLanguage.GetValue("Description Video Gift Opened");
        animGiftBox.Play("Action");
        After(UnwrapSeconds, Reveal);
    }

    private void Reveal()
    {
        SoundMusicController.instance.PlaySound_OpenGift();
        particle.Play();
        SpreadIcons();
        btnTapToClaim.SetActive(true);
        var prompt = btnTapToClaim.Children[0];
        prompt.Collapse();
        prompt.Grow().WithDelay(0.5f);
    }

    private void Close()
    {
        pnlAnimVideoGift.Node.SetActive(false);
        Game.ResumeGame();
    }
}
