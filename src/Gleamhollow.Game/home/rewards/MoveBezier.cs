/*
 * Run puts the node at trsfStart, samples the curve once and tweens along the points, so moving
 * the markers afterwards does not bend a flight under way.
 */
namespace Omvik;

/// <summary>Moves its node along a cubic curve.</summary>
public sealed class MoveBezier : Component
{
    private const int Points = 20;

    public Node trsfStart = null!, trsfFinish = null!, p1 = null!, p2 = null!;
    public Ease ease;
    public float duration = 2;

    public void Run()
    {
        Node.KillTweens();
        Node.Position = trsfStart.Position;
        var curve = Extension.GetPoint_BezierCurve(trsfStart.Position, trsfFinish.Position, p1.Position, p2.Position, Points);
        // Z comes from the node's new position, which keeps the whole path at the depth of
        // trsfStart.
        Vector3[] path = [.. curve.Select(point => point with { Z = Node.Position.Z })];
        Log.Error(Json.Write(path));
        Node.TweenPath(path, duration).WithEase(ease);
    }
}
