namespace Gleamhollow.Tests;

/// <summary>The services and the core in a scene of their own, where no home screen or level acts on the player's state.</summary>
internal static class BareScene
{
    private const int Index = MainScene.Index + 1;

    public static TestGame Start(GameSetup? setup = null)
    {
        var game = TestGame.Launch(setup);
        game.World.Scenes.Add(new SceneDefinition("Core", scene =>
        {
            CoreLayout.Build(scene);
            FadeManager.instance.FadeOut(0, 0);
        }));
        game.World.Scenes.Load(Index);
        game.Until(() => Manager.instance.dataUnlock != null);
        return game;
    }

    /// <summary>Builds something on a canvas of its own and lets it start.</summary>
    public static T Show<T>(this TestGame game, Template<T> build)
    {
        T built = default!;
        game.Do(() => built = build(game.World.Scenes.Active.Layer("Test", DrawOrder.Dialogs)));
        game.Step(2);
        return built;
    }

    public static Label NewLabel(this TestGame game) => game.Show(parent => parent.Text(Ink.White, 40, 600));

    /// <summary>A record as it stands on the disk, not in the game's memory.</summary>
    public static T OnDisk<T>(this TestGame game, string name) => MaHoaString.Open<T>(
        System.Text.Encoding.UTF8.GetString(game.Device.Files.Read(name + ".txt")!), game.Device.Settings.PassPhrase(name));
}
