namespace Gleamhollow.Engine;

/// <summary>Confines a node's children, to the eye and to the pointer, to its upright rectangle.</summary>
public sealed class Clip : Component
{
    protected override void OnAttach() => Node.Clip = this;
}
