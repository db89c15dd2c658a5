namespace Omvik;

/// <summary>One stroke of lightning: a flash of light over the tray, and a bolt that ends on its target. It removes itself.</summary>
public sealed class LightningBolt : Component
{
    private const float FlashHeight = 9, FlashOffset = 3.27f;
    private const float Lifetime = 1;

    public Node bolt = null!;

    public void Strike(Vector3 target)
    {
        Node.Position = new Vector3(target.X, FlashHeight, target.Z - FlashOffset);
        bolt.Position = target;
        new Tween(this, Lifetime).OnComplete(Node.Destroy);
    }
}
