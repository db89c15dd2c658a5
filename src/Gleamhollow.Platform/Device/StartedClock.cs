namespace Gleamhollow.Platform;

/// <summary>A device clock that starts at a chosen moment, in UTC, and runs on at the pace of the real one.</summary>
public sealed class StartedClock(DateTime start) : TimeProvider
{
    private readonly DateTimeOffset begun = System.GetUtcNow();
    private readonly DateTimeOffset start = new(DateTime.SpecifyKind(start, DateTimeKind.Utc));

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => start + (System.GetUtcNow() - begun);
}
