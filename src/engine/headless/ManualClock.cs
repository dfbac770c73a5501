namespace Tarvine.Engine;

/// <summary>A clock that moves only when told to. Unlike a stopwatch, its date can also be set back.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    long date = start.UtcTicks;
    long uptime;

    /// <summary>Starts on an ordinary Monday morning.</summary>
    public ManualClock() : this(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero)) { }

    /// <summary>Where the clock hangs: in UTC unless set.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref date), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref uptime);

    /// <summary>Lets time pass or, for a negative span, sets the date back.</summary>
    public void Advance(TimeSpan span)
    {
        Interlocked.Add(ref date, span.Ticks);
        Interlocked.Add(ref uptime, Math.Max(0, span.Ticks));
    }
}
