namespace Omvik;

/// <summary>A cannon on the board. The <see cref="CanonController"/> loads and fires it.</summary>
public sealed class Canon : Spout
{
    private const float Recoil = 2;

    public ParticleSystem effectFire = null!;

    public void Shoot(List<ItemController> items)
    {
        item.rb.AddImpulse(-Aim * Recoil);
        effectFire.Play();
        Throw(items);
    }
}
