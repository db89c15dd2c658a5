namespace Gleamhollow.Harness;

/// <summary>Puts special objects and start boosters into play, for tests and shots.</summary>
public static class SpecialsDriver
{
    extension(TestGame game)
    {
        /// <summary>Drops special objects onto the running level and lets them land.</summary>
        public List<ItemController> Drop(string id, int quantity)
        {
            List<ItemController> placed = [];
            game.Do(() => placed = game.Level.SpawnSpecialItem(id, quantity));
            game.Run(1.5);
            return placed;
        }

        /// <summary>Drops special objects and picks them all. The last one is in flight afterwards.</summary>
        public void DropAndPick(string id, int quantity) => game.Drop(id, quantity).ForEach(item => game.Pick(item));

        /// <summary>Runs the pre-level chain on the level as it stands, in the order in which the home screen does it.</summary>
        /// <param name="streakTier">From 0; −1 for no gift.</param>
        public void PlayStartChain(int streakTier = -1, bool lightning = false, bool clock = false, bool magicBall = false) => game.Do(() =>
        {
            Manager.instance.AddPeakBuffet(isRemove: streakTier < 0, streakTier - 1);
            game.Level.CheckPeakBuffet(lightning, clock, magicBall);
            UIHome.instance.cachePeakBuffet = streakTier;
        });
    }
}
