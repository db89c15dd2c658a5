namespace Gleamhollow.Engine;

internal sealed class TweenRunner(World world)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Acts on the tweens of a node (component null) or of one component.</summary>
    public void ForEach(Node node, Component? component, Action<Tween> act)
    {
        foreach (var tween in tweens)
        {
            if (tween.Node == node && tween.Component == component && !tween.IsNested)
                act(tween);
        }
    }

    public void Advance()
    {
        // Those that a callback starts here take their first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsPlaying: true, IsNested: false } tween)
                world.Lifecycle.Call(tween.Node, tween, static playing => AdvanceOrKill(playing));
        }
        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private static void AdvanceOrKill(Tween tween)
    {
        try
        {
            tween.Advance(tween.Node.World.Clock);
        }
        catch
        {
            tween.Kill();
            throw;
        }
    }
}
