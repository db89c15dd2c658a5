using Gleamhollow.Engine;
using SDL;
using static SDL.SDL3;

namespace Gleamhollow.Desktop;

/// <summary>Has the system's text input on while a field has the keyboard, with its candidate list beside that field.</summary>
internal sealed unsafe class TextEntry(GlWindow window)
{
    private IKeyboardHandler? served;

    public void Follow(World world, Letterbox letterbox)
    {
        if (world.Input.Focus == served)
            return;
        served = world.Input.Focus;
        SDL_StopTextInput(window.Handle);
        if (served is not Component field)
            return;
        var bounds = world.Screen.BoundsOf(field.Node);
        var corner = letterbox.FromScreen(bounds.At(Vector2.UnitY)) / window.PixelDensity;
        var size = bounds.Size / window.PixelDensity;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
