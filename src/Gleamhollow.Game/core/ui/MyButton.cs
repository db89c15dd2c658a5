/// <summary>A button that also reports the pointer coming, going, pressing and letting go.</summary>
public sealed class MyButton : Button, IHoverHandler
{
    public event Action? onPoiterEnter, onPoiterExit, onPoiterUp, onPoiterDown;

    public void OnPointerEnter() => Raise(onPoiterEnter);

    public void OnPointerExit() => Raise(onPoiterExit);

    public override void OnPointerDown(Pointer pointer) => Raise(onPoiterDown);

    public override void OnPointerUp(Pointer pointer) => Raise(onPoiterUp);

    private void Raise(Action? handlers)
    {
        if (IsUsable)
            handlers?.Invoke();
    }
}
