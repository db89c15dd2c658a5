/*
 * Sets up a world on which text tests place components and which they advance a frame at a time
 * with Step, passing the input events for that frame.
 */
namespace Gleamhollow.Tests;

/// <summary>A bare world with real fonts and sprites and one canvas.</summary>
internal sealed class TextStage
{
    public TextStage(float width = 1080, float height = 1920)
    {
        World = new World(Packaged.Resources, 1, new Vector2(width, height));
        World.Provide<IFonts>(Packaged.Fonts);
        World.Input.Copied += text => Clipboard = text;
        // An exception in a callback is thrown again here, with the path as its message, so that a
        // test can fail on it.
        World.CallbackFailed += (path, error) => throw new InvalidOperationException(path, error);
        Canvas = World.Root.Add<Canvas>().Node;
    }

    public World World { get; }
    public Node Canvas { get; }
    public string Clipboard { get; private set; } = "";

    public T Add<T>(float width, float height, float y = 0) where T : Component, new()
    {
        var component = Canvas.Add<T>();
        component.Node.Size = new Vector2(width, height);
        component.Node.AnchoredPosition = new Vector2(0, y);
        return component;
    }

    public Label Label(string text, float width = 1000, float height = 200, float y = 0)
    {
        var label = Add<Label>(width, height, y);
        label.Text = text;
        return label;
    }

    public void Step(params ReadOnlySpan<InputEvent> input) => World.Step(1 / 60f, input);
}
