namespace Omvik;

/// <summary>Holds the one countdown of a label, so that starting another stops it.</summary>
public sealed class CountdownSlot
{
    private Routine? running;

    public void Replace(Routine? countdown)
    {
        // One that ended as it began may already have started its successor, which must go on.
        if (countdown is { IsRunning: false })
            return;
        running?.Stop();
        running = countdown;
    }

    public void Stop() => Replace(null);
}
