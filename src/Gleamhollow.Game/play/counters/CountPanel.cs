namespace Omvik;

/// <summary>
/// A pill in the band beside the goals that counts collected objects. Each child is a slot: the picture of one kind, with the
/// number as its first child. The pill is held by its right end and grows to the left for each new kind.
/// </summary>
public sealed class CountPanel : Component
{
    public const float SlotWidth = 112, Ends = 20, SlideSeconds = 0.2f;

    /// <summary>Beside many goals a pill is made smaller, down to this, rather than cover them.</summary>
    public const float LeastScale = 0.6f;

    /// <summary>Called when the pill grows, so that the band of the goals can make room for it.</summary>
    public Action grown = () => { };

    /// <summary>The kinds on the pill, that is, its open slots.</summary>
    public int Kinds { get; private set; }

    /// <summary>The pill's length at its full size once its slide has ended.</summary>
    public float Length => LengthFor(Kinds);

    /// <summary>Makes the pill as large as it may be within so much width, and no larger than its full size.</summary>
    public void FitInto(float room) => Node.Scale = Kinds == 0 ? 1 : Math.Clamp(room / Length, LeastScale, 1);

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
        Kinds = slot.Node.SiblingIndex + 1;
        Node.TweenSizeDelta(Node.SizeDelta with { X = Length }, SlideSeconds).InRealTime();
        grown();
        return slot;
    }

    public void Clear()
    {
        Node.KillTweens();
        Node.Hidden().SizeDelta = Node.SizeDelta with { X = LengthFor(0) };
        Node.Scale = 1;
        Kinds = 0;
        foreach (var slot in Node.Children)
            slot.Hidden().Get<Image>().Sprite = null;
    }
}
