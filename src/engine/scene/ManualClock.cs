namespace Ninefold.Engine.Scene;

/// <summary>A wall clock that moves only when told to, for runs that must repeat.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>What the clock shows.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    /// <inheritdoc/>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <inheritdoc/>
    public override DateTimeOffset GetUtcNow() => UtcNow;

    /// <summary>Moves the clock on.</summary>
    public void Advance(TimeSpan span) => UtcNow += span;
}
