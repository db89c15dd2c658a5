using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Gleamhollow.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Gleamhollow";
    private const float ShareOfDisplayHeight = 0.9f;

    private readonly SDL_GLContextState* context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new StartupException($"The display does not offer OpenGL 3.3 ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one of the points that the system measures windows and pointers in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>A 9:16 window sized to the display, which stays hidden until <see cref="Show"/>.</summary>
    public static GlWindow OpenPortrait()
    {
        if (!TryStartVideo() || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw NoDisplay();
        SDL_Rect display;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? Math.Min(display.h, display.w * 16 / 9) : 1080;
        var unit = Math.Max((int)(room * ShareOfDisplayHeight / 16), 30);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow(9 * unit, 16 * unit, flags);
        SDL_SetWindowMinimumSize(window.Handle, 270, 480);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A window that is never shown, for its context alone. Where there is no display, it tries to do without one.</summary>
    public static GlWindow OpenHidden()
    {
        return TryStartVideo() || TryStartVideo("offscreen") ? new GlWindow(16, 16, 0) : throw NoDisplay();
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>A context serves one thread at a time: the one that holds it must let go before another takes it.</summary>
    public void HoldContext(bool hold) => SDL_GL_MakeCurrent(Handle, hold ? context : null);

    public void FlashForAttention() => SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void SetIcon(Engine.Sprite icon)
    {
        using var bitmap = SpriteDecoder.Decode(icon, 256 / icon.Size.X, SkiaSharp.SKAlphaType.Unpremul).Pixels;
        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool TryStartVideo(string? driver = null)
    {
        // Asking for Wayland where it does not run makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            driver ??= "x11";
        if (driver != null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);
        SDL_SetAppMetadata(Title, (string?)null, "gleamhollow");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Touches and the mouse are both read, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Under a window manager that holds clicks back and replays them, as Openbox does, XInput2 reports a quick tap twice.
        // Without it the X server hands over a touch as the mouse, which is all that a player needs.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static StartupException NoDisplay() => new("There is no display to open a window on.");
}
