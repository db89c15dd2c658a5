/*
 * Setup changes are written before the first scene through Prepared, whereas the login week and
 * calendar are changed in a running game through Do. The panels are opened by clicking their
 * icons.
 */
namespace Gleamhollow.Harness;

/// <summary>Stages the lives bank, the login week and the calendar.</summary>
public static class DailyDriver
{
    extension(GameSetup setup)
    {
        // Needs a setup with a player. The save is built anew from level, coins and hearts, so
        // anything else set on it earlier is dropped.
        public GameSetup WithHearts(int hearts, int banked = 0) => setup.Prepared(() => new SealedPreference<int>("LivesBank").Save(banked))
            with { Player = new PlayerData { Level = setup.Player!.Level, Coin = setup.Player.Coin, Heart = hearts } };
    }

    extension(TestGame game)
    {
        /// <param name="day">1 to 7.</param>
        public void SetLoginDay(int day, bool isClaimed = false, int daysAgo = 0) => game.Do(() =>
        {
            var date = MyTime.GetStrTime(MyTime.instance.GetCurrentTime(isResetTime: true).AddDays(-daysAgo));
            // Days are stored from 0, so day 1 becomes currentID 0.
            DailyBonusCtrll.instance.SetDataProcessDailyBonus(new() { currentID = day - 1, isClaimed = isClaimed, dayStr = date });
        });

        public void OpenDailyBonus() => game.Click("DailyBonus/ShowDailyBonus");

        public void SetChallengesWon(DateTime month, IEnumerable<int> days) =>
            game.Do(() => DailyMissionEveryDaysCtrll.instance.SetDataDailyMissionMonth(month, new() { totalDays_Win = [.. days] }));

        /// <summary>Its icon shows in test mode only.</summary>
        public void OpenCalendar() => game.Click("MiniGame/Open");
    }
}
