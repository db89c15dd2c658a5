/*
 * Holds the exact strings that the catalogue's "type" values are matched against, case included,
 * so a value changed here must change in the item data too; LevelEntry draws its "?" objects from
 * Normal.
 */
namespace Omvik;

/// <summary>The catalogue's object types, which decide what picking an object does.</summary>
public static class ItemTypes
{
    public const string Normal = "normal";
    public const string Booster = "booster";
    public const string Special = "special";
    public const string Special2 = "special2";
    public const string Canon = "canon";
    public const string Ads = "ads";
    public const string PassKey = "PassToPass";
    public const string Mission = "mission";
    public const string Christmas = "event";
    public const string LunarNewYear = "EventLunarNewYear";
    public const string Valentine = "EventValentine";
}
