namespace Gleamhollow.Harness;

/// <summary>What a player can see and reach.</summary>
public static class Sight
{
    private static readonly Vector2[] AimingPoints =
        [Anchor.Center, new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    public static IEnumerable<T> Shown<T>(World world) where T : Component =>
        world.Root.FindAllInChildren<T>().Where(component => component.IsRunning && IsShown(component.Node));

    /// <summary>Switched on, not faded or shrunk away, and at least partly on the screen and inside its clips.</summary>
    public static bool IsShown(Node node) =>
        IsPresent(node) && !ViewOf(node).Intersect(node.World.Screen.BoundsOf(node).Grow(0.5f)).IsEmpty;

    public static bool IsPresent(Node node) =>
        node.IsActiveInTree && node.InheritedAlpha > 0.5f && node.WorldScale.X * node.WorldScale.Y != 0;

    public static bool CanClick(Node node) => IsShown(node) && node.Find<Selectable>()?.IsUsable != false && ClickPoint(node) != null;

    /// <summary>A screen point at which a click goes to the node, or to the control that it is a part of.</summary>
    public static Vector2? ClickPoint(Node node)
    {
        var (world, control) = (node.World, (node.FindInParents<IPressHandler>() as Component)?.Node);
        var bounds = world.Screen.BoundsOf(node);
        foreach (var point in AimingPoints.Select(bounds.At))
        {
            if (control != null && world.Screen.Rect.Contains(point) && world.Input.ClickTargetAt(point) == control)
                return point;
        }
        return null;
    }

    /// <summary>The part of the screen that the clips above a node leave it.</summary>
    public static Rect ViewOf(Node node)
    {
        var view = node.World.Screen.Rect;
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above.Find<Clip>() != null)
                view = view.Intersect(node.World.Screen.BoundsOf(above));
        }
        return view;
    }
}
