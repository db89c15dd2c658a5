/*
 * Finds and counts nodes, measures distances and samples curves. The two searches by active state
 * share FindChild, which looks at direct children only and returns their index. Distances between
 * nodes leave Z out, and the overloads that take a limit answer whether the distance is within it.
 */
namespace Omvik;

public static partial class Extension
{
    /// <summary>The first node of that name, or its component. The flag widens the search to the parent and every descendant.</summary>
    public static T? FindChildWithName<T>(Node parent, string childName, bool isIncludingChild = false) where T : class
    {
        var candidates = isIncludingChild ? parent.Subtree(includeInactive: true) : parent.Children;
        var found = candidates.FirstOrDefault(node => node.Name == childName);
        // The cast serves a T that is the node type itself; otherwise the component is looked up
        // from the node. Only the first node of that name is tried, so a later namesake that has
        // the component is not found.
        return found as T ?? found?.Find<T>();
    }

    public static List<T> GetComponentsInAllChildren<T>(Node transform) where T : class =>
        [.. transform.FindAllInChildren<T>(includeInactive: true)];

    public static int ChildCountActive(Node t) => t.Children.Count(child => child.IsActive);

    public static int ChildCountInActive(Node t) => t.Children.Count - ChildCountActive(t);

    /// <summary>The index of the first child that is switched on, or -1.</summary>
    public static int FindChildActive(Node t) => FindChild(t, isActive: true, 0);

    public static int FindChildInActive(Node t, int startIndex = 0) => FindChild(t, isActive: false, startIndex);

    public static float DistanceVertical(Vector3 v1, Vector3 v2) => MathF.Abs(v1.Y - v2.Y);

    public static float DistanceHorizontal(Vector3 v1, Vector3 v2) => MathF.Abs(v1.X - v2.X);

    public static float Distance(Vector2 v1, Vector2 v2) => Vector2.Distance(v1, v2);

    public static float Distance(Node t1, Node t2) => Distance(t1.Position.AsVector2(), t2.Position.AsVector2());

    /// <summary>
    /// The limit itself counts as within: a distance of 5 against a limit of 5 is true.
    /// </summary>
    public static bool Distance(Vector2 v1, Vector2 v2, float compare) => compare >= Distance(v1, v2);

    public static bool Distance(Node t1, Node t2, float compare) => compare >= Distance(t1, t2);

    public static bool Distance(Node t1, Vector2 v2, float compare)
    {
        var distance = Distance(t1.Position.AsVector2(), v2);
        Log.Info($"{distance}");
        return compare >= distance;
    }

    /// <summary>Evenly timed points of a cubic curve, from its start to its finish.</summary>
    public static Vector3[] GetPoint_BezierCurve(Vector3 start, Vector3 finish, Vector3 p1, Vector3 p2, int count) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            // Dividing by count - 1 puts the last point exactly on the finish: a count of 5 gives
            // 0, 0.25, 0.5, 0.75 and 1. The Max avoids dividing by zero for a count of 1, which
            // yields just the start.
            var t = i / (float)Math.Max(count - 1, 1);
            var u = 1 - t;
            // The four weights add up to 1; halfway they are 0.125, 0.375, 0.375 and 0.125, so p1
            // and p2 pull the curve towards them.
            return u * u * u * start + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * finish;
        }),
    ];

    /// <summary>
    /// The first match at or after startIndex. A start beyond the last child gives -1, the same as
    /// no match.
    /// </summary>
    private static int FindChild(Node parent, bool isActive, int startIndex)
    {
        for (var i = startIndex; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].IsActive == isActive)
                return i;
        }
        return -1;
    }
}
