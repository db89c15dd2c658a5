namespace Omvik;

/// <summary>Grants rewards at once, and lets an icon for each pop out of its source, rise and fade.</summary>
public sealed class AnimClaimChestsBlockPass : Component
{
    private const float LeastRise = 0.5f, LeastDelay = 0.05f, IconLifetime = 1.1f;

    public Node trsfPools = null!;
    public Template<InfoReward> preReward = null!;
    public List<InfoReward> pools = [];

    /// <summary>The ring, in world units, on which icons appear around their source.</summary>
    public float MinRadius = 0.6f, MaxRadius = 1.3f;

    /// <summary>Between one icon and the next.</summary>
    public float delay = 0.2f;

    private Tween? tweenWaitDeActive;

    public void Run(Node trsfChests, List<Reward> rewards) => Run(rewards, true, _ => trsfChests.Position);

    /// <param name="trsfChests">A source for each reward.</param>
    /// <param name="isShowAndAdd">False only shows: the caller grants.</param>
    public void Run(List<Node> trsfChests, List<Reward> rewards, bool isShowAndAdd) =>
        Run(rewards, isShowAndAdd, index => trsfChests[index].Position);

    public void Run(List<Vector3> posChests, List<Reward> rewards) => Run(rewards, true, index => posChests[index]);

    private void Run(List<Reward> rewards, bool grants, Func<int, Vector3> sourceOf)
    {
        if (grants)
            rewards.ForEach(Manager.instance.AddReward);
        tweenWaitDeActive?.Kill();
        DevLog.Info($"Reward: {Json.Write(rewards)}");
        foreach (var (index, reward) in rewards.Index())
        {
            var icon = pools.Find(pooled => !pooled.Node.IsActive) ?? AddIcon();
            icon.Node.Position = PointAround(sourceOf(index));
            icon.SetUp(icon.Node.Position, SourceSprite.instance.GetSpr_ItemSmall(reward.type), reward);
            icon.RunAnimClaimBlockPass(MathF.Max(LeastDelay, delay * index));
            icon.Node.SetActive(true);
        }
        Node.SetActive(true);
        tweenWaitDeActive = After(delay * rewards.Count + IconLifetime, Hide);
    }

    private InfoReward AddIcon()
    {
        pools.Add(trsfPools.Instantiate(preReward).Hidden());
        return pools[^1];
    }

    private Vector3 PointAround(Vector3 source)
    {
        var (sin, cos) = MathF.SinCos(World.EffectsRandom.Range(0, MathF.Tau));
        var radius = World.EffectsRandom.Range(MinRadius, MaxRadius);
        return source + new Vector3(cos * radius, MathF.Max(sin * radius, LeastRise), 0);
    }

    private void Hide()
    {
        foreach (var icon in pools)
            icon.Node.SetActive(false);
        Node.SetActive(false);
    }
}
