using System.Globalization;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace Skyrift.Backend;

/// <summary>
/// How many accounts, and how many writes, one client address may ask for. An allowance comes back at an even pace, so a
/// client held back waits seconds rather than the whole period.
/// </summary>
public sealed record RequestLimits(int SignUpsPerHour, int WritesPerMinute)
{
    /// <summary>Far above what players behind one address sign up for or save, and far below what a script asks.</summary>
    public static readonly RequestLimits Default = new(SignUpsPerHour: 60, WritesPerMinute: 300);

    /// <summary>What the allowance comes back by.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    internal void Apply(RateLimiterOptions options)
    {
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        options.OnRejected = (rejection, _) =>
        {
            if (rejection.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
                rejection.HttpContext.Response.Headers.RetryAfter = Seconds(wait);
            return ValueTask.CompletedTask;
        };
        options.GlobalLimiter = Limiter();
    }

    /// <summary>Answers each request by its client address and by what it asks for.</summary>
    public PartitionedRateLimiter<HttpContext> Limiter() =>
        PartitionedRateLimiter.Create<HttpContext, string>(Partition);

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

    RateLimitPartition<string> Bucket(string key, int perPeriod, TimeSpan period) =>
        perPeriod <= 0
            ? RateLimitPartition.GetNoLimiter(key)
            : RateLimitPartition.Get(key, _ => new SteadyAllowance(perPeriod, period, Clock));
}
