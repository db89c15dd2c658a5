/*
 * Drives the desktop program in a child process through xdotool on a virtual display, and keeps an
 * in-process twin at the same point of the same level. WaitToSee renders the twin and polls the
 * display until the pixels under a button match; Click turns the twin's button position into a
 * window point, clicks there and then clicks the twin, so the two stay in step. The letterbox must
 * match the real window's size at each moment, because both clicks and pixel lookups go through
 * it.
 */
using Gleamhollow.Desktop;
using Gleamhollow.Platform;

namespace Gleamhollow.Tests;

/// <summary>The game's own program under a real pointer. A twin in the harness tells where the buttons are and how they look.</summary>
public sealed class RealGameTests : IDisposable
{
    private static readonly GameSetup Player = GameSetup.AtLevel(2) with { Language = Languages.English };

    private readonly TempFolder folder = new();
    private readonly VirtualScreen screen = new();
    private readonly TestGame twin = TestGame.Start(Player);
    private Letterbox letterbox = new(540, 960);

    [Fact]
    public void ClicksBeforeAndAfterAResizePauseALevelAndSwitchTheSoundOff()
    {
        // Playing and quitting once on the disk store leaves a save in the folder, so the child
        // starts with the same level and language as the twin.
        TestGame.Start(OnDisk(Player)).Quit();
        twin.StartLevel();
        using var game = ChildProcess.Dotnet(screen.Display, "Gleamhollow.Desktop", "--data-dir", folder.Path);
        var window = screen.FindWindow();
        // With the window in the display's corner, window and display coordinates are equal; Click
        // and GreenAt add no window offset.
        screen.Do($"windowmove --sync {window} 0 0");

        WaitToSee("Pause");
        WaitForTheTimerToRun();
        Click("Pause");
        WaitToSee("UISettings/SetSound");

        // This window is wider than the game's shape, so side bars appear and a click lands right
        // only if the program shifts it by them.
        letterbox = new Letterbox(800, 720);
        screen.Do($"windowsize --sync {window} {letterbox.Width} {letterbox.Height}");
        twin.World.Resize(letterbox.Game.Size);
        WaitToSee("UISettings/SetSound");
        Click("UISettings/SetSound");
        WaitToSee("UISettings/SetSound");

        Assert.Equal(0, game.Terminate().ExitCode);
        using var next = TestGame.Start(OnDisk(new GameSetup()));
        Assert.True(new SavedRecord<PlayerSetting>(PlayerSetting.FileName).Value!.isMuteSound);
    }

    public void Dispose()
    {
        twin.Dispose();
        screen.Dispose();
        folder.Dispose();
    }

    private GameSetup OnDisk(GameSetup setup) => setup with { Device = phone => phone.Files = new DiskFileStore(folder.Path) };

    private void Click(string button)
    {
        var point = letterbox.FromScreen(twin.World.Screen.BoundsOf(twin.Find(button)).Center);
        // The pointer ends in the corner, where it covers none of the pixels that the next
        // WaitToSee compares.
        screen.Do($"mousemove {(int)point.X} {(int)point.Y} click 1 mousemove 1 1");
        twin.Click(button);
    }

    private void WaitToSee(string button)
    {
        const double MostMeanDifference = 4;
        twin.Run(1);
        using var expected = OffscreenRenderer.Shared.Capture(twin.World);
        var points = PointsOn(twin.Find(button));
        screen.WaitUntilItShows(button, pixels => points.Average(point =>
            Math.Abs(expected.GetPixel(point.X, point.Y).Green - GreenAt(pixels, point))) < MostMeanDifference);
    }

    /// <summary>Until then the level may still be under its fade, and take no clicks.</summary>
    private void WaitForTheTimerToRun()
    {
        var points = PointsOn(UIController.instance.txtTimeCounter.Node);
        var before = screen.Pixels();
        screen.WaitUntilItShows("the timer running",
            now => points.Any(point => Math.Abs(GreenAt(now, point) - GreenAt(before, point)) > 99));
    }

    /// <summary>The pixels of the middle of a node, counted from the top left of the game's screen.</summary>
    private List<(int X, int Y)> PointsOn(Node node)
    {
        var bounds = twin.World.Screen.BoundsOf(node);
        var middle = Rect.Around(bounds.Center, bounds.Size * 0.6f);
        // Bounds count y from the bottom and pixels from the top, hence the flip: with a game 960
        // high, a top edge at 900 gives row 60.
        return
        [
            .. from x in Enumerable.Range((int)middle.Min.X, (int)middle.Width)
               from y in Enumerable.Range(letterbox.Game.Height - (int)middle.Max.Y, (int)middle.Height)
               select (x, y),
        ];
    }

    /// <summary>
    /// The row length is the display's, not the window's. The shift and cast keep the middle byte:
    /// 0x12AB34 gives 0xAB.
    /// </summary>
    private int GreenAt(uint[] pixels, (int X, int Y) point) =>
        (byte)(pixels[(letterbox.Game.Y + point.Y) * VirtualScreen.Width + letterbox.Game.X + point.X] >> 8);
}
