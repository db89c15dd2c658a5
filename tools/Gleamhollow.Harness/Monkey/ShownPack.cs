namespace Gleamhollow.Harness;

/// <summary>Reads a pack of the shop as the player sees it: a picture for each kind, with its count, or with the infinity sign and hours.</summary>
public static class ShownPack
{
    /// <summary>Null where a part of the pack cannot be read.</summary>
    public static IReadOnlyList<(Item Kind, long Amount)>? Of(ChildShop pack)
    {
        var shown = new List<(Item Kind, long Amount)>();
        if (pack.rectKhungCoin.IsActiveInTree)
        {
            if (ShownReward.AmountOn(pack.txtCountCoin) is not { } coins)
                return null;
            shown.Add((Item.Coin, coins));
        }
        foreach (var (picture, count, infinity, hours) in Goods(pack))
        {
            if (!picture.IsActiveInTree)
                continue;
            var isTimed = infinity?.IsActiveInTree == true;
            if (picture.Get<Image>() is not { } image || ShownReward.KindOf(image) is not { } kind
                || ShownReward.AmountOn(isTimed ? hours : count) is not { } amount)
                return null;
            shown.Add(isTimed ? (Timed(kind), amount * 60) : (kind, amount));
        }
        return shown;
    }

    private static IEnumerable<(Node Picture, Label Count, Node? Infinity, Label Hours)> Goods(ChildShop pack) =>
    [
        (pack.trsfUndo, pack.txtCountUndo, null, pack.txtTimeInfinityBoosterMenu),
        (pack.trsfMagnet, pack.txtCountMagnet, null, pack.txtTimeInfinityBoosterMenu),
        (pack.trsfFan, pack.txtCountFan, null, pack.txtTimeInfinityBoosterMenu),
        (pack.trsfFreezeTime, pack.txtCountFreezeTime, null, pack.txtTimeInfinityBoosterMenu),
        (pack.trsfClock, pack.txtCountClock, pack.objInfinityClock, pack.txtTimeInfinityBoosterMenu),
        (pack.trsfMagicBall, pack.txtCountMagicBall, pack.objInfinityMagicBall, pack.txtTimeInfinityBoosterMenu),
        (pack.trsfLightning, pack.txtCountLightning, pack.objInfinityLightning, pack.txtTimeInfinityBoosterMenu),
        (pack.trsfHeart, pack.txtCountHeart, pack.objInfinityHeart, pack.txtTimeInfinityHeart),
    ];

    /// <summary>The kind that runs for a time, whose picture is that of the counted kind with the infinity sign over it.</summary>
    private static Item Timed(Item kind) => kind switch
    {
        Item.Heart => Item.InfinityHeart,
        Item.Clock => Item.InfinityClock,
        Item.MagicBall => Item.InfinityMagicBall,
        _ => Item.InfinityLightning,
    };
}
