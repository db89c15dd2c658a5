using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gleamhollow.Engine;

/// <summary>
/// Makes its node solid, and lets casts hit it. It stands still, unless a <see cref="Rigidbody"/> on the node lets it fall.
/// The node may be moved, turned and scaled at any time; the simulation follows at its next step.
/// </summary>
public abstract class Collider : Component
{
    // A heap trembles invisibly for a while before it sleeps. Leaving the nodes alone meanwhile saves redrawing it.
    private const float LeastVisibleMove = 0.004f;
    private const float LeastVisibleTurn = 0.003f;

    private RigidBody? body;
    private bool isPulling;
    private int knownPose;
    private Vector3 knownPosition, knownScale;
    private Quaternion knownRotation;

    internal Rigidbody? Rigidbody
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    }

    /// <summary>Waits in the simulation's list of what to tell it at the next step.</summary>
    internal bool IsChanged { get; set; }

    /// <summary>Colliders that were enabled earlier have lower numbers.</summary>
    internal long EnabledOrder { get; set; }

    /// <summary>A ball around the collider in the world, which every ray that meets it passes through.</summary>
    internal abstract (Vector3 Center, float Radius) Bound { get; }

    /// <summary>The distance along the ray to this collider's surface, or null.</summary>
    internal abstract float? DistanceAlong(Ray ray);

    /// <summary>The distance along the ray to the convex shape that this collider collides as, or null.</summary>
    internal virtual float? HullDistanceAlong(Ray ray) => DistanceAlong(ray);

    /// <summary>The shape at a scale; the same object as last time, if that can be resized.</summary>
    private protected abstract RigidBodyShape ShapeAt(Vector3 scale);

    protected override void OnAttach()
    {
        if (Node.Collider is { IsDestroyed: false })
            throw new InvalidOperationException($"\"{Node.Path}\" already has a collider.");
        Node.Collider = this;
        Rigidbody = Node.Find<Rigidbody>();
    }

    protected internal override void OnDestroy()
    {
        if (Node.Collider == this)
            Node.Collider = null;
    }

    protected internal override void OnEnable() => World.Physics.Add(this);

    protected internal override void OnDisable()
    {
        World.Physics.Remove(this);
        if (body == null)
            return;
        WakeNeighbours();
        body.World.Remove(body);
        body = null;
    }

    /// <summary>The node's pose, the body's kind or its momentum is to change at the next step.</summary>
    internal void NoteChange()
    {
        if (!isPulling && IsRunning)
            World.Physics.NoteChange(this);
    }

    /// <summary>Tells the simulation what the game has changed since the last step.</summary>
    internal void Push(Jitter2.World simulation)
    {
        var isNew = body == null;
        body ??= Physics.CreateBody(simulation, this);
        var motion = Rigidbody is { IsKinematic: false } ? MotionType.Dynamic : MotionType.Static;
        if (body.MotionType != motion)
        {
            body.MotionType = motion;
            body.SetActivationState(motion == MotionType.Dynamic);
        }
        if (isNew || Node.PoseVersion != knownPose)
            PushPose(isNew);
        if (Rigidbody?.TakeImpulse() is { } impulse && impulse != Vector3.Zero)
            body.ApplyImpulse(impulse);
    }

    /// <summary>Moves the node to where the simulation has the body, if that differs visibly; true if it did.</summary>
    internal bool Pull()
    {
        if (body is not { IsActive: true, MotionType: MotionType.Dynamic })
            return false;
        Vector3 position = body.Position;
        Quaternion rotation = body.Orientation;
        if (Vector3.DistanceSquared(position, knownPosition) < LeastVisibleMove * LeastVisibleMove
            && (rotation - knownRotation).LengthSquared() < LeastVisibleTurn * LeastVisibleTurn)
            return false;
        // The body is already where the node goes, so this is no change to tell it.
        isPulling = true;
        (Node.Position, Node.Rotation) = (position, rotation);
        isPulling = false;
        RememberPose();
        return true;
    }

    private void PushPose(bool isNew)
    {
        WakeNeighbours();
        if (isNew || Node.Position != knownPosition)
        {
            body!.Position = Node.Position;
            if (body.MotionType == MotionType.Dynamic)
                body.Velocity = body.AngularVelocity = JVector.Zero;
        }
        if (isNew || Node.Rotation != knownRotation)
            body!.Orientation = Quaternion.Normalize(Node.Rotation);
        if (isNew || Node.WorldScale != knownScale)
            Resize(Node.WorldScale);
        RememberPose();
    }

    private void Resize(Vector3 scale)
    {
        knownScale = scale;
        var shape = ShapeAt(scale);
        if (body!.Shapes.Count == 0 || body.Shapes[0] != shape)
        {
            body.ClearShapes(MassInertiaUpdateMode.Preserve);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        body.SetMassInertia(Rigidbody.Mass);
        // Being placed anew makes the body measure its bounds again, forget its contacts and wake.
        body.Position = body.Position;
    }

    private void RememberPose() => (knownPose, knownPosition, knownRotation) = (Node.PoseVersion, Node.Position, Node.Rotation);

    // Whatever rested on this body would otherwise sleep on in mid-air.
    private void WakeNeighbours()
    {
        foreach (var contact in body!.Contacts)
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
    }
}
