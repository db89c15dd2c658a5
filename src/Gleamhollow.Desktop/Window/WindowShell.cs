using Gleamhollow.Platform;
using SDL;
using static SDL.SDL3;

namespace Gleamhollow.Desktop;

/// <summary>What the platform may ask of the window.</summary>
internal sealed class WindowShell : IWindowShell
{
    public const SDL_EventType AttentionRequested = SDL_EventType.SDL_EVENT_USER;

    public void SetClipboardText(string text) => SDL_SetClipboardText(text);

    public unsafe void SetResolution(int width, int height, bool isFullScreen)
    {
        var window = SDL_GL_GetCurrentWindow();
        SDL_DisplayMode mode;
        var hasMode = SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(window), width, height, 0, true, &mode);
        SDL_SetWindowFullscreenMode(window, hasMode ? &mode : null);
        SDL_SetWindowFullscreen(window, isFullScreen);
        SDL_SetWindowSize(window, width, height);
    }

    /// <summary>Only the main thread may touch the window, so the request goes through its events.</summary>
    public unsafe void RequestAttention()
    {
        var request = new SDL_Event { type = (uint)AttentionRequested };
        SDL_PushEvent(&request);
    }
}
