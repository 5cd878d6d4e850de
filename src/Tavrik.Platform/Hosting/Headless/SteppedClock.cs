namespace Tavrik.Platform.Hosting.Headless;

/// <summary>A clock that moves only when told to, so runs replay exactly.</summary>
public sealed class SteppedClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private DateTimeOffset now = start;

    public SteppedClock()
        : this(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc)
    {
    }

    public override TimeZoneInfo LocalTimeZone => zone;

    public TimeSpan Elapsed { get; private set; }

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => Elapsed.Ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span)
    {
        now += span;
        if (span > TimeSpan.Zero)
        {
            Elapsed += span;
        }
    }

    /// <summary>Moves the wall clock without moving the monotonic one, as a user changing the date would.</summary>
    public void Jump(TimeSpan span) => now += span;
}
