/*
 * Turns a finished level into saved progress and analytics events. Settle does all of it inside
 * one MySave.Together call: it hands over event objects, raises the level, and reports the counts
 * of failures and continues around their reset. UIWin calls it once per win, before anything is
 * shown.
 */
using Quenlow.Bridge;

namespace Omvik;

/// <summary>Books and reports everything that a win earns.</summary>
public static class WinSettlement
{
    public static void Settle(GameplayController game, int level) => MySave.Together(() =>
    {
        if (game.isPlayTutorialMission)
            Phone.Prefs.SetInt(GameplayController.TutorialMissionKey, 1);
        HandOverEventObjects(game);
        // Counted from the level passed in, not from the stored one, so the result does not depend
        // on what the manager holds by now.
        Manager.instance.Level = level + 1;

        var losses = UILose.instance;
        var levelParameter = new Parameter("level", level.ToString());
        losses.CountLevelFail = losses.CountLevelFailHint = 0;
        ReportContinues("rewarded_watch_continue", levelParameter, new("watch_continue_count", losses.CountWatchAdsContinue));
        ReportContinues("level_continue", levelParameter, new("continue_count", losses.CountBuyContinue));
        // Only after both reports, which read these counts; reset earlier, they would come to zero
        // and send nothing.
        losses.CountWatchAdsContinue = losses.CountBuyContinue = 0;
        ReportCompletion(game, levelParameter);
        LevelAnalytics.ReportWithTwin("level_win");
    });

    /// <summary>
    /// Each event may be absent, and its objects are then dropped without an error. Lunar year and
    /// valentine must also be active, and their zero counts are not passed on.
    /// </summary>
    private static void HandOverEventObjects(GameplayController game)
    {
        Manager.instance.EventNewYearCtrll?.CollectNewYear += game.countCollectNewYear;
        if (game.ingredient.Count > 0)
            Manager.instance.ChristmasCtrll?.SaveObjCollect(game.ingredient);
        if (LunarYearCtrll.instanceOrNull is { isActive: true } lunar && game.countCollectLunarNewYear > 0)
            lunar.AddCount(game.countCollectLunarNewYear);
        if (ValentineCtrll.instanceOrNull is { isActive: true } valentine && game.countCollectValentine > 0)
            valentine.AddCount(game.countCollectValentine);
    }

    /// <summary>
    /// Two continues send an event with a count of 2, none sends no event. The count has to be made
    /// from an integer, since int_value decides.
    /// </summary>
    private static void ReportContinues(string name, Parameter level, Parameter count)
    {
        if (count.int_value > 0)
            BridgeController.instance.TrackingDataGame(name, level, count);
    }

    /// <summary>
    /// The time played goes out as text in the device's culture, the booster counts as numbers.
    /// </summary>
    private static void ReportCompletion(GameplayController game, Parameter level) =>
        BridgeController.instance.TrackingDataGame("level_complete",
            level,
            new Parameter("timeplayed", game.totalTimePlayed.ToString(Phone.Device.Culture)),
            new Parameter("booster_magnet", game.countBoosterMagnetUseInGame),
            new Parameter("booster_undo", game.countBoosterUndoUseInGame),
            new Parameter("booster_shuffle", game.countBoosterShuffleUseInGame),
            new Parameter("booster_freezetime", game.countBoosterFreezeTimeUseInGame),
            new Parameter("booster_lightning", game.countBoosterLightningUseStart),
            new Parameter("booster_clock", game.countBoosterClockUseStart),
            new Parameter("booster_magicBall", game.countBoosterMagicBallUseStart));
}
