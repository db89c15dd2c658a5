namespace Gleamhollow.Tests;

/// <summary>A world without the game, whose screen is the reference size, so that a pixel is a canvas unit.</summary>
public sealed class EmptyWorld
{
    public EmptyWorld()
    {
        World.CallbackFailed += (path, _) => Failures.Add(path);
        Canvas = Scene.Add<Canvas>().Node;
    }

    public World World { get; } = new(Packaged.Resources, 1, Engine.Canvas.ReferenceSize);
    public Node Scene => World.Scenes.Active;
    public Node Canvas { get; }

    /// <summary>The paths of the nodes whose callbacks threw.</summary>
    public List<string> Failures { get; } = [];

    public void Run(double seconds)
    {
        for (var frames = Math.Max(1, Math.Round(seconds * 60)); frames > 0; frames--)
            World.Step(1f / 60);
    }

    /// <param name="x">From the middle of the screen, like y.</param>
    public void Send(InputKind kind, float x, float y) =>
        World.Step(1f / 60, [new InputEvent(kind, World.Screen.Size / 2 + new Vector2(x, y))]);

    public void Tap(float x, float y)
    {
        Send(InputKind.PointerDown, x, y);
        Send(InputKind.PointerUp, x, y);
    }
}
