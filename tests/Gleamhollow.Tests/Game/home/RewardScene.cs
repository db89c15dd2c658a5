namespace Gleamhollow.Tests;

/// <summary>The presenters and the chests with no home screen around them, so that nothing else grants or pops up.</summary>
internal static class RewardScene
{
    public static TestGame Start(int level = 13, Action? prepare = null)
    {
        var game = BareScene.Start(GameSetup.AtLevel(level, coins: 0) with { Prepare = prepare });
        game.Do(() =>
        {
            var manager = Manager.instance.Node;
            SoundMusicLayout.Build(game.World.Scenes.Active);
            SourceSpriteLayout.Build(manager);
            RewardsLayout.Build(manager);
            ChestsLayout.Build(manager, manager);
        });
        game.Run(1);
        return game;
    }
}
