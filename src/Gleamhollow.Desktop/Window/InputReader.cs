using Gleamhollow.Engine;
using SDL;
using static SDL.SDL3;

namespace Gleamhollow.Desktop;

/// <summary>Turns the window system's pointer, key and text events into the engine's.</summary>
internal static class InputReader
{
    public static InputEvent? Read(SDL_Event e, Letterbox letterbox, float pixelDensity)
    {
        Vector2 MouseAt(float x, float y) => letterbox.ToScreen(new Vector2(x, y) * pixelDensity);

        // The mouse is finger 0, which the system never gives to a real one.
        InputEvent Touch(InputKind kind) =>
            new(kind, letterbox.ToScreen(new Vector2(e.tfinger.x, e.tfinger.y) * letterbox.Whole.Size), (long)e.tfinger.fingerID);

        return e.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new InputEvent(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, MouseAt(e.button.x, e.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent(InputKind.PointerMove, MouseAt(e.motion.x, e.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent(InputKind.Wheel, Wheel: new Vector2(e.wheel.x, e.wheel.y)),
            SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger) => Touch(InputKind.PointerDown),
            SDL_EventType.SDL_EVENT_FINGER_MOTION when IsOnScreen(e.tfinger) => Touch(InputKind.PointerMove),
            SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED => Touch(InputKind.PointerUp),
            SDL_EventType.SDL_EVENT_KEY_DOWN => ReadKey(e.key),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent(InputKind.Text, Text: e.text.GetText() ?? ""),
            SDL_EventType.SDL_EVENT_TEXT_EDITING => new InputEvent(InputKind.Composition, Text: e.edit.GetText() ?? ""),
            _ => null,
        };
    }

    /// <summary>A trackpad reports its fingers too, but they point at nothing in the window.</summary>
    private static bool IsOnScreen(SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private static InputEvent? ReadKey(SDL_KeyboardEvent e)
    {
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Windows reports AltGr, which types letters, as Control and Alt.
        var isShortcut = (e.mod & shortcut) != 0 && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        var modifiers = (isShortcut ? KeyModifiers.Shortcut : 0) | ((e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0);
        return KeyOf(e.key) switch
        {
            Key.None => null,
            // A held Enter would press a button, and perhaps pay, many times a second.
            Key.Enter when e.repeat => null,
            // Pasting reaches the world as typing, so that a run depends on its input alone.
            Key.V when modifiers == KeyModifiers.Shortcut => new InputEvent(InputKind.Text, Text: SDL_GetClipboardText() ?? ""),
            var key => new InputEvent(InputKind.Key, Key: key, Modifiers: modifiers),
        };
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_B => Key.B,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_G => Key.G,
        SDL_Keycode.SDLK_N => Key.N,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => Key.None,
    };
}
