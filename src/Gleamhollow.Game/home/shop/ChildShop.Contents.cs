/*
 * Draws the contents of a bundle from its list of rewards. SetUp calls ClearContents, then
 * ShowReward for each reward, then ArrangeContents, and the order matters: trsfContents is
 * emptied, collects the pictures shown, and is finally read to decide which frames appear and how
 * wide they are. Arranging any earlier would find no pictures and hide the booster and heart
 * frames.
 */
namespace Omvik;

// The pictures and amounts of the bundle, in four frames: coins, boosters for the level, start boosters, hearts.
public sealed partial class ChildShop
{
    /// <summary>
    /// Heights of the lightning picture, used only where the cell may be resized: a timed one
    /// stands 22 higher than a counted one.
    /// </summary>
    private const float TimedLightningY = -50, LightningY = -72;

    public Node rectKhungCoin = null!, rectKhungSupportIngame = null!, rectKhungBoosterMenu = null!, objKhungHeart = null!;
    public RowLayout GridAll = null!;
    public GridLayout GridSupportInGame = null!;
    public Image iconCoin = null!;
    public Node trsfFan = null!, trsfUndo = null!, trsfMagnet = null!, trsfFreezeTime = null!;
    public Node trsfMagicBall = null!, trsfClock = null!, trsfLightning = null!, trsfHeart = null!;
    public Label txtCountCoin = null!, txtCountFan = null!, txtCountUndo = null!, txtCountMagnet = null!, txtCountFreezeTime = null!;
    public Label txtCountMagicBall = null!, txtCountClock = null!, txtCountLightning = null!, txtCountHeart = null!;
    public Node objInfinityMagicBall = null!, objInfinityClock = null!, objInfinityLightning = null!, objInfinityHeart = null!;

    /// <summary>Each stands on a pill, which is what is switched on and off.</summary>
    public Label txtTimeInfinityBoosterMenu = null!, txtTimeInfinityHeart = null!;

    private void ClearContents()
    {
        trsfContents.Clear();
        // The heart frame and the two booster frames are not listed, because ArrangeContents
        // switches them on or off itself. The coin frame is listed, as ShowCoins only ever
        // switches it on. For the two hour labels it is the parent pill that is hidden.
        Node[] parts =
        [
            rectKhungCoin, trsfMagnet, trsfUndo, trsfFan, trsfFreezeTime, trsfLightning, trsfMagicBall, trsfClock,
            txtTimeInfinityBoosterMenu.Node.Parent!, txtTimeInfinityHeart.Node.Parent!,
        ];
        foreach (var part in parts)
            part.SetActive(false);
    }

    private void ShowReward(Reward reward)
    {
        // A counted reward and its timed variant share a picture; ShowCountOrHours tells them
        // apart again by type.
        var picture = reward.type switch
        {
            Item.Coin => ShowCoins(reward.value),
            Item.Undo => ShowCount(reward, trsfUndo, txtCountUndo),
            Item.Magnet => ShowCount(reward, trsfMagnet, txtCountMagnet),
            Item.FreezeTime => ShowCount(reward, trsfFreezeTime, txtCountFreezeTime),
            Item.Fan => ShowCount(reward, trsfFan, txtCountFan),
            Item.Heart or Item.InfinityHeart => ShowCountOrHours(reward, trsfHeart, txtCountHeart, objInfinityHeart),
            Item.Clock or Item.InfinityClock => ShowCountOrHours(reward, trsfClock, txtCountClock, objInfinityClock),
            Item.MagicBall or Item.InfinityMagicBall => ShowCountOrHours(reward, trsfMagicBall, txtCountMagicBall, objInfinityMagicBall),
            Item.Lightning or Item.InfinityLightning => ShowLightning(reward),
            _ => null,
        };
        // A type without a picture is logged and left out of trsfContents, and the remaining
        // rewards are still shown.
        if (picture == null)
            Log.Warning($"Reward type: {reward.type}. Chưa được coi là 1 phần của Shop. ChildShop");
        else
            trsfContents.Add(picture.Named(reward.type.ToString()));
    }

    private Node ShowCoins(int coins)
    {
        rectKhungCoin.SetActive(true);
        if (isChangeSprCoin)
            iconCoin.Sprite = SourceSprite.instance.GetSpr_CoinShop_Big(coins);
        // Comes after the sprite is chosen, since the native size is that of the sprite in place.
        if (isAllowResize)
            iconCoin.SetNativeSize();
        txtCountCoin.Text = CoinAmount.Text(coins);
        return iconCoin.Node;
    }

    private static Node ShowCount(Reward reward, Node picture, Label count)
    {
        picture.SetActive(true);
        count.Text = $"x{reward.value}";
        return picture;
    }

    /// <summary>
    /// Switches between the count and the infinity sign, setting both each time so that a reused
    /// cell keeps nothing from its last pack.
    /// </summary>
    private Node ShowCountOrHours(Reward reward, Node picture, Label count, Node infinitySign)
    {
        var isTimed = reward.type.IsTimed();
        count.Node.SetActive(!isTimed);
        infinitySign.SetActive(isTimed);
        if (isTimed)
        {
            // The clock, magic ball and lightning share one hours label, so with several timed
            // boosters in a pack the last one's time is what stays.
            var hours = picture == trsfHeart ? txtTimeInfinityHeart : txtTimeInfinityBoosterMenu;
            // The value counts minutes and the division drops the remainder: 120 gives "2h" and 90
            // gives "1h".
            hours.Text = $"{reward.value / 60}h";
            hours.Node.Parent!.SetActive(true);
        }

        // The count is written for a timed reward too, "x120" for instance, but into a label
        // hidden above.
        return ShowCount(reward, picture, count);
    }

    private Node ShowLightning(Reward reward)
    {
        if (isAllowResize)
            trsfLightning.At(0, reward.type.IsTimed() ? TimedLightningY : LightningY);
        return ShowCountOrHours(reward, trsfLightning, txtCountLightning, objInfinityLightning);
    }

    private void ArrangeContents()
    {
        var hasHearts = trsfContents.Contains(trsfHeart);
        objKhungHeart.SetActive(hasHearts);
        // A frame shows when at least one collected picture lies inside it, so a pack without
        // start boosters has no empty frame for them.
        foreach (var frame in new[] { rectKhungSupportIngame, rectKhungBoosterMenu })
            frame.SetActive(trsfContents.Exists(picture => picture.IsWithin(frame)));
        // From here on only sizes are set. Hearts bring in one more frame, so the booster frames
        // narrow from 310 to 240 and from 338 to 270, freeing 138, and padding and gaps shrink
        // with them. Both cases set all the values, so a cell can be set up again with another
        // pack.
        if (!isAllowResize)
            return;

        (rectKhungCoin.Width, rectKhungBoosterMenu.Width, rectKhungSupportIngame.Width) = hasHearts ? (258, 240, 270) : (256, 310, 338);
        (GridAll.Spacing, var padding, var gap) = hasHearts ? (14, 30, 20) : (20, 48, 50);
        GridAll.Padding = new Insets(padding, 0, padding, 0);
        GridSupportInGame.Spacing = new Vector2(gap, 38);
    }
}
