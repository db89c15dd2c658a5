namespace Omvik;

public static class ChristmasSaleLayout
{
    public static void Build(ChristmasCtrll christmas)
    {
        var icon = HomeScreen.instance.AddIcon(HomeIconKind.SaleChristmas, "events/christmas/sack", christmas._click_SaleChristmas);
        var panel = ChristmasLayout.SnowyPanel(christmas, "Christmas Sale Title", 1400).Named("Sale");
        (christmas.objPanelSale, christmas.tweenSale, christmas.imgSale) = (panel.Node, panel.Tween, panel.Header);
        christmas.txtTime_SaleChristmas = [icon.Tag.Label, panel.Countdown()];
        christmas.saleContents[SalePack.First] = Contents(panel.Body, SalePack.First, 1);
        christmas.saleContents[SalePack.Second] = Contents(panel.Body, SalePack.Second, 2);
        panel.Footer.Box("Breath").At(0, 10).Breathing().Button(Palette.Gold, christmas._click_BuySale).Caption().Translate("Claim");
    }

    private static Node Contents(Node body, SalePack pack, int number)
    {
        var contents = body.Box(pack.Picture).Fill();
        contents.Text(Ink.Cocoa, 42, 760).Translate("Christmas Sale Pack", after: $" {number}/2").Pin(Anchor.Top, 0, -72);
        contents.Picture("effects/rays", 380).Tinted(Colors.Lamplight).Pin(Anchor.Top, 0, -236).Spinning().Node.SiblingIndex = 0;
        var headline = contents.Row(56).Pin(Anchor.Top, 0, -226);
        var boosters = contents.Plate(Plates.Inset, 820, 220).Pin(Anchor.Bottom, 0, 140).Row(6).At(0, 12);
        foreach (var reward in pack.Rewards)
        {
            var isHeadline = reward.type is Item.Coin or Item.InfinityHeart;
            var prize = RewardsLayout.Icon(isHeadline ? headline.Node : boosters.Node, isHeadline ? 200 : 126);
            (prize.isOnEnable, prize.isIgnoreSetNativeSize) = (false, true);
            var picture = reward.type == Item.Coin ? $"items/coins-{2 * number}" : SourceSpriteLayout.SpriteName(reward.type);
            prize.SetUp(Theme.Sprite(picture), reward);
            prize.txtCount.Material = Ink.Amount;
            prize.Node.SetActive(true);
        }
        return contents;
    }
}
