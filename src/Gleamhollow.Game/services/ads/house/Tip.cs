namespace Omvik;

/// <summary>What a house card says: an emblem, and the language keys of a title and a line of advice.</summary>
public sealed record Tip(string Emblem, string TitleKey, string TextKey)
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("services/three-alike", "Tip Three Title", "Tip Three Text"),
        new("items/magnet", "Tip Magnet Title", "Tip Magnet Text"),
        new("icons/flame", "Tip Streak Title", "Tip Streak Text"),
        new("items/fan", "Tip Fan Title", "Tip Fan Text"),
        new("items/freeze-time", "Tip Freeze Title", "Tip Freeze Text"),
        new("icons/shield", "Tip Guild Title", "Tip Guild Text"),
    ];
}
