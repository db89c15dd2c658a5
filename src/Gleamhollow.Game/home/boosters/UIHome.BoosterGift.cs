// The card that hands over the free taste of a newly unlocked in-level booster.
public sealed partial class UIHome
{
    public Node objPanelUnlockedBoosterInGame = null!, trsfKhungUnlockedBoosterInGame = null!;
    public CanvasGroup canvasGroupUnlockedBoosterInGame = null!;
    public Label txtNameBoosterUnlockedInGame = null!, txtDescriptionBoosterInGame = null!;
    public InfoReward infoRewardBoosterInGame = null!;
    /// <summary>
    /// True from the tap on Claim until 0.2 seconds after the prize lands.
    /// </summary>
    public bool isBusyClaimBoosterInGame;

    private Action? onCloseUnlockedBooster;
    private PendingGrant? giftGrant;

    /// <summary>Shows the first gift that is due. Any others stay due, for the returns to come.</summary>
    public bool ShowUnlockedBoosterInGame(float delay, Action? onClosePopup, Action? onNotShow)
    {
        // Stops at the first gift that can be shown. True means that a card is coming and
        // onClosePopup will follow once it is claimed; false means that onNotShow has been called
        // instead.
        foreach (var gift in BoosterGift.All.Where(gift => gift.IsDue))
        {
            // A gift without a price entry has no reward to hand over. It is marked as given so
            // that it does not come up again, and the search goes on.
            if (Manager.instance.FindPrice(gift.Kind) is not { } entry)
            {
                gift.MarkGiven();
                continue;
            }

            // Marking and rewarding belong to one grant, so a gift is not marked without its
            // reward being added. OnGiftArrived credits it.
            giftGrant = PendingGrant.Of(() =>
            {
                gift.MarkGiven();
                Manager.instance.AddReward(entry.reward!);
            });
            onCloseUnlockedBooster = onClosePopup;
            After(delay, () => ShowGiftCard(entry));
            return true;
        }

        onNotShow?.Invoke();
        return false;
    }

    public void _click_ClaimBoosterInGame()
    {
        // A second tap during the fade or the flight would send the prize off again.
        if (isBusyClaimBoosterInGame)
            return;
        isBusyClaimBoosterInGame = true;
        // The card fades out first, and only then does the prize fly to the home screen's play
        // button.
        canvasGroupUnlockedBoosterInGame.TweenAlpha(0, 0.58f).WithEase(Ease.InQuad)
            .OnComplete(() => infoRewardBoosterInGame.Goto(trsfBtnPlayInHome.Position, OnGiftArrived));
    }

    private void ShowGiftCard(DataBuyItemWithCoin entry)
    {
        canvasGroupUnlockedBoosterInGame.TweenAlpha(1, 0.28f);
        trsfKhungUnlockedBoosterInGame.Scaled(0).TweenScale(1, 0.5f).WithEase(Ease.OutBack);
        txtNameBoosterUnlockedInGame.Text = NameOf(entry);
        txtDescriptionBoosterInGame.Text = DescriptionOf(entry);
        objPanelUnlockedBoosterInGame.SetActive(true);
        Present(infoRewardBoosterInGame, entry.reward!);
    }

    /// <summary>
    /// Runs when the prize lands: the panel goes, the grant is credited, and after a short pause
    /// the caller's callback runs, by which time the reward has been requested and a new claim is
    /// possible.
    /// </summary>
    private void OnGiftArrived()
    {
        SoundMusicController.instance.PlaySound_EndFlyItem();
        Node.Burst(objParticleExplode, trsfBtnPlayInHome.Position);
        objPanelUnlockedBoosterInGame.SetActive(false);
        giftGrant?.Credit();
        After(0.2f, () =>
        {
            isBusyClaimBoosterInGame = false;
            onCloseUnlockedBooster?.Invoke();
        });
    }
}
