/*
 * Runs the game on the thread that calls Run: each pass waits for its turn, drains the window's
 * events into the input queue, then steps the world and draws it. The world's own pause state
 * steers the loop: while it is paused no frame is stepped, and HandleEvents blocks until an event
 * resumes the game or closes it. The letterbox, checked against the window's size before each
 * drawing, is what input, text entry and drawing share to place the game in the window.
 */
using Gleamhollow.Engine;
using SDL;
using static SDL.SDL3;

namespace Gleamhollow.Desktop;

/// <summary>The window and its loop: it feeds a world the player's input, steps it and shows it, and pauses it in the background.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string FirstFrameNotice = "The first frame is on the screen.";

    private const string IconSprite = "app/icon";
    private const string BackdropSprite = "backdrops/loading";

    /// <summary>
    /// Initialisers run in this order, so a missing display throws before any signal handler or
    /// sound device exists.
    /// </summary>
    private readonly GlWindow window = GlWindow.OpenPortrait();
    private readonly QuitSignals signals = new();
    private readonly InputQueue input = new();
    private readonly FrameRenderer renderer;
    private readonly TextEntry textEntry;
    private readonly AudioDevice? audio = AudioDevice.Open(Console.Error.WriteLine);
    private Letterbox letterbox;
    private DrawList? backdrop;
    private bool isClosing;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow()
    {
        renderer = new FrameRenderer(window.Gl);
        textEntry = new TextEntry(window);
        letterbox = new Letterbox(window.PixelSize.Width, window.PixelSize.Height);
    }

    /// <summary>Raised after the world has handled a pause, or the closing of the window: the moment to write what is waiting.</summary>
    public event Action? Paused;

    /// <summary>
    /// A window of 1920 by 1080 gives 720 by 1080, as the game is at most two thirds as wide as it
    /// is high.
    /// </summary>
    public Vector2 ScreenSize => letterbox.Game.Size;

    /// <summary>Runs until the window is closed or the process is asked to stop, and then tells the world so.</summary>
    public void Run(World world, int framesPerSecond = 60)
    {
        var pacer = new FramePacer(framesPerSecond);
        try
        {
            window.Show();
            RunFrame(world, pacer);
            Log.Info(FirstFrameNotice);
            if (world.Resources.FindSprite(IconSprite) is { } icon)
                window.SetIcon(icon);
            while (!isClosing)
            {
                if (!world.IsPaused)
                    pacer.WaitForNextFrame();
                // Events are read after the wait, so the step that follows gets the newest input.
                HandleEvents(world, pacer);
                if (!world.IsPaused)
                    RunFrame(world, pacer);
            }
        }
        finally
        {
            // Reached after an exception too. The world quits first, so that Paused handlers find
            // its final state.
            world.Quit();
            Paused?.Invoke();
        }
    }

    public void Dispose()
    {
        // Signal handlers push SDL events, so they go before the window, which shuts SDL's video
        // down.
        audio?.Dispose();
        signals.Dispose();
        window.Dispose();
    }

    private void RunFrame(World world, FramePacer pacer)
    {
        FitWindow(world);
        world.Step(pacer.Tick(), input.TakeFrame());
        audio?.Submit(world.Audio.Commands);
        textEntry.Follow(world, letterbox);
        // Nothing may hold up the first frame.
        if (world.Clock.Frame > 1)
            renderer.WorkAhead(world, 0, letterbox.Game);
        Draw(world);
    }

    private void FitWindow(World world)
    {
        var (width, height) = window.PixelSize;
        // A size of zero has no room for a screen, so the last letterbox stays.
        if ((width, height) == (letterbox.Width, letterbox.Height) || width <= 0 || height <= 0)
            return;
        letterbox = new Letterbox(width, height);
        backdrop = letterbox.PaintBackdrop(world.Resources.FindSprite(BackdropSprite));
        world.Resize(ScreenSize);
    }

    private void Draw(World world)
    {
        renderer.BeginFrame(0, isLive: true);
        if (backdrop != null)
            renderer.Draw(backdrop, 0, letterbox.Whole);
        renderer.Draw(world.DrawList, 0, letterbox.Game);
        window.Present();
    }

    private void DrawPaused(World world)
    {
        FitWindow(world);
        world.Redraw();
        Draw(world);
    }

    /// <summary>A paused game sleeps here until something happens.</summary>
    private void HandleEvents(World world, FramePacer pacer)
    {
        SDL_Event e;
        while (!isClosing && (world.IsPaused ? SDL_WaitEvent(&e) : SDL_PollEvent(&e)))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isClosing = true;
                    break;
                // Losing focus and minimising can arrive together; the guard keeps the second from
                // pausing again.
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !world.IsPaused:
                    // Input queued but not yet stepped would otherwise reach the world after it
                    // resumes.
                    input.Clear();
                    audio?.Pause();
                    world.Pause();
                    Paused?.Invoke();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED when world.IsPaused:
                    // This Tick hands the time spent asleep to Resume, so the next step covers
                    // only what follows.
                    world.Resume(pacer.Tick());
                    audio?.Resume();
                    break;
                // No frames run while paused, so a damaged or resized picture is redrawn here,
                // without a step.
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when world.IsPaused:
                    DrawPaused(world);
                    break;
                case WindowShell.AttentionRequested:
                    window.FlashForAttention();
                    break;
                default:
                    if (!world.IsPaused && InputReader.Read(e, letterbox, window.PixelDensity) is { } read)
                        input.Add(read);
                    break;
            }
        }
    }
}
