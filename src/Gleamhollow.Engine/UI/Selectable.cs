namespace Gleamhollow.Engine;

/// <summary>The base of the controls. It makes its node's graphic catch the pointer, and gives a node without one a hit area.</summary>
public abstract class Selectable : Component, IPressHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable, and in no canvas group that says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.Group is { Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    public virtual void OnPointerDown(Pointer pointer) { }

    public virtual void OnPointerUp(Pointer pointer) { }

    void IPressHandler.OnClick(Pointer pointer)
    {
        if (IsUsable)
            Press();
    }

    /// <summary>A click while the control is usable.</summary>
    protected virtual void Press() { }

    protected internal override void Awake() => (Node.Graphic ?? Node.Attach<HitArea>()).CatchesPointer = true;
}

/// <summary>A button that does not move: a backdrop that closes its dialog, a whole list row.</summary>
public class Button : Selectable
{
    public event Action? onClick;

    protected override void Press() => onClick?.Invoke();
}
