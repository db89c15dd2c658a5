namespace Omvik;

/// <summary>A player's season of the Block Pass.</summary>
public class CurrentBlockPass
{
    /// <summary>The <see cref="currentState"/> of a season whose every step is done.</summary>
    public const int AllDone = int.MaxValue;

    public bool isActivate;

    /// <summary>The season's time is up.</summary>
    public bool isFinished;

    public int currentState;

    /// <summary>Keys towards the current step; more than it needs while its completion is under way.</summary>
    public int currentKey;

    public string? startTime, finishTime;

    /// <summary>The completed steps, and those of them claimed on the free and on the activated track.</summary>
    public List<int> AllowClaimIDs = [], claimBaseIDs = [], claimActiveIDs = [];

    public List<int> ClaimedOn(bool isFree) => isFree ? claimBaseIDs : claimActiveIDs;

    public bool CanClaim(int step, bool isFree) =>
        (isFree || isActivate) && AllowClaimIDs.Contains(step) && !ClaimedOn(isFree).Contains(step);

    public int CountClaimed() => claimBaseIDs.Count + claimActiveIDs.Count;

    public int CountClaimable() => AllowClaimIDs.Distinct().Sum(step => (CanClaim(step, true) ? 1 : 0) + (CanClaim(step, false) ? 1 : 0));

    public bool IsSound() =>
        this is { currentState: >= 0, currentKey: >= 0, AllowClaimIDs: not null, claimBaseIDs: not null, claimActiveIDs: not null };
}
