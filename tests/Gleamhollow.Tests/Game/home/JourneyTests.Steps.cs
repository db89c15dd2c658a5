/*
 * Plays the repeated steps of a long playthrough by clicking as a player would, and enters each
 * effect in the ledger by hand. A level runs through StartLevel, with ChooseBoosters inside its
 * pop-up, and then through Finish. Finish, OpenChest and ComeBackTomorrow end in Settle, which
 * clears the way home and audits the books. A prize, price or heart therefore has to be booked
 * before Settle reaches its audit, or the two sides disagree.
 */
namespace Gleamhollow.Tests;

// What the player does again and again, and how it is booked.
public sealed partial class JourneyTests
{
    private void ComeBackTomorrow()
    {
        game.Restart(TimeSpan.FromDays(1));
        // A day away is long enough for the hearts to recover, so the notes are filled before
        // Settle compares them.
        ledger.FillHearts();
        Assert.Contains(Settle(), path => path.Contains("/Sale/"));
        game.OpenDailyBonus();
        game.Run(1);
        Settle();
    }

    private void WinUpTo(int level)
    {
        while (Player.Level < level)
        {
            StartLevel();
            Finish(LevelEnding.Win);
        }
    }

    private void GiveUpUntil(int hearts)
    {
        // Under unlimited hearts StakeHeart changes nothing, and the loop below would never reach
        // its target.
        Assert.False(ledger.IsRunning(Item.InfinityHeart));
        while (ledger.Hearts > hearts)
        {
            StartLevel();
            Finish(LevelEnding.Quit);
        }
    }

    private void StartLevel(Action? inPopup = null)
    {
        // Combined delegates run in order, so inPopup can buy a booster that ChooseBoosters then
        // uses; a null inPopup leaves ChooseBoosters alone.
        game.PlayFromHome(inPopup + ChooseBoosters);
        ledger.StakeHeart(-1);
        game.Until(() => game.Level.isPlayTutorial || game.Level.gameplayStatus == GameplayStatus.Playing);
    }

    /// <summary>A booster that is being introduced, or else lightning while it lasts.</summary>
    private void ChooseBoosters()
    {
        var slot = 0;
        if (game.Home.trsfPanelTutFirstBooster.IsActive)
        {
            slot = slotTutorials++;
            // The slots are introduced at levels 10, 12 and 14. The three boosters are booked
            // first, as the stock branch below may spend one at once.
            Assert.Equal(10 + 2 * slot, Player.Level);
            ledger.Earn(StartBoosters.Kinds[slot], 3);
        }

        var (kind, view) = (StartBoosters.Kinds[slot], game.Home.rectBooster_Starts[slot]);
        if (ledger.IsRunning((Item)StartBoosters.TimedKinds[slot]))
        {
            game.Click(view.Timed);
        }
        else if (ledger[kind] > 0)
        {
            game.Click(view.Stock);
            ledger.Spend(kind, 1);
        }
    }

    private void Finish(LevelEnding ending)
    {
        if (ending == LevelEnding.Win)
            game.CollectExtras();
        game.FinishLevel(ending);
        if (ending == LevelEnding.Win)
            ledger.StakeHeart(1);
        Settle();
    }

    private void OpenChest(string name)
    {
        game.Click($"{name}/_click_Open");
        CollectChest();
        Settle();
    }

    private void CollectChest()
    {
        var chest = game.Get<UIOpenChest>();
        game.Until(() => chest.objPanelOpenChest.IsActive);
        var shown = chest.infoRewards.Take(chest.total).Select(icon => icon.reward).ToList();
        Assert.NotEmpty(shown);
        game.CollectRewards();
        ledger.Earn(shown);
    }

    /// <summary>Takes what the pop-ups give, turns the offers down, and checks the books.</summary>
    private List<string> Settle()
    {
        var pressed = game.ReachHome(() =>
        {
            CollectDailyBonus();
            ClaimMissionStep();
        });
        ledger.Audit();
        return pressed;
    }

    private void CollectDailyBonus()
    {
        var bonus = DailyBonusCtrll.instance;
        if (!bonus.autoTween.IsOpen || bonus.GetDataProcessDailyBonus() is not { isClaimed: false, currentID: var index })
            return;
        bonusDays.Add(index + 1);
        game.Click($"Day {index + 1}");
        // Index 6 is the seventh day, whose prize comes in a chest.
        if (index == 6)
            CollectChest();
        else
            ledger.Earn(bonus.currentDataDailyBonus[index].rewards);
    }

    private void ClaimMissionStep()
    {
        var mission = game.Mission;
        while (mission.objLayer.IsActive && mission.GetCurrentMissionAmount() >= mission.dataMissions[mission.CurrentMissionID].processMax)
        {
            // Read before the claim, which may move CurrentMissionID on to the next step.
            var prize = mission.dataMissions[mission.CurrentMissionID].rewards!;
            game.ClaimMissionStep();
            ledger.Earn(prize);
            missionSteps++;
        }
    }
}
