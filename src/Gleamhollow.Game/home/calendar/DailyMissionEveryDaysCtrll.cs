/*
 * Drives the calendar from opening a month to recording a win. Open sets today's date, makes sure
 * the tracks exist and calls ShowMonth, which draws the cells, the button and the chest bar. The
 * selection is shared through currentDateShow and currentIndexSelect: the cells write it, and the
 * Play button, the unlocking and Win read it. Win stores the day and draws the month again with a
 * smooth run, which may open a chest.
 */
using Quenlow.Bridge;

namespace Omvik;

/// <summary>The calendar of daily challenges, a month at a time. None can be played, so its icon shows in test mode only.</summary>
public sealed partial class DailyMissionEveryDaysCtrll : Singleton<DailyMissionEveryDaysCtrll>
{
    public const int DaysInWeek = 7;

    private const int CoinsForWin = 10, CellsInFiveRows = 35;
    private const float FiveRowsPadding = -35, SixRowsPadding = -69;

    public AutoTweenEnable autoTween = null!;
    public Node trsfFinishCoin = null!, objIconVideo = null!, objBtnNextMonth = null!, objBtnBackMonth = null!;
    public Label txtTitleMonth = null!, txtPlay = null!;
    public Label[] txtWeekdays = [];
    public ButtonScale btnPlay = null!;
    public Color colorDone, colorGray, colorBase, colorSelect;
    public GridLayout gridDays = null!;
    public readonly List<ChildDailyMissionEveryDay> childDailyMissionEveryDays = [];

    /// <summary>Today, and the selected day of the month on show.</summary>
    public DateTime currentDate, currentDateShow;

    public int currentIndexSelect;

    private string PlayText => MyLanguage.Format("Play {0}", MyTime.GetStrTime(currentDateShow, MyTime.formatShortDate));

    public void Open()
    {
        // ChangeInfoBtnPlay compares the selected date with this one for equality, and a selected
        // date is built without a time of day, so today must carry none either.
        currentDate = currentDateShow = MyTime.instance.GetCurrentTime(isResetTime: true);
        AddRewardForMonths();
        var names = LanguageTable.Current.Language.Culture().DateTimeFormat.AbbreviatedDayNames;
        // The culture's names start with Sunday and the columns with Monday: column 0 takes index
        // 1, and column 6 takes (6 + 1) % 7 = 0.
        foreach (var (column, label) in txtWeekdays.Index())
            label.Text = names[(column + (int)DayOfWeek.Monday) % DaysInWeek];
        autoTween.Open();
        ShowMonth(currentDate, isSmooth: false);
    }

    public void Close() => autoTween.Close();

    public void ShowMonth(DateTime date, bool isSmooth)
    {
        var (length, isCurrentMonth) = (Extension.GetTotalDayOfMonth(date), IsCurrentMonth(date));
        // The number of empty cells before the first day, with Monday as 0. A month that starts on
        // a Sunday gives (0 - 1 + 7) % 7 = 6.
        var offset = ((int)FirstOfMonth(date).DayOfWeek - (int)DayOfWeek.Monday + DaysInWeek) % DaysInWeek;
        currentDateShow = date;
        txtTitleMonth.Text = $"{MyTime.GetStrTime(date, MyTime.formatMonthFull)} {date.Year}";
        // Only the cells of this month are set up again below, so those before the first day and
        // after the last stay hidden.
        childDailyMissionEveryDays.ForEach(cell => cell.Hide());
        // 31 days from a Friday fill 4 + 31 = 35 cells, exactly five rows; from a Saturday they
        // reach 36 and need the sixth.
        gridDays.Padding = new Insets(0, offset + length > CellsInFiveRows ? SixRowsPadding : FiveRowsPadding, 0, 0);
        gridDays.Rebuild();

        var month = GetDataDailyMissionMonth(date);
        // The current month is searched back from today, any other from its last day. 0 means that
        // nothing is left to play, and the Play button is switched off.
        var latest = month.LatestOpenDay(isCurrentMonth ? currentDate.Day : length);
        btnPlay.Active_Interactable(latest > 0);
        for (var day = 1; day <= length; day++)
        {
            var (isWon, isUnlocked) = (month.totalDays_Win.Contains(day), month.totalDays_Unlock.Contains(day));
            // The cell of the latest open day selects itself here, which moves currentDateShow to
            // that day.
            childDailyMissionEveryDays[offset + day - 1].SetUp(day, currentDate.Day, latest, isCurrentMonth, isWon, isUnlocked);
        }

        // Needed even though selecting a cell does the same: when no day is open, no cell is
        // selected. It reads btnPlay.Interactable, so it must follow the line that sets it.
        ChangeInfoBtnPlay();
        DisplayProcessRewardsForMonth(isSmooth);
    }

    public void ChangeSelect(int index)
    {
        // Expects the stored index to be that of the selected cell, which is not won and so
        // returns to the plain playable state.
        childDailyMissionEveryDays[currentIndexSelect].ShowBase();
        currentIndexSelect = index;
    }

    public void ChangeCurrentDaySelect(int day, int index) =>
        (currentDateShow, currentIndexSelect) = (FirstOfMonth(currentDateShow).AddDays(day - 1), index);

    /// <summary>Today is free; every earlier day costs one video, once.</summary>
    public void ChangeInfoBtnPlay()
    {
        txtPlay.Text = PlayText;
        objBtnBackMonth.SetActive(FirstOfMonth(currentDateShow) > DateStart);
        objBtnNextMonth.SetActive(!IsCurrentMonth(currentDateShow));
        objIconVideo.SetActive(btnPlay.Interactable && currentDateShow != currentDate
            && !GetDataDailyMissionMonth(currentDateShow).totalDays_Unlock.Contains(currentDateShow.Day));
    }

    public void _click_NextMonth()
    {
        // AddMonths shortens the day where needed, from 31 January to 28 February for example;
        // ShowMonth then selects the latest open day by itself.
        var next = currentDateShow.AddMonths(1);
        ShowMonth(MyTime.instance.CheckFinishTime(next) ? next : currentDate, isSmooth: false);
    }

    public void _click_BackMonth() => ShowMonth(currentDateShow.AddMonths(-1), isSmooth: false);

    public void _click_Play()
    {
        // The icon on show is what decides that a video is due. Its callback only unlocks the day,
        // so the player taps Play again to go on.
        if (objIconVideo.IsActive)
        {
            BridgeController.instance.ShowRewardedAd(UnlockSelectedDay);
            return;
        }

        var level = Extension.GetTotalDays(DateStart, currentDateShow);
        DevLog.Info($"Level challenge: {level}");
        var request = new UIHome.InforPlayGame { gameMode = GameMode.DailyChallenges, level = level };
        UIHome.instance.ShowPopupSelectBooster(request, MyLanguage.GetValue("Challenge"), PlayText);
    }

    /// <summary>The challenge of the selected day has been won.</summary>
    public void Win()
    {
        // Without an earlier Open there is no selected date, so the calendar is opened and the win
        // goes to the day it selects.
        if (currentDate == default)
            Open();
        var month = GetDataDailyMissionMonth(currentDateShow);
        // Comes before the coins, so winning the same day again pays nothing.
        if (month.totalDays_Win.Contains(currentDateShow.Day))
            return;
        EffectClaimCoin.instance.Active(CoinsForWin, Node, trsfFinishCoin, RewardFlight.CoinFlightTime, Ease.InBack);
        month.totalDays_Win.Add(currentDateShow.Day);
        // The coins and the won day are saved in one group, so that the payment and the record
        // that prevents a second one stay together.
        MySave.Together(() =>
        {
            Manager.instance.AddReward(new Reward(Item.Coin, CoinsForWin));
            SetDataDailyMissionMonth(currentDateShow, month);
        });
        // A past month is passed as its last day: from 15 May, 1 May plus a month less a day gives
        // 31 May. That date stays selected if the whole month is won.
        ShowMonth(IsCurrentMonth(currentDateShow) ? currentDate : FirstOfMonth(currentDateShow).AddMonths(1).AddDays(-1), isSmooth: true);
    }

    protected override void Start() => StartRoutine(FollowTestMode());

    private static IEnumerator<Wait> FollowTestMode()
    {
        // Waits for test mode to turn on, shows the icon, then waits for it to turn off and hides
        // it, without end. The icon is touched only when the mode changes.
        for (var isShown = true; ; isShown = !isShown)
        {
            yield return Wait.Until(() => BridgeController.instance.isDeviceTest() == isShown);
            UIHome.instance.ShowIcon(HomeIconKind.MiniGame, isShown);
        }
    }

    private bool IsCurrentMonth(DateTime date) => FirstOfMonth(date) == FirstOfMonth(currentDate);

    private void UnlockSelectedDay()
    {
        var month = GetDataDailyMissionMonth(currentDateShow);
        month.totalDays_Unlock.Add(currentDateShow.Day);
        SetDataDailyMissionMonth(currentDateShow, month);
        // With the icon gone, the next tap on Play opens the pop-up; the saved day keeps the icon
        // hidden when the month is drawn again.
        objIconVideo.SetActive(false);
    }
}
