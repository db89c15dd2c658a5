using Gleamhollow.Engine;

namespace Gleamhollow.Desktop;

/// <summary>A rectangle of a framebuffer, in pixels from its lower left corner.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);
}

/// <summary>Draws one kind of <see cref="IDrawPass"/> between the quads.</summary>
internal interface IPassRenderer
{
    /// <summary>
    /// Draws over what the framebuffer holds, which has no depth buffer. It is called with that framebuffer and viewport set, blending
    /// on for premultiplied colour and no scissor, and may leave any of these, depth test, culling and the bindings changed.
    /// </summary>
    void Draw(IDrawPass pass, uint framebuffer, Viewport viewport);
}
