using Omvik.Firestore;

namespace Gleamhollow.Harness;

/// <summary>Knows the buttons that spend coins, the price that each of them shows, and what each of them buys.</summary>
public static class Purchases
{
    /// <summary>Most purchases are made in the frame of the release; a guild once the database has made it.</summary>
    private const int FramesToDeliver = 3, FramesToFound = 10 * 60;

    /// <summary>The price on a button as the player sees it, with what it buys; null for a button that buys nothing with coins.</summary>
    /// <remarks>A button that is fading out still takes a tap, so the price counts while it is switched on at all.</remarks>
    public static Purchase? Of(Node button)
    {
        var shelf = Shelves().FirstOrDefault(shelf => shelf.Price is { } label && label.Node.IsWithin(button) && label.Node.IsActiveInTree);
        return long.TryParse(shelf.Price?.Text, out var price) ? new Purchase(button.Path, price, shelf.Goods, shelf.Frames) : null;
    }

    /// <summary>A reading of the goods that a shelf sells, which moves when they are handed over.</summary>
    private static IEnumerable<(Label? Price, Func<string> Goods, int Frames)> Shelves() =>
    [
        (UIBuyMoreSupport.instanceOrNull?.txtPrice, Stock, FramesToDeliver),
        (UIHome.instanceOrNull?.txtPriceBuyFirstBooster, Stock, FramesToDeliver),
        (LivesBank.instanceOrNull?.txtCostRefill, Stock, FramesToDeliver),
        (UILose.instanceOrNull?.txtPriceBuyContinue, () => $"{UILose.instance.CountBuyContinue}", FramesToDeliver),
        (Manager.instance.ChristmasCtrll?.txtPrice_Refresh, () => $"{Manager.instance.ChristmasCtrll?.playerDataChristmas.indexRefresh}",
            FramesToDeliver),
        (GuildCtrll.instanceOrNull?.txtPrice, () => ConfigGuild.Load().guildID ?? "", FramesToFound),
    ];

    /// <summary>Everything that rewards move but coins.</summary>
    private static string Stock() => string.Join(' ', Payouts.Now().Where(pay => pay.Key != Item.Coin).Select(pay => pay.Value));
}

/// <param name="Goods">Reads what it buys.</param>
/// <param name="FramesLeft">Until it has been paid for or refused.</param>
public sealed record Purchase(string Button, long Price, Func<string> Goods, int FramesLeft)
{
    /// <summary>What it buys, as it stood before the tap.</summary>
    public string GoodsBefore { get; } = Goods();
}
