namespace Mirpel.Engine;

/// <summary>A wall clock that moves only when it is told to. Local time is UTC.</summary>
public sealed class ManualCalendar : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => Now += span;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
