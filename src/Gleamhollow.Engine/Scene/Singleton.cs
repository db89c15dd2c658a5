namespace Gleamhollow.Engine;

/// <summary>A component that a world has one of. The first one attached is the instance, until it is destroyed.</summary>
public abstract class Singleton<TSelf> : Component where TSelf : Singleton<TSelf>
{
    /// <summary>For those that are always there; see <see cref="instanceOrNull"/> for those that come and go.</summary>
    public static TSelf instance => instanceOrNull ?? throw new InvalidOperationException($"No {typeof(TSelf).Name} is in the scene.");

    public static TSelf? instanceOrNull => World.Current.State<Slot>().Holder is { IsDestroyed: false } holder ? holder : null;

    /// <summary>Another one was there first.</summary>
    protected bool IsDuplicate => instanceOrNull != this;

    protected override void OnAttach()
    {
        if (instanceOrNull == null)
            World.State<Slot>().Holder = (TSelf)this;
    }

    private sealed class Slot
    {
        public TSelf? Holder;
    }
}
