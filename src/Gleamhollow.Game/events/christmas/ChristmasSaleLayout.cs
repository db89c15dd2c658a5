/*
 * Builds the sale's home icon and pop-up and hands them to ChristmasCtrll. The contents of both
 * packs are made in advance and kept in saleContents, from which _click_SaleChristmas shows the
 * pack on offer and hides the other. Countdown, header picture and claim button are common to
 * both.
 */
namespace Omvik;

public static class ChristmasSaleLayout
{
    public static void Build(ChristmasCtrll christmas)
    {
        var icon = HomeScreen.instance.AddIcon(HomeIconKind.SaleChristmas, "events/christmas/sack", christmas._click_SaleChristmas);
        var panel = ChristmasLayout.SnowyPanel(christmas, "Christmas Sale Title", 1500).Named("Sale");
        (christmas.objPanelSale, christmas.tweenSale, christmas.imgSale) = (panel.Node, panel.Tween, panel.Header);
        christmas.txtTime_SaleChristmas = [icon.Tag.Label, panel.Countdown()];
        christmas.saleContents[SalePack.First] = Contents(panel.Body, SalePack.First, 1);
        christmas.saleContents[SalePack.Second] = Contents(panel.Body, SalePack.Second, 2);
        panel.Footer.Box("Breath").At(0, 10).Breathing().Button(Palette.Gold, christmas._click_BuySale).Caption().Translate("Claim");
    }

    /// <summary>
    /// The number is the pack's place in the sale: it gives the "1/2" or "2/2" in the heading and
    /// picks the picture for coins.
    /// </summary>
    private static Node Contents(Node body, SalePack pack, int number)
    {
        var contents = body.Box(pack.Picture).Fill();
        contents.Text(Ink.Cocoa, 42, 760).Translate("Christmas Sale Pack", after: $" {number}/2").Pin(Anchor.Top, 0, -72);
        var niche = contents.Plate("home/shop/card/gold/frame", 370, 620).Pin(Anchor.BottomLeft, 210, 336);
        niche.Rays(370, Color.White);
        var headline = niche.Column(56).At(0, 34);
        var boosters = contents.Grid(2, new Vector2(210, 198), new Vector2(13)).Pin(Anchor.BottomRight, -240, 336);
        foreach (var reward in pack.Rewards)
        {
            // Coins and the infinity heart stand large in the niche, at 216; other rewards get a
            // tile of the two-column grid, at 138.
            var isHeadline = reward.type is Item.Coin or Item.InfinityHeart;
            var prize = RewardsLayout.Icon(isHeadline ? headline.Node : Tile(boosters), isHeadline ? 216 : 138);
            (prize.isOnEnable, prize.isIgnoreSetNativeSize) = (false, true);
            // The second pack shows a different pile of coins: number 1 gives coins-2 and number 2
            // gives coins-4.
            var picture = reward.type == Item.Coin ? $"items/coins-{2 * number}" : SourceSpriteLayout.SpriteName(reward.type);
            prize.SetUp(Theme.Sprite(picture), reward);
            prize.Node.SetActive(true);
        }
        return contents;
    }

    private static Node Tile(GridLayout grid) => grid.Plate(Plates.Inset).Box("Stand").At(0, 20);
}
