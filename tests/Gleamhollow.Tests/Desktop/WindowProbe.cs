using Gleamhollow.Desktop;

namespace Gleamhollow.Tests;

/// <summary>
/// A world in the real window, at 15 frames a second, that prints what reaches it: a text field at the top, and below it one large
/// button that turns green when clicked.
/// </summary>
internal sealed class WindowProbe : Component, IPressHandler, IWheelHandler
{
    private long pressFrame;
    private int clicks;

    public static void Run()
    {
        using var window = new GameWindow();
        var stage = new TextStage(window.ScreenSize.X, window.ScreenSize.Y);
        var button = stage.Add<Patch>(1080, 1920);
        (button.Color, button.CatchesPointer) = (Color.Red, true);
        button.Node.Attach<WindowProbe>();
        stage.Add<InputField>(1080, 400, y: 760).Submitted += text => Console.WriteLine($"typed {text}");
        window.Run(stage.World, framesPerSecond: 15);
    }

    public void OnPointerDown(Pointer pointer) => pressFrame = World.Clock.Frame;

    public void OnPointerUp(Pointer pointer) { }

    public void OnClick(Pointer pointer)
    {
        Node.Get<Patch>().Color = new Color(0, 1, 0);
        Console.WriteLine(World.Clock.Frame > pressFrame ? $"click {++clicks}" : "pressed and released in one frame");
    }

    public void OnWheel(Vector2 notches) => Console.WriteLine($"wheel {notches.Y}");

    protected override void Update()
    {
        if (World.Clock.Frame == 3)
            Console.WriteLine("ready");
    }

    protected override void OnApplicationPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnApplicationQuit() => Console.WriteLine("quit");
}
