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
    public static readonly RequestLimits Default = new(SignUpsPerHour: 60, WritesPerMinute: 120);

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

    static bool IsWrite(HttpRequest request) =>
        (HttpMethods.IsPut(request.Method) || HttpMethods.IsDelete(request.Method))
            && request.Path.StartsWithSegments("/db")
        || HttpMethods.IsPost(request.Method) && request.Path.StartsWithSegments("/analytics");

    static bool IsSignUp(HttpRequest request) =>
        HttpMethods.IsPost(request.Method) && request.Path.StartsWithSegments("/auth/anonymous");

    RateLimitPartition<string> Partition(HttpContext context)
    {
        var address = context.Connection.RemoteIpAddress?.ToString() ?? "";
        if (IsSignUp(context.Request))
            return Bucket($"sign-up {address}", SignUpsPerHour, TimeSpan.FromHours(1));
        if (IsWrite(context.Request))
            return Bucket($"write {address}", WritesPerMinute, TimeSpan.FromMinutes(1));
        return RateLimitPartition.GetNoLimiter("");
    }

    static RateLimitPartition<string> Bucket(string key, int perPeriod, TimeSpan period) =>
        perPeriod <= 0
            ? RateLimitPartition.GetNoLimiter(key)
            : RateLimitPartition.GetTokenBucketLimiter(key, _ => new TokenBucketRateLimiterOptions
            {
                TokenLimit = perPeriod,
                TokensPerPeriod = 1,
                ReplenishmentPeriod = period / perPeriod,
                QueueLimit = 0,
                AutoReplenishment = true,
            });
}
