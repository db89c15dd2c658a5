namespace Omvik;

/// <summary>
/// A reward that the player has earned but is still watching arrive. It is credited exactly once: when its animation calls
/// <see cref="Credit"/>, or else when the game closes.
/// </summary>
public sealed class PendingGrant
{
    private readonly Action credit;
    private readonly List<PendingGrant> underWay = World.Current.State<Ledger>().UnderWay;

    private PendingGrant(Action credit)
    {
        this.credit = credit;
        underWay.Add(this);
    }

    public static int CountUnderWay => World.Current.State<Ledger>().UnderWay.Count;

    public bool IsPending => underWay.Contains(this);

    public static PendingGrant Of(Reward reward) => Of([reward]);

    public static PendingGrant Of(IEnumerable<Reward> rewards)
    {
        var promised = rewards.ToList();
        return new PendingGrant(() => promised.ForEach(Manager.instance.AddReward));
    }

    /// <param name="credit">Credits and records. Whatever it saves reaches the disk together.</param>
    public static PendingGrant Of(Action credit) => new(() => MySave.Together(credit));

    /// <summary>Credits everything under way, oldest first, and also what those credits promise in turn.</summary>
    public static void CreditAll()
    {
        var underWay = World.Current.State<Ledger>().UnderWay;
        while (underWay.Count > 0)
            World.Current.Run(underWay[0].Credit);
    }

    public void Credit()
    {
        if (underWay.Remove(this))
            credit();
    }

    /// <summary>Withdraws the promise: for handing the reward over to something that makes a promise of its own.</summary>
    /// <returns>Whether it was still open.</returns>
    public bool Cancel() => underWay.Remove(this);

    private sealed class Ledger
    {
        public List<PendingGrant> UnderWay { get; } = [];
    }
}
