namespace Omvik;

/// <summary>
/// A tab at the side of the screen that counts collected objects. Each child is a slot: the picture of one kind, with the number
/// as its first child. The tab slides out a little further for each new kind.
/// </summary>
public sealed class CountPanel : Component
{
    public const float SlotWidth = 100, Gap = 25, SlideSeconds = 0.2f;

    /// <summary>−1 at the left edge of the screen, 1 at the right.</summary>
    public int side;

    /// <summary>How much of the tab shows with so many kinds on it.</summary>
    public static float LengthFor(int kinds) => kinds * (SlotWidth + Gap) + Gap;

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
        Node.SetActive(true);
        Node.KillTweens();
        Node.TweenAnchoredPosition(Axis.X, PositionShowing(LengthFor(slot.Node.SiblingIndex + 1)), SlideSeconds).InRealTime();
        return slot;
    }

    public void Clear()
    {
        Node.Hidden().At(PositionShowing(0), Node.AnchoredPosition.Y).KillTweens();
        foreach (var slot in Node.Children)
            slot.Hidden().Get<Image>().Sprite = null;
    }

    private float PositionShowing(float length) => side * (Node.Width / 2 - length);
}
