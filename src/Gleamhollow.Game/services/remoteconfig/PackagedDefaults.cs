/*
 * Reads the packaged resources into the map that RemoteConfig installs as its defaults at launch.
 * Two ad keys take resources of other names, one value is written out here, and each name in
 * Records serves as both key and resource name.
 */
namespace Omvik;

/// <summary>The remote values that the game ships with.</summary>
public static class PackagedDefaults
{
    public const string AdsSettings = "remote_config_android";

    /// <summary>Each is the default of the key of the same name.</summary>
    public static IReadOnlyList<string> Records { get; } =
    [
        "DataBlockPass", "DataBlockTreasure", "DataBuyContinue", "DataBuyItemWithCoin", "DataConfigDailyBonus", "DataConfigPeakBuffet",
        "DataSpecialMissionHome", "DataConfigSpecialMission", "DataConfigChristmas", "DataConfigEventNewYear", "DataConfigShopAndroid",
        "DataUnlock",
    ];

    public static Dictionary<string, string> Read()
    {
        var defaults = new Dictionary<string, string>
        {
            ["mobile_ads_android"] = Extension.GetDataResource(AdsSettings) ?? "",
            ["mobile_ads_ios"] = Extension.GetDataResource("remote_config_ios") ?? "",
            ["timeRequestRank"] = "120",
        };
        // A null from the reader becomes an empty string, so the key is in the map all the same.
        foreach (var name in Records)
            defaults[name] = Extension.GetDataResource(name) ?? "";
        return defaults;
    }
}
