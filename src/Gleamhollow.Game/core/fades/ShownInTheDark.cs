namespace Omvik;

/// <summary>Shows a group only while the curtain is nearly shut, so that it never hangs like a ghost over the screen behind.</summary>
public sealed class ShownInTheDark : Component
{
    private const float NearlyShut = 0.8f;

    public CanvasGroup Curtain = null!, Group = null!;

    protected override void UpdateLayout() => Group.Alpha = Math.Max(0, (Curtain.Alpha - NearlyShut) / (1 - NearlyShut));
}
