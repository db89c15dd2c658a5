namespace Gleamhollow.Harness;

/// <summary>Knows the buttons that pay out only once.</summary>
public static class SingleClaims
{
    /// <summary>A name that is the same exactly as long as the button stands for the same reward; null for any other button.</summary>
    public static string? NameOf(Node button)
    {
        var (today, level) = (MyTime.instance.GetCurrentTime().ToString("yyyy-MM-dd"), Manager.instance.Level);
        // The cells' other buttons list a chest's contents, and the panels' close them.
        if (button.FindInParents<ChildBlockPass>() is { } row)
        {
            return button == row.objClaim_Free || button == row.objClaim_Active
                ? $"{button.Name} of step {row.Node.SiblingIndex} in the pass of {BlockPassCtrll.GetCurrentBlockPass().startTime}"
                : null;
        }
        if (button.FindInParents<ChildBlockTreasure>() is { } pack)
            return button == pack.buttonScale.Node ? $"treasure pack {pack.cacheData.ID}" : null;
        // An open panel pays the day that was current when it opened, even after midnight.
        if (button.FindInParents<DailyBonusCtrll>() is { } bonus)
            return button.Name.StartsWith("Day ", StringComparison.Ordinal) ? $"the daily bonus of {bonus.GetDataProcessDailyBonus().dayStr}" : null;
        if (button.FindInParents<LixiCtrll>() != null)
            return $"the lucky envelope of {today}";
        if (button.IsWithin(LevelChestCtrll.instance.objOpen))
            return $"the level chest at level {level}";
        if (button.IsWithin(StarChestCtrll.instance.objOpen))
            return $"the star chest at level {level}";
        var mission = SpecialMissionHomeCtrll.instance;
        return button.IsWithin(mission.trsfTapToClaim)
            ? $"step {mission.CurrentMissionID} of the mission until {mission.LoadDataPlayerSpecial().timeFinish}"
            : null;
    }

    /// <summary>The lucky envelope sinks and opens before it pays; every other claim begins to pay when it is tapped.</summary>
    public static bool BeginsLate(Node button) => button.FindInParents<LixiCtrll>() != null;

    /// <summary>What the cell of a claim shows that it pays, where it shows an item and not a chest.</summary>
    public static (Item Kind, long Amount)? ShownOn(Node button)
    {
        if (button.FindInParents<ChildBlockPass>() is { } row)
            return ShownReward.Of(button.IsWithin(row.objClaim_Free) ? row.reward_Free : row.reward_Active);
        return button.FindInParents<ChildBlockTreasure>() is { } pack ? ShownReward.Of(pack.reward) : null;
    }
}
