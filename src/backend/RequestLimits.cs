using System.Globalization;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace Skyrift.Backend;

/// <summary>
/// How many accounts, and how many writes, one client address may ask for. A token comes back at an even pace, so a
/// client held back waits seconds rather than the whole period.
/// </summary>
public sealed record RequestLimits(int SignUpsPerHour, int WritesPerMinute)
{
    /// <summary>Far above what players behind one address sign up for or save, and far below what a script asks.</summary>
    public static readonly RequestLimits Default = new(SignUpsPerHour: 60, WritesPerMinute: 300);

    internal void Apply(RateLimiterOptions options)
    {
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        options.OnRejected = (rejection, _) =>
        {
            if (rejection.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
                rejection.HttpContext.Response.Headers.RetryAfter = Seconds(wait);
            return ValueTask.CompletedTask;
        };
        options.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(Partition);
    }

    static string Seconds(TimeSpan wait) =>
        Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);

    /// <summary>What a request writes to, if anything. Saves and event names are counted apart, so neither waits.</summary>
    static string? WrittenTo(HttpRequest request) =>
        request.Method switch
        {
            "PUT" or "DELETE" when request.Path.StartsWithSegments("/db") => "save",
            "POST" when request.Path.StartsWithSegments("/analytics") => "events",
            _ => null,
        };

    static bool IsSignUp(HttpRequest request) =>
        HttpMethods.IsPost(request.Method) && request.Path.StartsWithSegments("/auth/anonymous");

    RateLimitPartition<string> Partition(HttpContext context)
    {
        var address = context.Connection.RemoteIpAddress?.ToString() ?? "";
        if (IsSignUp(context.Request))
            return Bucket($"sign-up {address}", SignUpsPerHour, TimeSpan.FromHours(1));
        if (WrittenTo(context.Request) is { } written)
            return Bucket($"{written} {address}", WritesPerMinute, TimeSpan.FromMinutes(1));
        return RateLimitPartition.GetNoLimiter("");
    }

    static RateLimitPartition<string> Bucket(string key, int perPeriod, TimeSpan period)
    {
        if (perPeriod <= 0)
            return RateLimitPartition.GetNoLimiter(key);

        // Never more often than a second, or a high limit would keep a timer busy.
        var step = TimeSpan.FromTicks(Math.Max(period.Ticks / perPeriod, TimeSpan.TicksPerSecond));
        var tokensPerStep = (int)Math.Max(1, Math.Round(perPeriod * (step / period)));
        return RateLimitPartition.GetTokenBucketLimiter(key, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = perPeriod,
            TokensPerPeriod = tokensPerStep,
            ReplenishmentPeriod = step,
            QueueLimit = 0,
            AutoReplenishment = true,
        });
    }
}
