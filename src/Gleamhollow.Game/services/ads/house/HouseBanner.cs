namespace Omvik;

/// <summary>The house ad along the bottom of the screen. It keeps the pointer from whatever it covers.</summary>
public sealed class HouseBanner : Component, IPressHandler
{
    public Action? onClicked;

    public void OnPointerDown(Pointer pointer) { }

    public void OnPointerUp(Pointer pointer) { }

    public void OnClick(Pointer pointer) => onClicked?.Invoke();
}
