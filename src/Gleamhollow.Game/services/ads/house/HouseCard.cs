using RusvekMobileAds;

namespace Omvik;

/// <summary>A full-screen house ad. A rewarded one counts five seconds, and pays only if it is closed after them.</summary>
public sealed class HouseCard : Component
{
    public const int RewardSeconds = 5;

    public AdFormat format;

    /// <summary>Told whether a reward was earned.</summary>
    public Action<bool>? onClosed;

    private float watched;

    public bool IsWatchedOut => watched >= RewardSeconds;

    public void Close()
    {
        if (IsDestroyed)
            return;
        Node.Destroy();
        onClosed?.Invoke(format == AdFormat.Rewarded && IsWatchedOut);
    }

    protected override void Update() => watched += World.Clock.Delta;
}
