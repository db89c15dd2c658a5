namespace Omvik;

/// <summary>What the cells of the shop do alike: grant an offer, and leave the list when there is nothing more to take.</summary>
public abstract class ShopCell : Component
{
    private const float LeaveSeconds = 0.5f;

    /// <summary>The pictures that the rewards fly out of, each named after its <see cref="Item"/>.</summary>
    public readonly List<Node> trsfContents = [];

    /// <summary>A grant of this cell is running.</summary>
    public bool isBuying;

    /// <summary>No longer offered.</summary>
    public bool isOff { get; protected set; }

    /// <summary>Whether it deserves a place in a list that is being shown now.</summary>
    public virtual bool IsOffered() => !isOff && !IsUsedUp;

    /// <summary>It has been granted, here or elsewhere, and cannot be again.</summary>
    protected abstract bool IsUsedUp { get; }

    public virtual void OnNonConsumable()
    {
        if (!IsUsedUp)
            return;
        isOff = true;
        if (isBuying)
            ShrinkAway(Node).InRealTime();
        else
            Node.SetActive(false);
        isBuying = false;
    }

    public static Tween ShrinkAway(Node cell)
    {
        cell.KillTweens();
        return cell.TweenScale(0, LeaveSeconds).WithEase(Ease.InBack).OnComplete(() => cell.SetActive(false));
    }

    protected override void OnEnable() => OnNonConsumable();

    protected void Grant(ShopData offer, bool isHome = false)
    {
        isBuying = true;
        OneTimeOffers.Take(offer, () => ShopCtrll.instance.GetReward(trsfContents, offer.rewards, OnNonConsumable, null, isHome));
    }
}
