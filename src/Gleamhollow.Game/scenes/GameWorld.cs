using Gleamhollow.Platform;

namespace Omvik;

/// <summary>Makes the game. The window and the harness both start here, and differ only in what they hand in.</summary>
public static class GameWorld
{
    /// <summary>A world that knows the scenes and has loaded none. Listen to its log, then call <see cref="Launch"/>.</summary>
    public static World Create(Resources resources, PlatformServices platform, IFonts fonts, ulong seed, Vector2 screenSize)
    {
        var world = new World(resources, seed, screenSize);
        world.Provide(platform);
        world.Provide(fonts);
        Action<Action> run = world.Run;
        world.FrameStarting += () => platform.Completions.Drain(run);
        world.Input.Copied += platform.Device.CopyToClipboard;
        Ink.Install(world);
        world.Scenes.Add(LoadingScene.Definition);
        world.Scenes.Add(MainScene.Definition);
        return world;
    }

    public static void Launch(World world) => world.Scenes.Load(LoadingScene.Index);
}
