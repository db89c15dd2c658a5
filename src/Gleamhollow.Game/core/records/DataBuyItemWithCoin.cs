namespace Omvik;

/// <summary>Something sold for coins, found by the kind of its reward.</summary>
[PackagedRecord("DataBuyItemWithCoin", IsList = true)]
public class DataBuyItemWithCoin
{
    public string? Name;
    public Reward? reward;
    public int priceCoin;

    /// <summary>The language key of the text shown on the home screen.</summary>
    public string? descriptionKey;

    /// <summary>The language key of the text shown in a level.</summary>
    public string? descriptionKeyInGame;
}
