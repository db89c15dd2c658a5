namespace Omvik;

/// <summary>
/// A pill in the band beside the goals that counts collected objects. Each child is a slot: the picture of one kind, with the
/// number as its first child. The pill is held by its right end and grows to the left for each new kind.
/// </summary>
public sealed class CountPanel : Component
{
    public const float SlotWidth = 112, Ends = 20, SlideSeconds = 0.2f;

    /// <summary>Beside many goals a pill is made smaller, down to this, rather than cover them.</summary>
    private const float LeastScale = 0.6f;

    /// <summary>The width that the pill may take, with its margins.</summary>
    public Func<float> room = () => float.PositiveInfinity;

    /// <summary>How wide the pill is with so many kinds on it.</summary>
    public static float LengthFor(int kinds) => kinds * SlotWidth + 2 * Ends;

    /// <summary>Where the middle of a slot lies, from the pill's right end.</summary>
    public static float SlotX(int place) => -Ends - (place + 0.5f) * SlotWidth;

    public static Label CountOf(Image slot) => slot.Node.Children[0].Get<Label>();

    /// <summary>The slot of a kind, opened if need be; null when none is left.</summary>
    public Image? SlotFor(Sprite icon)
    {
        var slots = Node.Children.Select(child => child.Get<Image>()).ToList();
        var slot = slots.Find(other => other.Sprite == icon || other.Sprite == null);
        if (slot is not { Sprite: null })
            return slot;

        slot.Sprite = icon;
        slot.Node.SetActive(true);
        CountOf(slot).Text = "0";
        if (!Node.IsActive)
            Node.SizeDelta = Node.SizeDelta with { X = LengthFor(0) };
        Node.SetActive(true);
        Node.KillTweens();
        var length = LengthFor(slot.Node.SiblingIndex + 1);
        Node.Scale = Math.Clamp(room() / length, LeastScale, 1);
        Node.TweenSizeDelta(Node.SizeDelta with { X = length }, SlideSeconds).InRealTime();
        return slot;
    }

    public void Clear()
    {
        Node.KillTweens();
        Node.Hidden().SizeDelta = Node.SizeDelta with { X = LengthFor(0) };
        Node.Scale = 1;
        foreach (var slot in Node.Children)
            slot.Hidden().Get<Image>().Sprite = null;
    }
}
