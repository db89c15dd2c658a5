namespace Omvik;

/// <summary>Enlarges a node just enough to cover its parent; it never shrinks it, so what is painted on it stays in place.</summary>
public sealed class CoverParent : Component
{
    protected override void UpdateLayout()
    {
        var needed = Node.Parent!.Size / Node.Size;
        Node.Scale = MathF.Max(1, MathF.Max(needed.X, needed.Y));
    }
}
