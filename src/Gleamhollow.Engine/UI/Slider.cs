namespace Gleamhollow.Engine;

/// <summary>A value shown as a filled length. With <see cref="Selectable.Interactable"/> the pointer can set it.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public event Action<float>? ValueChanged;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public Image? Fill { get; set; }

    /// <summary>Moved along its parent's width.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, Min, MathF.Max(Min, Max));
            if (clamped == field)
                return;
            field = clamped;
            ValueChanged?.Invoke(clamped);
        }
    }

    public float Fraction => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    public override void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public void OnBeginDrag(Pointer pointer) { }

    public void OnDrag(Pointer pointer)
    {
        if (IsUsable)
            Value = float.Lerp(Min, Max, (World.Screen.ToLocal(Node, pointer.Position).X - Node.Rect.Min.X) / Node.Rect.Width);
    }

    public void OnEndDrag(Pointer pointer) { }

    // A slider that only shows its value leaves the pointer to whatever it sits on.
    protected internal override void Awake()
    {
        if (Interactable)
            base.Awake();
    }

    protected internal override void UpdateLayout()
    {
        Fill?.FillAmount = Fraction;
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}
