using System.Text.RegularExpressions;

namespace Gleamhollow.Harness;

/// <summary>Reads a reward off the screen as the player sees it: its kind by the picture, its amount by the label.</summary>
public static partial class ShownReward
{
    private static readonly Dictionary<string, Item> KindsByPicture =
        Enum.GetValues<Item>().Where(kind => kind != Item.None).ToDictionary(SourceSpriteLayout.SpriteName);

    /// <summary>Null for a picture that is no reward's, or a label that gives no amount.</summary>
    public static (Item Kind, long Amount)? Of(InfoReward icon) => Of(icon.icon, icon.txtCount);

    /// <summary>Null for a chest, whose contents the cell does not show.</summary>
    public static (Item Kind, long Amount)? Of(RewardFace face) =>
        face.Timed.IsActive ? Of(face.TimedIcon, face.TimedAmount) : Of(face.CountedIcon, face.CountedAmount);

    /// <summary>Null for a picture that is no reward's, or a label that gives no amount.</summary>
    public static (Item Kind, long Amount)? Of(Image icon, Label count)
    {
        if (KindOf(icon) is not { } kind)
            return null;
        // A single one goes without a number.
        if (!count.Node.IsActive)
            return (kind, 1);
        return AmountOn(count) is { } amount ? (kind, amount) : null;
    }

    public static Item? KindOf(Image icon) =>
        icon.Sprite?.Name is { } picture && KindsByPicture.TryGetValue(picture, out var kind) ? kind : null;

    /// <summary>The number that a label shows, whatever stands around it: "x3", "30m", "2 500".</summary>
    public static long? AmountOn(Label count)
    {
        var digits = string.Concat(Markup().Replace(count.Text, "").Where(char.IsAsciiDigit));
        return long.TryParse(digits, out var amount) ? amount : null;
    }

    public static string Describe(InfoReward icon) => $"\"{icon.txtCount.Text}\" on {icon.icon.Sprite?.Name ?? "no picture"}";

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();
}
