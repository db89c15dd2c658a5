/*
 * Builds level play in order of need: the controller first, then the HUD made from it, then the
 * layouts that take one or both.
 */
namespace Omvik;

/// <summary>Everything of level play in the main scene.</summary>
public static class PlayLayout
{
    public static void Build(Node scene)
    {
        var game = scene.Add<GameplayController>();
        game.sprPassToPass = Theme.Sprite("items/key");
        var hud = UIControllerLayout.Build(scene, game);
        BoardLayout.Build(game, hud);
        UITutorialLayout.Build(scene);
        SpecialsLayout.Build(game, hud);
        LevelDialogsLayout.Build(scene, hud);
        if (Phone.Settings.TestMode)
            DeveloperLayout.Build(scene, hud);
    }
}
