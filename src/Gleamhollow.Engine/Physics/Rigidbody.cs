namespace Gleamhollow.Engine;

/// <summary>Lets its node's <see cref="Collider"/> fall and tumble. One that the game moves elsewhere starts there at rest.</summary>
public sealed class Rigidbody : Component
{
    public const float Mass = 1;

    private Vector3 impulse;

    /// <summary>A kinematic body stays where the game puts it, and takes no impulses.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                impulse = Vector3.Zero;
            Node.Collider?.NoteChange();
        }
    }

    /// <summary>Changes the body's momentum at the next step.</summary>
    public void AddImpulse(Vector3 change)
    {
        if (IsKinematic)
            return;
        impulse += change;
        Node.Collider?.NoteChange();
    }

    internal Vector3 TakeImpulse()
    {
        (var taken, impulse) = (impulse, Vector3.Zero);
        return taken;
    }

    protected override void OnAttach() => Node.Collider?.Rigidbody = this;
}
