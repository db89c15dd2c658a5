namespace Gleamhollow.Engine;

// The components that every draw and hit test asks for, kept at hand.
public sealed partial class Node : IPlaceable
{
    Node IPlaceable.Node => this;

    internal Graphic? Graphic { get; set; }
    internal CanvasGroup? Group { get; set; }
    internal Clip? Clip { get; set; }
    internal Canvas? Canvas { get; set; }

    /// <summary>The opacity that the canvas groups and the canvases on and above this node leave it.</summary>
    public float InheritedAlpha =>
        (Group?.Alpha ?? 1) * (Canvas is { IsRunning: true } canvas ? canvas.Opacity : 1) * (Parent?.InheritedAlpha ?? 1);
}
