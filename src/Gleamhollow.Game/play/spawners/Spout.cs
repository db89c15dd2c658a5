namespace Omvik;

/// <summary>A board object that throws other objects out of its mouth.</summary>
public abstract class Spout : Component
{
    public ItemController item = null!;

    /// <summary>The mouth, and the point that it aims at.</summary>
    public Node start = null!, end = null!;

    /// <summary>The impulse that each thrown object gets.</summary>
    public float force = 2;

    protected Vector3 Aim => Vector3.Normalize(end.Position - start.Position);

    protected void Throw(List<ItemController> items)
    {
        foreach (var thrown in items)
        {
            thrown.Node.Position = start.Position;
            thrown.rb.AddImpulse(Aim * force);
            thrown.Node.Burst(SpecialEffects.Newcomer, start.Position);
        }
    }
}
