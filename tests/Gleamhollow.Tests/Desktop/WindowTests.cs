/*
 * Sends real pointer, wheel, keyboard and focus events to a window in a child process, and checks
 * the lines the child prints and the colours on the display. The constructor reads the two opening
 * lines and waits for the window, so each test starts with no output pending. NextLine takes lines
 * in order, so a test must read what it caused before it expects more.
 */
namespace Gleamhollow.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>The mouse pointer covers a few pixels.</summary>
    private const int MostOfTheWindow = 540 * 960 - 1000;

    private readonly VirtualScreen screen = new();
    private readonly ChildProcess probe;
    private readonly string window;

    public WindowTests()
    {
        probe = ChildProcess.Dotnet(screen.Display, "Gleamhollow.Tests");
        // The notice about sound comes on the error stream and "ready" on the output, so either may be read first.
        var opening = new[] { probe.NextLine(), probe.NextLine() }.Order(StringComparer.Ordinal).ToArray();
        Assert.StartsWith("No sound device", opening[0]);
        Assert.Equal("ready", opening[1]);
        window = screen.FindWindow();
    }

    [Fact]
    public void TwentyInstantClicksAllArriveAndChangeThePicture()
    {
        screen.WaitUntilItShows("the red button", pixels => pixels.Count(0xFF0000u) > MostOfTheWindow);

        // Without a delay, a press and its release can fall within one frame of 1/15 second. The
        // probe prints a different line if it sees both in the same frame, so the numbered clicks
        // also show that they were kept apart.
        screen.Do($"mousemove --window {window} 270 600 click --repeat 20 --delay 0 1");

        for (var click = 1; click <= 20; click++)
            Assert.Equal($"click {click}", probe.NextLine());
        screen.WaitUntilItShows("the green button", pixels => pixels.Count(0x00FF00u) > MostOfTheWindow);
    }

    [Fact]
    public void TheWheelReachesWhatIsUnderThePointer()
    {
        // X reports the wheel as buttons: 4 is a notch up and 5 a notch down.
        screen.Do($"mousemove --window {window} 270 600 click 4 click 5");
        Assert.Equal(["wheel 1", "wheel -1"], [probe.NextLine(), probe.NextLine()]);
    }

    [Fact]
    public void LosingFocusPausesAndASignalClosesInOrder()
    {
        // The window must have the focus first, or hiding it would take none away.
        screen.Do($"windowfocus --sync {window}");
        screen.Do($"windowunmap {window}");
        Assert.Equal("paused", probe.NextLine());
        screen.Do($"windowmap --sync {window} windowfocus {window}");
        Assert.Equal("resumed", probe.NextLine());

        var (exitCode, lines) = probe.Terminate();

        Assert.Equal(["paused", "quit"], lines);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void KeysReachAFocusedField()
    {
        // The field's centre is 760 canvas units above the middle, 380 pixels at this size, so it
        // lies at 480 - 380 = 100 from the top.
        screen.Do($"windowfocus --sync {window} mousemove --window {window} 270 100 click 1");
        // Keys sent before the field has the focus would be lost, so the white caret is awaited.
        screen.WaitUntilItShows("the caret", pixels => pixels.Contains(0xFFFFFFu));

        screen.Do("key H i x BackSpace Return");

        Assert.Equal("typed Hi", probe.NextLine());
    }

    public void Dispose()
    {
        probe.Dispose();
        screen.Dispose();
    }
}
