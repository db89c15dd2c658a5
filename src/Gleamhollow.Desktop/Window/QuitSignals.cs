using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gleamhollow.Desktop;

/// <summary>Turns Ctrl+C and the system's requests to stop into a closing of the window, so that the game saves on its way out.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations =
        [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, AskToQuit))];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private static unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
