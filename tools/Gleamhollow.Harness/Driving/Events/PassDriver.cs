namespace Gleamhollow.Harness;

/// <summary>Stages and plays the special mission, the Block Pass and Block Treasure.</summary>
public static class PassDriver
{
    /// <summary>A player who has all three, on a Wednesday far from every seasonal event.</summary>
    public static GameSetup Player => GameSetup.AtLevel(31).On(2026, 6, 10).Seasoned();

    /// <summary>A player in the week's mission, which asks for witch hats.</summary>
    public static GameSetup InMission(int step, int count) => Player.Prepared(() =>
    {
        new SealedPreference<int>("CurrentSpecicalMissionID").Save(step);
        new SealedPreference<int>("CurrentMissionAmount").Save(count);
        new SealedPreference<SpecialMissionHomeCtrll.DataPlayerSpecialMissionHome>("DataPlayerSpecial").Save(new()
        {
            timeFinish = "17/06/2026 00:00:00", objType = ObjTypeSpecialMission._64_Witch_Hat,
        });
    });

    /// <summary>A player with that many steps of a 30-step season done.</summary>
    public static GameSetup InSeason(int stepsDone, Action<CurrentBlockPass>? change = null) => InMission(0, 0).Prepared(() =>
    {
        var season = new CurrentBlockPass
        {
            startTime = "08/06/2026 00:00:00",
            finishTime = "15/06/2026 00:00:00",
            currentState = stepsDone == 30 ? CurrentBlockPass.AllDone : stepsDone,
            AllowClaimIDs = [.. Enumerable.Range(0, stepsDone)],
        };
        change?.Invoke(season);
        BlockPassCtrll.SetCurrentBlockPass(season);
    });

    public static GameSetup AtPack(int index) =>
        InMission(0, 0).Prepared(() => new SealedPreference<int>("CurrentIndexBlockTreasure").Save(index));

    extension(TestGame game)
    {
        public SpecialMissionHomeCtrll Mission => game.Get<SpecialMissionHomeCtrll>();
        public BlockPassCtrll Pass => game.Get<BlockPassCtrll>();
        public BlockTreasureCtrll Treasure => game.Get<BlockTreasureCtrll>();

        public ChildBlockTreasure Pack(int id) =>
            game.Treasure.childBlockTreasures.Single(cell => cell.Node.IsActive && cell.cacheData.ID == id);

        public void OpenPass() => game.OpenPage(nameof(BlockPassCtrll.ShowBlockPass), game.Pass.objPanelBlockPass);

        public void OpenTreasure() => game.OpenPage("BlockTreasure/Show", game.Treasure.objPanelBlockTreasure);

        /// <summary>Waits for a completed step to be shown, opens its chest if it has one, and claims it.</summary>
        public void ClaimMissionStep()
        {
            var mission = game.Mission;
            game.Until(() => !mission.isBusyBtn && (mission.trsfTapToOpen.Scale == 1 || mission.trsfTapToClaim.Scale == 1));
            if (mission.isChest())
                game.Click(mission.trsfTapToOpen);
            game.Click(mission.trsfTapToClaim);
        }

        private void OpenPage(string icon, FullPage page)
        {
            game.ReachHome();
            game.Click(icon);
            game.Until(() => page.Node.IsActive && !FadeManager.instance.isRunning);
            game.Run(0.5);
        }
    }
}
