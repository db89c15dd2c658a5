/*
 * Draws one slot as a stack of covers over a common blue face, one for each state: in stock, to
 * buy, timed and locked, with a selection mark among them. Build creates them all, with just the
 * lock showing. ShowStock then picks the cover for an unlocked slot, while the lock, the hand and
 * the mark's appearance are left to the owner.
 */
namespace Omvik;

/// <summary>The picture of one start booster, locked to begin with. Its owner switches on the parts that tell its state.</summary>
/// <param name="Mark">Covers the slot while it is selected.</param>
/// <param name="Hand">Points at the slot while it is being introduced.</param>
public sealed record StartBoosterSlot(
    Node Node, Node Stock, Label Count, Node Buy, Node Timed, Label TimeLeft, Node Mark, Node Lock, Rig Padlock, Label LockLevel, Node Hand)
    : IPlaceable
{
    public const float Size = 204, Pitch = 280;
    private const float BadgeSize = 80, BadgeX = 74, BadgeY = -78;

    /// <param name="onLocked">Given the padlock.</param>
    public static StartBoosterSlot Build(IPlaceable parent, int slot, Action onSelect, Action onTimed, Action<Node> onLocked, Action onBuy)
    {
        var kind = StartBoosters.Kinds[slot];
        var root = parent.Box($"{kind} slot", Size, Size).At(LocalX(slot), 0);
        var body = root.Box("Body").Fill();
        Face(body, Palette.Blue, kind);

        // Stock and Buy have no face of their own, so the blue one shows through them; Timed
        // brings a green face that hides it.
        var stock = Cover("Stock", onSelect).Hidden();
        var count = stock.Badge(Palette.Red, BadgeSize).At(BadgeX, BadgeY).Label;
        var buy = Cover("Buy", onBuy).Hidden();
        buy.PlusBadge(BadgeSize).At(BadgeX, BadgeY);
        // Added after the stock and buy covers so that it lies over them. Its tick, 86 wide, sits
        // on the 80 wide badge and hides it.
        var mark = Face(body, Palette.Green, kind).Named("Mark").Hidden();
        mark.TickBadge(BadgeSize + 6).At(BadgeX, BadgeY);
        var timed = Cover("Timed", onTimed).Hidden();
        // The cast finds the right picture only while the timed booster has the same number in
        // both enums.
        Face(timed, Palette.Green, (Item)StartBoosters.TimedKinds[slot]);
        var timeLeft = timed.Tag(Size - 8, 56, isCream: true).At(0, -100).Label;

        // Gets no handler yet, since the handler needs the padlock, which is created inside this
        // cover a few steps later.
        var locked = Cover("Lock", null);
        locked.Attach<Image>().Sprite = Theme.Sprite("square", Palette.Muted);
        locked.Attach<CanvasGroup>();
        var padlock = locked.Rig("lock", 112).At(0, 32);
        locked.Get<ButtonScale>().onClick += () => onLocked(padlock.Node);
        var lockLevel = locked.Text(Ink.White, 36, Size - 36).At(0, -48);

        var hand = root.Picture("icons/hand", 170).At(-4, -124).Bobbing(26, 0.5f).Hidden();
        return new StartBoosterSlot(root, stock, count, buy, timed, timeLeft, mark, locked, padlock, lockLevel, hand.Node);

        Node Cover(string name, Action? onClick)
        {
            var button = body.Box(name).Fill().Pressable(onClick).Named(name);
            // The press acts on the whole body, so the face and the badges respond together
            // whichever cover was touched. The hand hangs on the root and stays out of it.
            button.target = body;
            return button.Node;
        }
    }

    /// <summary>
    /// Centres the middle slot: 0 gives -280, 1 gives 0 and 2 gives 280.
    /// </summary>
    public static float LocalX(int slot) => (slot - 1) * Pitch;

    /// <summary>Shows the countdown's frame, the stock or the plus, and takes the selection mark away.</summary>
    public void ShowStock(bool isUnlocked, bool isTimed, int stock)
    {
        // A running countdown wins over the stock, so at most one of the three covers shows:
        // unlocked and untimed with 2 left shows Stock, with 0 left Buy. A locked, untimed slot
        // shows none.
        Count.Text = $"{stock}";
        Mark.SetActive(false);
        Timed.SetActive(isTimed);
        Stock.SetActive(isUnlocked && !isTimed && stock > 0);
        Buy.SetActive(isUnlocked && !isTimed && stock <= 0);
    }

    /// <summary>
    /// A level of 0 or below, such as -1 for never, leaves the text empty.
    /// </summary>
    public void ShowUnlockLevel(int level) => LockLevel.Text = level > 0 ? $"{MyLanguage.GetValue("Level")} {level}" : "";

    private static Node Face(Node parent, Palette palette, Item picture)
    {
        var face = parent.Plate(Theme.Sprite("square", palette)).Fill();
        face.Picture(SourceSpriteLayout.SpriteName(picture), Size * 0.74f).At(0, 10);
        return face.Node;
    }
}
