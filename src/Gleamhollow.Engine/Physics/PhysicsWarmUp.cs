using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Gleamhollow.Engine;

/// <summary>
/// Keeps a small heap tumbling where nobody sees it. The runtime optimises only code that has been running for a while, and until
/// then the solver is three times slower: a few seconds of this, behind a loading screen, spare the first level that.
/// </summary>
public sealed class PhysicsWarmUp : Component
{
    private const int Bodies = 10, FramesBetweenDrops = 8;

    private readonly Jitter2.World scratch = Physics.CreateSimulation();
    private readonly Queue<RigidBody> heap = new();
    private readonly Vector3[] hull = [.. Enumerable.Range(0, 24).Select(PointOnBall)];

    protected internal override void Awake()
    {
        var floor = Physics.CreateBody(scratch);
        floor.AddShape(new BoxShape(20, 1, 20));
        floor.MotionType = MotionType.Static;
    }

    protected internal override void Update()
    {
        if (World.Clock.Frame % FramesBetweenDrops == 0)
            Drop();
        scratch.Step(World.FixedStepLength, World.Physics.UsesThreads);
    }

    protected internal override void OnDestroy() => scratch.Dispose();

    private static Vector3 PointOnBall(int index) =>
        Vector3.Transform(Vector3.UnitX / 2, Quaternion.CreateFromYawPitchRoll(index, 0, 7 * index));

    private void Drop()
    {
        if (heap.Count == Bodies)
            scratch.Remove(heap.Dequeue());
        var body = Physics.CreateBody(scratch);
        body.AddShape(new HullShape(hull));
        body.Position = new Vector3(0, 2, 0) + hull[World.Clock.Frame % hull.Length];
        heap.Enqueue(body);
    }
}
