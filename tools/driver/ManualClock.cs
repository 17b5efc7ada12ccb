namespace Skyrift.Driver;

/// <summary>The calendar of a driven game. It moves with the engine's real seconds, and so only with the frames.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>The true time at which the game was launched: by default, noon on a Tuesday in mid-month.</summary>
    public DateTime LaunchedAtUtc { get; set; } = new(2030, 3, 12, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>How far the device's owner has set its clock ahead. The server's is never wrong.</summary>
    public TimeSpan DeviceError { get; set; }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public DateTime TrueUtcNow => LaunchedAtUtc.AddSeconds(Time.RealSeconds);

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => TrueUtcNow + DeviceError;
}
