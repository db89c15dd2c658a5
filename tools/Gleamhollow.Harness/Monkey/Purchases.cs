namespace Gleamhollow.Harness;

/// <summary>Knows the buttons that spend coins, and reads the price that each of them shows.</summary>
public static class Purchases
{
    /// <summary>The price on a button as the player sees it; null for a button that buys nothing with coins.</summary>
    /// <remarks>A button that is fading out still takes a tap, so the price counts while it is switched on at all.</remarks>
    public static long? PriceOn(Node button)
    {
        var label = PriceLabels().FirstOrDefault(label => label != null && label.Node.IsWithin(button) && label.Node.IsActiveInTree);
        return long.TryParse(label?.Text, out var price) ? price : null;
    }

    private static IEnumerable<Label?> PriceLabels() =>
    [
        UIBuyMoreSupport.instanceOrNull?.txtPrice, UIHome.instanceOrNull?.txtPriceBuyFirstBooster, UILose.instanceOrNull?.txtPriceBuyContinue,
        LivesBank.instanceOrNull?.txtCostRefill, Manager.instance.ChristmasCtrll?.txtPrice_Refresh, GuildCtrll.instanceOrNull?.txtPrice,
    ];
}
