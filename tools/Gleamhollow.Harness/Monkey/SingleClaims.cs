namespace Gleamhollow.Harness;

/// <summary>Knows the buttons that pay out only once.</summary>
public static class SingleClaims
{
    /// <summary>A name that is the same exactly as long as the button stands for the same reward; null for any other button.</summary>
    public static string? NameOf(Node button)
    {
        var (today, level) = (MyTime.instance.GetCurrentTime().ToString("yyyy-MM-dd"), Manager.instance.Level);
        if (button.FindInParents<ChildBlockPass>() is { } row)
            return $"{button.Name} of step {row.Node.SiblingIndex} in the pass of {BlockPassCtrll.GetCurrentBlockPass().startTime}";
        if (button.FindInParents<ChildBlockTreasure>() is { } pack)
            return $"treasure pack {pack.cacheData.ID}";
        // An open panel pays the day that was current when it opened, even after midnight.
        if (button.FindInParents<DailyBonusCtrll>() is { } bonus)
            return $"the daily bonus of {bonus.GetDataProcessDailyBonus().dayStr}";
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
}
