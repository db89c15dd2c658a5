namespace Omvik;

public sealed partial class Manager
{
    private const int NoTier = -1;
    private const int CurrentTier = -2;

    // A damaged tier is no tier: an earlier copy would hand out a streak that has not been won.
    private readonly SealedPreference<int> streakTier = new("CurrentPeakBuffet") { WhenDamaged = NoTier };

    private bool IsStreakUnlocked => Level >= Unlocks.levelUnlock_PeakBuffet;

    /// <summary>The tier that the win streak has reached, from 0; -1 when there is none.</summary>
    public int GetCurrentPeakBuffet()
    {
        if (!streakTier.Exists)
            streakTier.Save(NoTier);
        // The remote record may have lost tiers since this one was reached.
        return dataPeakBuffets == null ? streakTier.Value : Math.Min(streakTier.Value, GetTotalPeakBuffet() - 1);
    }

    /// <summary>Ends the streak, or raises it one tier above <paramref name="cachePeakBuffet"/> (by default, the current one).</summary>
    public void AddPeakBuffet(bool isRemove, int cachePeakBuffet = CurrentTier)
    {
        if (!IsStreakUnlocked)
            return;
        var from = cachePeakBuffet == CurrentTier ? GetCurrentPeakBuffet() : cachePeakBuffet;
        streakTier.Save(isRemove ? NoTier : Math.Min(from + 1, GetTotalPeakBuffet() - 1));
    }

    public int GetTotalPeakBuffet() => dataPeakBuffets?.rewards?.Count ?? 0;

    /// <summary>What the streak gives at the start of a level; null without a streak.</summary>
    public Rewards? GetPeakBuffet() =>
        IsStreakUnlocked && GetCurrentPeakBuffet() is >= 0 and var tier ? dataPeakBuffets?.rewards?[tier] : null;
}
