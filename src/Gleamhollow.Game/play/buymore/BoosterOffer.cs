/*
 * Fixes the name key, description key and coin price of the pack sold for each booster; any other
 * item throws.
 */
namespace Omvik;

/// <summary>A pack of one booster, sold for coins by <see cref="UIBuyMoreSupport"/>.</summary>
public sealed record BoosterOffer(string NameKey, string DescriptionKey, int Price)
{
    /// <summary>
    /// The price covers the whole pack, not one piece: Undo at 120 for 3 comes to 40 coins each.
    /// </summary>
    public const int Quantity = 3;

    public static BoosterOffer Of(Item kind) => kind switch
    {
        Item.Undo => new("Undo", "Description Buy More Undo", 120),
        Item.Magnet => new("Magnet", "Description Buy More Magnet", 360),
        Item.FreezeTime => new("Freeze Time", "Description Buy More Freeze Time", 240),
        Item.Fan => new("Fan", "Description Buy More Shuffle", 180),
        Item.Clock => new("Extra Time", "Description Extra Time", 240),
        Item.Lightning => new("Lightning", "Description Lightning", 360),
        Item.MagicBall => new("Magic Ball", "Description Magic Ball", 600),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Only boosters are on offer."),
    };
}
