namespace Omvik;

/// <summary>
/// What a won level has earned and the chain has yet to hand over. The chain takes each share when its turn comes; a share that it
/// does not get to, because the game closes or the next level ends first, is credited without a show.
/// </summary>
public sealed class Winnings
{
    public Winnings(int stars, int missionObjects, int keys)
    {
        LevelChest = PendingGrant.Of(() => LevelChestCtrll.instance.Check(null, isWin: true));
        Stars = PendingGrant.Of(() => CreditStars(stars));
        MissionObjects = PendingGrant.Of(() => CreditMissionObjects(missionObjects));
        Keys = PendingGrant.Of(() => CreditKeys(keys));
    }

    public PendingGrant LevelChest { get; }
    public PendingGrant Stars { get; }
    public PendingGrant MissionObjects { get; }
    public PendingGrant Keys { get; }

    public void CreditTheRest()
    {
        foreach (var share in new[] { LevelChest, Stars, MissionObjects, Keys })
            share.Credit();
    }

    private static void CreditStars(int stars)
    {
        if (StarChestCtrll.instance.AddStar(stars))
            StarChestCtrll.instance.Check();
    }

    private static void CreditMissionObjects(int count)
    {
        if (Manager.instance.SpecialMissionHomeCtrll is { } mission && mission.GetObjTypeMission() != ObjTypeSpecialMission.None)
            mission.AddAmount(count, null);
    }

    private static void CreditKeys(int keys)
    {
        if (Manager.instance.BlockPassCtrll is { } pass)
            pass.CheckUnlockBlockPass(() => pass.AddAmountKeyNotAnim(keys), null);
    }
}
