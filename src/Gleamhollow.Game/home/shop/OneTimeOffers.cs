namespace Omvik;

/// <summary>Remembers across runs which one-time offers have been granted.</summary>
public static class OneTimeOffers
{
    /// <summary>Begins the name of the preference that records an offer's grant; the offer's name follows.</summary>
    public const string KeyPrefix = "Offer Taken ";

    public static bool IsTaken(ShopData offer) => IsOneTime(offer) && Phone.Prefs.GetInt(KeyOf(offer), 0) != 0;

    /// <summary>Runs an offer's grant, unless it is a one-time offer that is gone. The record and the goods are saved together.</summary>
    public static void Take(ShopData offer, Action grant)
    {
        if (IsTaken(offer))
            return;
        MySave.Together(() =>
        {
            if (IsOneTime(offer))
            {
                Phone.Prefs.SetInt(KeyOf(offer), 1);
                DevLog.Info($"{KeyOf(offer)}: 1");
            }
            grant();
        });
    }

    private static bool IsOneTime(ShopData offer) => offer.isNonConsumable || offer.RemovesAds();

    private static string KeyOf(ShopData offer) => $"{KeyPrefix}{offer.Name}";
}
