using static SDL.SDL3;

namespace Gleamhollow.Desktop;

/// <summary>Measures frames, and holds them to a rate where the display does not.</summary>
internal sealed class FramePacer(int framesPerSecond)
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly ulong interval = (ulong)(NanosecondsPerSecond / framesPerSecond);
    private ulong lastFrame = Uptime.Nanoseconds();
    private ulong due;

    /// <summary>The seconds since the last call.</summary>
    public float Tick()
    {
        var now = Uptime.Nanoseconds();
        var elapsed = (now - lastFrame) / NanosecondsPerSecond;
        lastFrame = now;
        return (float)elapsed;
    }

    public void WaitForNextFrame()
    {
        var now = SDL_GetTicksNS();
        // A late frame starts the schedule afresh, or the following ones would hurry to catch up.
        due = Math.Max(due + interval, now);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}
