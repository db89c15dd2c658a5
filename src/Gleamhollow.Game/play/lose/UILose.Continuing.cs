/*
 * Carries out the player's choice on the continue offer: pay coins, watch a video to play on, or
 * watch one for coins. Both ways of playing on end in Continue, which closes the offer, mends the
 * cause of the loss and resumes the game, unless the level is lost the other way too. The coin
 * video leaves the offer open and only refreshes its buttons.
 */
using Quenlow.Bridge;

namespace Omvik;

public sealed partial class UILose
{
    public const int CoinsForAVideo = 10;

    private const float BoosterDelay = 1.5f, CoinFlightSeconds = 1.5f;

    public void ButtonBuyContinue()
    {
        if (!isOfferOpen)
            return;
        SoundMusicController.instance.PlaySound_Click();
        // A refused payment leaves the offer open, so the other choices remain.
        if (!Hud.TrySpend(data.costCoin, () => CountBuyContinue++))
            return;
        // Taken now because Continue may open the next offer and replace data before the delayed
        // placement runs.
        var boosters = BoostersByCoin;
        Game.After(BoosterDelay, () => PlaceBoosters(boosters));
        Continue(data.timeBonusByCoin, boosters.Where(booster => booster.type == Item.Clean).Sum(booster => booster.value));
    }

    public void ButtonWatchAdsContinue()
    {
        if (!isOfferOpen)
            return;
        SoundMusicController.instance.PlaySound_Click();
        BridgeController.instance.ShowRewardedAd(ContinueForVideo);
    }

    public void ButtonWatchAdsCoin()
    {
        if (isOfferOpen && FreeCoinVideos.Left > 0)
            BridgeController.instance.ShowRewardedAd(PayForVideo);
    }

    private static void PlaceBoosters(List<Reward> boosters)
    {
        foreach (var booster in boosters.Where(booster => booster.type is Item.Lightning or Item.MagicBall))
            Game.SpawnSpecialItem(booster.type == Item.Lightning ? "lightning" : "magicBall", booster.value).ForEach(Game.Announce);
    }

    private void ContinueForVideo()
    {
        // The offer may have closed between the request for the video and this callback.
        if (!isOfferOpen)
            return;
        CountBuyContinue++;
        CountWatchAdsContinue++;
        Continue(data.timeBonusByADS, data.BoosterByADS?.FirstOrDefault()?.value ?? 0);
    }

    /// <summary>Mends the cause of this loss. If the level is also lost the other way, that is offered next.</summary>
    private void Continue(int seconds, int objectsTakenBack)
    {
        isOfferOpen = false;
        if (isLoseByEndTime)
            Game.GiveTime(seconds);
        else
            TakeBack(objectsTakenBack);

        // Tests the cause that was not just mended: after a loss by time a full row, after a full
        // row the clock.
        if (isLoseByEndTime ? Game.selectedItems.Count >= RowRules.Capacity : Game.TimeRemaining <= 0)
        {
            OpenPanelLose(!isLoseByEndTime);
            GameplayController.countAds++;
            return;
        }
        Game.ResumeGame();
        pnlLose.SetActive(false);
    }

    // An offer that names no number must still make room, or the player would pay for a row that stays full.
    private static void TakeBack(int count)
    {
        for (var left = count > 0 ? count : RowRules.SetSize; left > 0 && Game.selectedItems.Count > 0; left--)
            Game.Undo();
    }

    private void PayForVideo()
    {
        var manager = Manager.instance;
        var before = manager.Coin;
        MySave.Together(() =>
        {
            FreeCoinVideos.Left--;
            manager.Coin += CoinsForAVideo;
        });
        manager.EffectClaimCoin?.Active(CoinsForAVideo, iconCoinBtnWatchAds.Position, iconCoin.Position, CoinFlightSeconds, Ease.InBack);
        Hud.DisplayTotalCoin(manager.Coin, isSmooth: true, before, CoinFlightSeconds);
        DisplayVideoButtons();
    }
}
