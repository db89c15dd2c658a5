namespace Gleamhollow.Harness;

/// <summary>Knows the buttons that spend coins, and reads the price that each of them shows.</summary>
public static class Purchases
{
    /// <summary>The price on a button as the player sees it; null for a button that buys nothing with coins.</summary>
    public static long? PriceOn(Node button)
    {
        var label = PriceLabels().FirstOrDefault(label => label != null && label.Node.IsWithin(button) && Sight.IsShown(label.Node));
        return long.TryParse(label?.Text, out var price) ? price : null;
    }

    private static IEnumerable<Label?> PriceLabels() =>
    [
        UIBuyMoreSupport.instanceOrNull?.txtPrice, UIHome.instanceOrNull?.txtPriceBuyFirstBooster, UILose.instanceOrNull?.txtPriceBuyContinue,
        LivesBank.instanceOrNull?.txtCostRefill, Manager.instance.ChristmasCtrll?.txtPrice_Refresh, GuildCtrll.instanceOrNull?.txtPrice,
    ];
}
