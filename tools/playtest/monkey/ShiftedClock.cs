namespace Kelmora.Playtest;

/// <summary>The device's wall clock, which the player may set forward or back; the time between frames is not touched.</summary>
public sealed class ShiftedClock(TimeProvider device) : TimeProvider
{
    public TimeSpan Shift { get; set; }

    public override DateTimeOffset GetUtcNow() => device.GetUtcNow() + Shift;

    public override long GetTimestamp() => device.GetTimestamp();

    public override long TimestampFrequency => device.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => device.LocalTimeZone;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        device.CreateTimer(callback, state, dueTime, period);
}
