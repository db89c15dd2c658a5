namespace Gleamhollow.Engine;

/// <summary>Fades or disarms a node with everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls within do nothing, but still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through.</summary>
    public bool CatchesPointer { get; set; } = true;

    public Tween TweenAlpha(float to, float duration) => new(this, duration, () =>
    {
        var from = Alpha;
        return t => Alpha = float.Lerp(from, to, t);
    });

    protected override void OnAttach() => Node.Group = this;
}
