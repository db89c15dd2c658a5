namespace Omvik;

/// <summary>One offer of the shop's table.</summary>
[PackagedRecord(TableName, IsList = true)]
public sealed class ShopData
{
    public const string TableName = "DataConfigShopAndroid";

    /// <summary>Tells the kind of offer by what it contains. A pack's name is also the key of its title.</summary>
    public string Name = "";

    public string? version;

    /// <summary>The cell's place in the list.</summary>
    public int priority;

    public string? keyIAP;

    /// <summary>Never charged or shown: it only tells ordinary offers from free and withdrawn ones.</summary>
    public float price;

    /// <summary>Can be taken once.</summary>
    public bool isNonConsumable;

    /// <summary>The key of the ribbon's text; empty for no ribbon.</summary>
    public string? descriptionRibbon;

    public List<Reward> rewards = [];

    public bool RemovesAds() => Name.Contains("Remove ADS");

    public bool RemovesAdsWithCoins() => RemovesAds() && Name.Contains('+');

    public bool IsCoinOffer() => !RemovesAds() && Name.Contains("Coin");

    /// <summary>Whether a cell can be made of it. The plain removal of ads needs no list of rewards.</summary>
    public bool IsSound() => Name != null && (RemovesAds() && !RemovesAdsWithCoins()
        || rewards != null && rewards.TrueForAll(reward => reward != null) && (rewards.Count > 0 || !IsCoinOffer() && !RemovesAds()));
}
