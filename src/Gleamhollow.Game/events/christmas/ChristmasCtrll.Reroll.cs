/*
 * Replaces the recipes on show, either when the re-roll period runs out or earlier for a video or
 * coins. RandomFormula is the step common to both, drawing and saving. A paid Reroll then plays a
 * shuffle before it shows the result, while BeginNextPeriod shows it at once. Both end in
 * PresentNewRecipes, which redraws the panel and starts the next countdown from timeStartRefresh.
 */
using Quenlow.Bridge;

namespace Omvik;

public sealed partial class ChristmasCtrll
{
    /// <summary>
    /// The shuffle takes 20 steps of 0.1 s and a last pause of 0.1 s, 2.1 s in all.
    /// </summary>
    private const int ShuffleSteps = 20;
    private const float ShuffleStepTime = 0.1f, CoinLabelDelay = 1.5f;

    public Label txtTime_Refresh = null!, txtPrice_Refresh = null!, txtCount_Refresh_ADS = null!;
    public Node objBtnRefresh_ADS = null!, objBtnRefresh_Coin = null!;

    private readonly CountdownSlot coroutineRefresh = new();

    /// <summary>
    /// Needs a season that has begun; before that there is no time to read.
    /// </summary>
    private DateTime PeriodStart => MyTime.GetTime(playerDataChristmas.timeStartRefresh!);

    public void AddCoroutineRefresh(Routine? routine) => coroutineRefresh.Replace(routine);

    /// <summary>
    /// Pass true to start a new period now, or false when the caller has already set the start, as
    /// BeginNextPeriod does.
    /// </summary>
    public void RandomFormula(bool isSetTimeRefresh)
    {
        if (isSetTimeRefresh)
            playerDataChristmas.timeStartRefresh = MyTime.instance.GetCurrentTimeStr();
        playerDataChristmas.rewardFormulas = dataChristmas.DrawRecipes();
        SavePlayerData();
    }

    public void DisplayBtnRefresh()
    {
        // Either number is null when its field in dateInfo cannot be read; the buttons then stay
        // as they are.
        if (dataChristmas is not { VideoRerolls: { } videos, RerollPrice: { } price })
            return;
        // With 3 videos allowed and 2 re-rolls made, 1 is left and the video button shows. At 3
        // the coin button takes its place, and further re-rolls for coins take the difference
        // below zero.
        var videosLeft = videos - playerDataChristmas.indexRefresh;
        objBtnRefresh_ADS.SetActive(videosLeft > 0);
        objBtnRefresh_Coin.SetActive(videosLeft <= 0);
        (txtCount_Refresh_ADS.Text, txtPrice_Refresh.Text) = ($"{videosLeft}", $"{price}");
    }

    public void _click_Refresh_ByADS() => BridgeController.instance.ShowRewardedAd(() => Reroll(price: 0));

    public void _click_Refresh_ByCoin()
    {
        if (dataChristmas.RerollPrice is not { } price)
            return;
        if (Manager.instance.Coin < price)
        {
            Vibration.Vibrate(Vibration.Offline);
            return;
        }
        Reroll(price);
        UIHome.instance.DisplayTotalCoin(isSmooth: false, delay: CoinLabelDelay);
    }

    /// <summary>Lets recipes flicker past. None of them is kept, and none can be exchanged.</summary>
    public IEnumerator<Wait> AnimRandomFormula(Action callBack)
    {
        for (var step = 0; step < ShuffleSteps; step++)
        {
            // This throwaway player data has no stock, so no recipe is covered and each isOk turns
            // false, which makes _click_Exchange refuse.
            ShowRewardFormulas(new PlayerDataChristmas { rewardFormulas = dataChristmas.DrawRecipes() });
            SoundMusicController.instance.PlaySound_CoinFlip();
            yield return Wait.Seconds(ShuffleStepTime);
        }
        yield return Wait.Seconds(ShuffleStepTime);
        SoundMusicController.instance.PlaySound_CoinFlip();
        callBack();
    }

    // The new recipes are saved with their price and only shown after the shuffle, so that closing the game meanwhile loses nothing.
    private void Reroll(int price)
    {
        MySave.Together(() =>
        {
            Manager.instance.Coin -= price;
            playerDataChristmas.indexRefresh++;
            RandomFormula(isSetTimeRefresh: true);
        });
        // The old countdown could otherwise run out during the shuffle and draw yet another set;
        // PresentNewRecipes starts a new one.
        coroutineRefresh.Stop();
        StartRoutine(AnimRandomFormula(() =>
        {
            DisplayBtnRefresh();
            PresentNewRecipes();
        }));
    }

    private void CountDownToReroll() => MyTime.instance.CountDownTime(
        PeriodStart + dataChristmas.RerollPeriod, txtTime_Refresh, format: MyTime.formatTimeSpanHMS, onDone: BeginNextPeriod,
        onStop: AddCoroutineRefresh);

    /// <summary>Periods stay in step with the first, however many of them the player has missed.</summary>
    private void BeginNextPeriod()
    {
        // With a period of 4 hours begun at 08:00, a player back at 17:00 has 9 / 4 = 2.25 periods
        // behind them, so the new start is 16:00 and the next re-roll 20:00. Math.Max moves the
        // start on by at least one period, even if the clock reads slightly short of the end.
        var passed = Math.Floor((MyTime.instance.GetCurrentTime() - PeriodStart) / dataChristmas.RerollPeriod);
        playerDataChristmas.timeStartRefresh = MyTime.GetStrTime(PeriodStart + dataChristmas.RerollPeriod * Math.Max(passed, 1));
        RandomFormula(isSetTimeRefresh: false);
        PresentNewRecipes();
    }

    // The panel comes up by itself, but never over a level.
    private void PresentNewRecipes()
    {
        // Runs even if the panel stays closed, because it also restarts the countdown and updates
        // the note.
        RefreshPanel();
        if (IsAtHome() && EventFrame.IsOnline)
            objPanelChristmas.Open();
    }
}
