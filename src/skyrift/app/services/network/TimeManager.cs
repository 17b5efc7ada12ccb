using System.Globalization;
using Skyrift.Services;

namespace Skyrift;

/// <summary>The time as the server tells it, which no change to the device's clock can move, and the pace of the game.</summary>
/// <remarks>
/// Every stamp that the record keeps is an instant in UTC, taken from <see cref="UtcNow"/>, so that a change of time
/// zone or of daylight saving neither shortens nor lengthens a wait. Local time is for what the player reads and for
/// the calendar's days, and is worked out afresh from the instant in the zone that the device is in now.
/// </remarks>
public sealed class TimeManager : SRManager<TimeManager>
{
    const string DateHeaderFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>The server's time when it was taken, in UTC.</summary>
    static DateTime internetTime;
    static double MomentWhenInternetTimeWasTaken;

    public static bool InternetTimeTaken { get; private set; }

    /// <summary>The trusted instant, in UTC ticks. It runs in real time, whatever the time scale.</summary>
    public static long UtcNow =>
        InternetTimeTaken
            ? Math.Min(
                internetTime.Ticks + MillisecondsSinceTaken * TimeSpan.TicksPerMillisecond,
                DateTime.MaxValue.Ticks
            )
            : Time.UtcNow.Ticks;

    /// <summary>The trusted local time, in ticks: <see cref="UtcNow"/> in the zone that the device is in now.</summary>
    public static long CurrentTime => ToDeviceZone(new DateTime(UtcNow, DateTimeKind.Utc)).Ticks;

    /// <summary>The zone that the device is in now. It may change while the game runs.</summary>
    public static TimeZoneInfo Zone => Time.DeviceClock.LocalTimeZone;

    static long MillisecondsSinceTaken => (long)Math.Round((Time.RealSeconds - MomentWhenInternetTimeWasTaken) * 1000);

    public static DateTime ToDeviceZone(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Zone);

    /// <summary>The instant, in UTC ticks, at which a zone's clocks show a local time.</summary>
    /// <remarks>
    /// A time that the zone skips when its clocks go forward, or shows twice when they go back, is read with the zone's
    /// standard offset, rather than refused.
    /// </remarks>
    public static long ToUniversal(long localTicks, TimeZoneInfo zone)
    {
        var local = new DateTime(Math.Clamp(localTicks, 0, DateTime.MaxValue.Ticks));
        return Math.Clamp(local.Ticks - zone.GetUtcOffset(local).Ticks, 0, DateTime.MaxValue.Ticks);
    }

    public static void SetTimeScale(float scale) => Time.Scale = scale;

    protected override void OnBegin() => StartRoutine(GetInternetTime());

    static IEnumerator<Wait> GetInternetTime()
    {
        while (true)
        {
            Log.Info("<color=blue>GET INTERNET TIME!</color>");
            var header = GameServices.Current.Connectivity.FetchDateHeader();
            yield return Wait.For(header);
            if (TryTakeTime(header.Result) || InternetTimeTaken)
                yield break;

            yield return Wait.Seconds(ServiceTasks.RetryPause);
        }
    }

    static bool TryTakeTime(string? header)
    {
        const DateTimeStyles universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (!DateTime.TryParseExact(header, DateHeaderFormat, CultureInfo.InvariantCulture, universal, out var utc))
            return false;

        internetTime = utc;
        MomentWhenInternetTimeWasTaken = Time.RealSeconds;
        InternetTimeTaken = true;
        return true;
    }
}
