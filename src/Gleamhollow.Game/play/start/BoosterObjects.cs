/*
 * Turns a booster kind into the id of the object to spawn on the board; both public lookups try
 * their own kinds first and then the shared StartBooster table, so a kind in neither gives null.
 */
namespace Omvik;

/// <summary>Which board object stands for which booster. Null means none.</summary>
public static class BoosterObjects
{
    public static string? InStreakGift(Item kind) => kind switch
    {
        Item.Fan => "fan",
        Item.Bobm => "bomb",
        _ => StartBooster(kind),
    };

    public static string? AfterVideo(Item kind) => kind switch
    {
        Item.Magnet => "magnet",
        Item.FreezeTime => "freezeTime",
        _ => StartBooster(kind),
    };

    private static string? StartBooster(Item kind) => kind switch
    {
        Item.Clock => "extraTime",
        Item.Lightning => "lightning",
        Item.MagicBall => "magicBall",
        _ => null,
    };
}
