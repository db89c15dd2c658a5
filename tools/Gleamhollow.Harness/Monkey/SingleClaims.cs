namespace Gleamhollow.Harness;

/// <summary>A button that pays out.</summary>
/// <param name="Name">The same exactly as long as the button stands for the same reward.</param>
/// <param name="IsOnce">It pays only once, where a pack in the shop pays as often as it is bought.</param>
/// <param name="Shown">What its cell shows that it pays, read off the screen; null where the cell shows a chest or only a part.</param>
/// <param name="BeginsLate">It does not begin to pay in the frame in which it is tapped.</param>
public sealed record Claim(string Name, bool IsOnce, IReadOnlyList<(Item Kind, long Amount)>? Shown, bool BeginsLate = false);

/// <summary>Knows the buttons that pay out, and reads what their cells show of it.</summary>
public static class SingleClaims
{
    /// <summary>Null for any other button.</summary>
    public static Claim? Of(Node button)
    {
        var (today, level) = (MyTime.instance.GetCurrentTime().ToString("yyyy-MM-dd"), Manager.instance.Level);
        // The cells' other buttons list a chest's contents, and the panels' close them.
        if (button.FindInParents<ChildBlockPass>() is { } row)
        {
            var isFree = button == row.objClaim_Free;
            return isFree || button == row.objClaim_Active
                ? new Claim($"{button.Name} of step {row.Node.SiblingIndex} in the pass of {BlockPassCtrll.GetCurrentBlockPass().startTime}",
                    true, Listed(ShownReward.Of(isFree ? row.reward_Free : row.reward_Active)))
                : null;
        }
        if (button.FindInParents<ChildBlockTreasure>() is { } pack)
            return button == pack.buttonScale.Node ? new Claim($"treasure pack {pack.cacheData.ID}", true, Listed(ShownReward.Of(pack.reward))) : null;
        if (button.FindInParents<ChildShop>() is { } bundle)
            return new Claim($"the pack {bundle.txtTitleName.Text}", false, ShownPack.Of(bundle));
        // An open panel pays the day that was current when it opened, even after midnight. Its cell shows only the first reward of the
        // day's bundle, and not what a pass doubles: the fly-out shows the rest.
        if (button.FindInParents<DailyBonusCtrll>() is { } bonus)
            return button.Name.StartsWith("Day ", StringComparison.Ordinal)
                ? new Claim($"the daily bonus of {bonus.GetDataProcessDailyBonus().dayStr}", true, null)
                : null;
        // The envelope sinks and opens before it pays.
        if (button.FindInParents<LixiCtrll>() != null)
            return new Claim($"the lucky envelope of {today}", true, null, BeginsLate: true);
        if (button.IsWithin(LevelChestCtrll.instance.objOpen))
            return new Claim($"the level chest at level {level}", true, null);
        if (button.IsWithin(StarChestCtrll.instance.objOpen))
            return new Claim($"the star chest at level {level}", true, null);
        var mission = SpecialMissionHomeCtrll.instance;
        return button.IsWithin(mission.trsfTapToClaim)
            ? new Claim($"step {mission.CurrentMissionID} of the mission until {mission.LoadDataPlayerSpecial().timeFinish}", true,
                ShownPrize(mission))
            : null;
    }

    private static IReadOnlyList<(Item Kind, long Amount)>? Listed((Item Kind, long Amount)? shown) => shown is { } one ? [one] : null;

    /// <summary>An opened chest's icons, or the single item that has jumped out of the bar.</summary>
    private static IReadOnlyList<(Item Kind, long Amount)>? ShownPrize(SpecialMissionHomeCtrll mission)
    {
        if (mission.trsfRewardClone.IsActiveInTree)
            return Listed(ShownReward.Of(mission.imgRewardClone, mission.txtRewardClone));
        var icons = mission.infoRewards.Where(icon => icon.Node.IsActiveInTree).ToList();
        var shown = icons.Select(ShownReward.Of).OfType<(Item Kind, long Amount)>().ToList();
        return shown.Count > 0 && shown.Count == icons.Count ? shown : null;
    }
}
