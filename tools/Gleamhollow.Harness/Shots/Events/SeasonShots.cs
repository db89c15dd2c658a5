/*
 * Shows seasonal events at several stages, with the date set inside the season concerned. PlayerOn
 * gives a player on a chosen day, OpenEvent goes to the page behind a home icon, and progress is
 * then changed through the event's controller or a driver method. Rewards are collected before a
 * page is opened again, since the next picture builds on the last. Lunar, Valentine and
 * HomeInEachSeason start a new game where a state needs a different player.
 */
using static Gleamhollow.Harness.SeasonDriver;

namespace Gleamhollow.Harness;

internal static class SeasonShots
{
    /// <summary>
    /// Counted from 10 December, thirty days lead to 9 January, when the Christmas event is over.
    /// </summary>
    private static readonly TimeSpan PastAnyWindow = TimeSpan.FromDays(30);

    [Shot("events-christmas")]
    public static void Christmas(Stage stage)
    {
        var game = stage.Start(PlayerOn(2026, 12, 10)).OpenEvent(HomeIconKind.Christmas);
        stage.Take("fresh");
        var christmas = game.Get<ChristmasCtrll>();
        game.GatherChristmasToys(3);
        // Puts the refresh count at its limit by hand, so the button has to be redrawn with
        // DisplayBtnRefresh to show that no video rerolls are left.
        christmas.playerDataChristmas.indexRefresh = christmas.dataChristmas.VideoRerolls!.Value;
        game.Do(christmas.DisplayBtnRefresh);
        game.Do(christmas.Show);
        game.Run(1);
        stage.Take("part-done");
        game.GatherChristmasToys(20);
        game.Leave(PastAnyWindow);
        game.Run(4);
        stage.Take("finished");
    }

    [Shot("events-christmas-sale")]
    public static void ChristmasSale(Stage stage)
    {
        var game = stage.Start(PlayerOn(2026, 12, 20)).OpenEvent(HomeIconKind.SaleChristmas);
        stage.Take("first");
        game.Click("_click_BuySale");
        // The first purchase must be finished with before the reopened page can show the second
        // offer.
        game.CollectRewards();
        game.OpenEvent(HomeIconKind.SaleChristmas);
        stage.Take("second");
    }

    [Shot("events-new-year")]
    public static void NewYear(Stage stage)
    {
        var game = stage.Start(PlayerOn(2026, 12, 30)).OpenEvent(HomeIconKind.EventNewYear);
        stage.Take("fresh");
        var newYear = game.Get<EventNewYearCtrll>();
        game.Do(() => newYear.CollectNewYear = 1230);
        // The amount is assigned, not added, so 2031 below replaces 1230; a step lets the page
        // catch up before the picture.
        game.Step();
        stage.Take("part-done");
        game.Do(() => newYear.CollectNewYear = 2031);
        game.Step();
        stage.Take("finished");
        // The increase plays on the home screen, so the event page has to be left first.
        game.ReachHome();
        game.Do(newYear.RunAnimAdd);
        game.Run(0.9);
        stage.Take("increase");
        // The controller's name in the path tells this button from the lucky envelope's, which is
        // also called _click_Claim.
        game.OpenEvent(HomeIconKind.EventNewYear).Click("EventNewYearCtrll/_click_Claim");
        game.Run(3);
        stage.Take("gift");
        game.CollectRewards();
        game.OpenEvent(HomeIconKind.EventNewYear);
        stage.Take("claimed");
    }

    [Shot("events-lunar")]
    public static void Lunar(Stage stage)
    {
        stage.Start(PlayerOn(2027, 1, 20)).OpenEvent(HomeIconKind.Event_LunarYear_Collect);
        stage.Take("fresh");
        // Starts again with a count of 11, of which three envelopes at a price of 2 take 6.
        var game = stage.Start(PlayerOn(2027, 1, 20).WithPreference(LunarYearCtrll.CountKey, 11))
            .OpenEvent(HomeIconKind.Event_LunarYear_Collect);
        var lunar = game.Get<LunarYearCtrll>();
        OpenEnvelopes(lunar.lixiLunarYears.Where(envelope => envelope.price == 2).Take(3));
        stage.Take("part-done");
        game.Do(() => lunar.AddCount(40));
        // Where is lazy: an envelope's IsActive is read when the loop reaches it, after the ones
        // before it have been opened and collected.
        OpenEnvelopes(lunar.lixiLunarYears.Where(envelope => envelope.Node.IsActive));
        stage.Take("finished");
        game.Click("ShowInfoPercentLixi");
        game.Run(1);
        stage.Take("chances");

        // Collects the rewards of one envelope before clicking the next, then gives the page two
        // seconds to settle for the picture.
        void OpenEnvelopes(IEnumerable<LixiLunarYear> envelopes)
        {
            foreach (var envelope in envelopes)
            {
                game.Click(envelope);
                game.CollectRewards();
            }
            game.Run(2);
        }
    }

    [Shot("events-lucky-envelope")]
    public static void LuckyEnvelope(Stage stage)
    {
        var game = stage.Start(PlayerOn(2027, 1, 3));
        // This envelope comes up by itself, without OpenEvent, so the wait is for its button to
        // become clickable.
        game.Until(() => game.CanClick("LixiCtrll/_click_Claim"));
        game.Run(3);
        stage.Take("shut");
        game.Click("LixiCtrll/_click_Claim");
        game.Run(1.8);
        stage.Take("open");
        game.Run(1.5);
        stage.Take("rewards");
    }

    [Shot("events-valentine")]
    public static void Valentine(Stage stage)
    {
        // Progress is part of the setup here, so each state gets a new game: "part-done" is step 1
        // with 14 roses and one claim.
        foreach (var (state, step, roses, claimed) in new[] { ("fresh", 0, 0, 0), ("part-done", 1, 14, 1), ("finished", 5, 0, 0) })
        {
            stage.Start(PlayerOn(2027, 2, 15).WithRoses(step, roses, claimed)).OpenEvent(HomeIconKind.Event_Valentine_PassLevel);
            stage.Take(state);
        }
    }

    [Shot("events-booster-return")]
    public static void BoosterReturn(Stage stage)
    {
        var game = stage.Start(PlayerOn(2027, 2, 3));
        // The offers bar comes by chance, and takes the banner's place.
        do
        {
            // Returning home closes the popup from the last round, so that Play can be clicked
            // again for another draw.
            game.ReachHome();
            game.Click(game.Home.btnPlayInHome);
            game.Run(1.5);
        }
        while (game.Home.trsfKhungCustomSaleBottom.IsActive);
        stage.Take();
    }

    [Shot("events-home-seasons")]
    public static void HomeInEachSeason(Stage stage)
    {
        foreach (var (state, month, day) in new[] { ("lunar", 1, 20), ("valentine", 2, 15) })
        {
            stage.StartAtHome(PlayerOn(2027, month, day));
            stage.Take(state);
        }
    }

    [Shot("events-home-most-icons")]
    public static void MostIcons(Stage stage)
    {
        var game = stage.StartAtHome(PlayerOn(2026, 12, 27));
        game.ShowMostIcons();
        stage.Take();
    }
}
