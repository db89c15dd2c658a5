/*
 * Starts the game and turns expected startup failures into a message and exit code 1. Play begins
 * loading resources and fonts on other threads, sets up the platform and window, creates the world
 * from them, and hands it to the window to run.
 */
using Gleamhollow.Platform;
using Omvik;

namespace Gleamhollow.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            Play(SettingsLoader.Load(args));
            return 0;
        }
        catch (Exception error) when (error is SettingsException or DataFolderException or StartupException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Play(AppSettings settings)
    {
        // Opening the window is mostly waiting for the graphics driver, which leaves time for these.
        var resources = Task.Run(PackagedResources.Open);
        var fonts = new SystemFonts();
        // The glyph is dropped; the call is made for its side effect of loading the main face
        // early.
        Task.Run(() => fonts.Find("0"));

        var parts = new PlatformParts
        {
            Window = new WindowShell(),
            Clock = settings.TestClock is { } start ? new StartedClock(start) : null,
        };
        // Disposal runs in reverse order of declaration, so the platform outlives the window,
        // whose Paused event calls into it.
        using var platform = PlatformServices.Create(settings, new Completions(), Console.Error.WriteLine, parts);
        using var window = new GameWindow();
        window.Paused += platform.Flush;

        var seed = (ulong)Random.Shared.NextInt64();
        // GetResult rethrows a loading failure as its own type, not wrapped in an
        // AggregateException, so the filter in Main can recognise it.
        var world = GameWorld.Create(resources.GetAwaiter().GetResult(), platform, fonts, seed, window.ScreenSize);
        world.Provide<Engine.IPictureEncoder>(new PictureEncoder());
        world.Physics.UsesThreads = true;
        using var log = new GameLog(world, platform.Files.PathOf(GameLog.FileName), Console.Error, settings.TestMode);
        GameWorld.Launch(world);
        window.Run(world);
    }
}
