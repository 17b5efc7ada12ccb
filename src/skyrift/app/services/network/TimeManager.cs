using System.Globalization;
using Skyrift.Services;

namespace Skyrift;

/// <summary>The time as the server tells it, which no change to the device's clock can move, and the pace of the game.</summary>
public sealed class TimeManager : SRManager<TimeManager>
{
    const string DateHeaderFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    static DateTime internetTime;
    static double MomentWhenInternetTimeWasTaken;

    public static bool InternetTimeTaken { get; private set; }

    /// <summary>The trusted local time, in ticks. It runs in real time, whatever the time scale.</summary>
    public static long CurrentTime =>
        InternetTimeTaken
            ? internetTime.Ticks + MillisecondsSinceTaken * TimeSpan.TicksPerMillisecond
            : Time.LocalNow.Ticks;

    static long MillisecondsSinceTaken => (long)Math.Round((Time.RealSeconds - MomentWhenInternetTimeWasTaken) * 1000);

    public static DateTime ToDeviceZone(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(utc, Time.DeviceClock.LocalTimeZone);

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

        internetTime = ToDeviceZone(utc);
        MomentWhenInternetTimeWasTaken = Time.RealSeconds;
        InternetTimeTaken = true;
        return true;
    }
}
