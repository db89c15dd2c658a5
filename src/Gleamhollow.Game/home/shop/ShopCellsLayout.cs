/*
 * Builds the shop's cells: the single ones directly, the coin cells through a template, and the
 * shared pieces that PackLayout uses for packs. Build runs once, after ShopLayout has assigned the
 * home page's content, and stores each node or template in ShopCtrll. The cells stay hidden until
 * ShopCtrll's Show activates the ones it picks. Presses go to the cell's own click methods, to
 * ShopCtrll, or to the small handlers here.
 */
namespace Omvik;

/// <summary>What stands on the stall. Every cell starts switched off.</summary>
public static class ShopCellsLayout
{
    public const float Width = 1040;

    /// <summary>Above a card's bottom edge: the middle of the strip for its title and its button.</summary>
    public const float StripY = 86;

    /// <summary>
    /// Display leaves StripHeight free at the bottom of a card and Rim on the other three sides.
    /// Changing either resizes the window in each card that uses Display.
    /// </summary>
    private const float StripHeight = 152, Rim = 18;

    /// <summary>
    /// The two templates are stored as methods, so no pack or coin cell exists until
    /// ShopCtrll.BuildCell instantiates one.
    /// </summary>
    public static void Build(ShopCtrll shop)
    {
        // Cells begin in the home page's content, which matches isLastShowShopInGame starting as
        // false. MoveCells relies on that agreement when it carries them to the level's panel.
        var content = shop.trsfContentShop;
        (shop.preChildShop, shop.preChildShopCoin) = (PackLayout.InShop, Coins);
        shop.objPackActivate = PassActivation(content);
        shop.childShopNoADS = NoAds(content);
        shop.objShowMore = content.Box("ShowMore", Width, 130).Hidden();
        shop.objShowMore.Button(Palette.Gold, shop._click_ShowMore, 600, 126).Caption("icons/arrow-down").Translate("Shop More Offers");
        shop.objNoInternet = Offline(content);
    }

    /// <summary>
    /// The colour is a folder name: "blue" gives home/shop/card/blue/frame.
    /// </summary>
    public static Sprite Card(string color) => Theme.Sprite($"home/shop/card/{color}/frame");

    /// <summary>The lit cream window of a card, above its strip.</summary>
    public static Node Display(IPlaceable card) => card.Plate("home/shop/display").Fill(Rim, Rim, Rim, StripHeight).Node;

    /// <summary>
    /// The button comes back unplaced, so each caller pins it where its card needs it.
    /// </summary>
    public static ButtonScale GetButton(IPlaceable parent, Action onClick, float width = 300, float height = 116)
    {
        var button = parent.Button(Palette.Green, onClick, width, height);
        button.Caption().Translate("Shop Get");
        return button;
    }

    /// <summary>A red flag over the top left corner. Its text is the result; the flag is that label's parent.</summary>
    public static Label Flag(IPlaceable card)
    {
        var flag = card.Picture("home/shop/flag").Pin(Anchor.TopLeft, 140, -14).Turned(4);
        return flag.Text(Ink.On(Palette.Red), 36, 236).At(-8, 5);
    }

    /// <summary>
    /// The pin sets the middle of the text box, so half the width is added to keep the left edge at
    /// 48: a width of 620 puts the middle at 358, and 580 puts it at 338.
    /// </summary>
    public static Label Title(IPlaceable card, float width) =>
        card.Text(Ink.White, 60, width).Aligned(TextAlignment.Left).Pin(Anchor.BottomLeft, 48 + width / 2, StripY + 4);

    /// <summary>
    /// Template for one coin offer; ShopCtrll.BuildCell instantiates it into the content that holds
    /// the cells at that time.
    /// </summary>
    private static ChildShopCoin Coins(Node content)
    {
        var cell = content.Add<ChildShopCoin>().Sized(Width, 196).Hidden();
        cell.Plate(Plates.Tile).Fill(20, 14, 20, 16);
        cell.Plate("home/shop/shelf").Band(Anchor.Bottom, 50, -12);
        // The name must equal Item.Coin as text, because GetReward looks for the picture a reward
        // flies from by that name. Without a match the coins would start from the shop's own node.
        cell.imgCoin = cell.Picture(0).Named(nameof(Item.Coin)).At(-350, 20).Scaled(0.78f);
        cell.trsfContents.Add(cell.imgCoin.Node);
        cell.txtValueCoin = cell.Text(Ink.Gold, 84, 330).Aligned(TextAlignment.Left).At(-45, 12);

        var button = cell.Button(Palette.Green, cell._click_Buy, 340, 118).At(304, 10);
        cell.objTxtGet = button.Caption().Translate("Shop Get").Node;
        // Shifted right to clear the video icon: the icon spans -146 to -70 across the button, and
        // this text starts at 42 - 105 = -63.
        cell.objTxtFree = button.Text(Ink.On(Palette.Green), 48, 210).At(42, 7).Translate("Free").Node;
        cell.objIconADS = button.Picture("icons/video", 76).At(-108, 8).Node;
        (cell.objCountFree, cell.txtCountFree) = button.Badge(Palette.Red, 62).Pin(Anchor.TopRight, -8, -6);
        return cell;
    }

    /// <summary>
    /// One cell holds both offers that remove ads, the plain one on the left and the one with coins
    /// on the right. Each half has its own hidden card, so activating the cell alone shows neither.
    /// </summary>
    private static ChildShopNoADS NoAds(Node content)
    {
        const float halfWidth = 510, height = 364;
        var cell = content.Add<ChildShopNoADS>().Sized(Width, height).Hidden();
        // The gap is what the two halves leave of the width: 1040 - 2 * 510 = 20. A larger
        // halfWidth would make it negative.
        var row = cell.Row(Width - 2 * halfWidth);

        (cell.objNoADS, var plain) = Half("violet", cell._click_BuyNoADS);
        plain.Picture("icons/no-ads", 156).At(-138, 0);
        plain.Paragraph(Ink.Cocoa, 48, 270, 150).At(88, 0).Translate("Shop No Ads");

        (cell.objNoADSCoin, var bonus) = Half("teal", cell._click_BuyNoADSCoin);
        bonus.Picture("icons/no-ads", 128).At(-140, -18);
        bonus.Text(Ink.Amount, 64, 60, "+").At(-38, -14);
        // Only the coins are listed as a starting point for flying rewards, under the name that
        // GetReward searches for.
        cell.trsfContents.Add(bonus.Picture("items/coins-3", 176).Named(nameof(Item.Coin)).At(110, 12).Node);
        cell.txtCoin = bonus.Text(Ink.Gold, 56, 220).At(110, -60);
        cell.txtRibbonNoADSCoin = Flag(cell.objNoADSCoin);
        return cell;

        (Node Card, Node Display) Half(string color, Action onClick)
        {
            // The half is a direct child of the row, and both the button and the window hang on
            // its card, so they appear and vanish with it.
            var card = row.Plate(Card(color), halfWidth, height).Hidden().Node;
            GetButton(card, onClick).Pin(Anchor.Bottom, 0, StripY);
            return (card, Display(card));
        }
    }

    /// <summary>
    /// AllCells puts this card first in the full list, and only while the pass has a key to spawn
    /// and is not yet activated. The short list leaves it out.
    /// </summary>
    private static Node PassActivation(Node content)
    {
        var card = content.Plate(Card("violet"), Width, 420).Named("PassActivation").Hidden();
        var display = Display(card);
        display.Picture("chests/SKi_Vip_02/still", 250).At(-360, 6);
        display.Picture("items/key", 130).At(-232, -40).Bobbing(8);
        display.Paragraph(Ink.Cocoa, 44, 590, 190).At(170, 0).Translate("Description Shop Pass");
        Title(card, 580).Translate("Block Pass");
        card.Button(Palette.Gold, ActivatePass, 340, 116).Pin(Anchor.BottomRight, -204, StripY).Caption().Translate("Activate");
        return card.Node;
    }

    /// <summary>
    /// Looks the controller up at the press, so it need not exist when the card is built.
    /// </summary>
    private static void ActivatePass() => BlockPassCtrll.instance.Activate();

    /// <summary>
    /// Show puts this card in place of the whole list while there is no connection.
    /// </summary>
    private static Node Offline(Node content)
    {
        // Tall enough to fill the shop's window down to the tab bar, so no bare wall shows under it.
        var card = content.Plate(Card("violet"), Width, 1240).Named("Offline").Hidden();
        var display = Display(card);
        display.Picture("effects/glow", 760).At(0, 150).Tinted(Colors.Lamplight.WithAlpha(0.6f));
        display.Picture("core/no-internet").At(0, 150).Scaled(1.3f).Bobbing(10, 1.6f);
        display.Text(Ink.Cocoa, 62, 900).At(0, -170).Translate("No Internet Connection!");
        display.Paragraph(Ink.Cocoa, 42, 860, 140).At(0, -290).Translate("Description Shop Offline");
        card.Button(Palette.Green, CheckAgain, 480, 116).Pin(Anchor.Bottom, 0, StripY).Caption().Translate("Check Again");
        return card.Node;
    }

    /// <summary>
    /// Only starts a check. The list comes back through ShopCtrll.ReplaceOfflineCell, which runs
    /// when the connection manager raises onConnectInternet.
    /// </summary>
    private static void CheckAgain()
    {
        SoundMusicController.instance.PlaySound_Click();
        ConnectInternetManager.instance.Check();
    }
}
