/*
 * Checks that the request limits admit what they promise, over time and for each address. A
 * ManualClock stands in for real time, so a test moves through minutes or hours at once and gets
 * exact results. Drain counts how many requests pass before the first refusal, and Request builds
 * a bare HTTP context with just the method, path and address set. One test goes through the whole
 * limiter, the other through SteadyAllowance directly.
 */
using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Skyrift.Backend;

namespace Skyrift.Tests.Backend;

public sealed class RequestLimitTests
{
    [Theory]
    [InlineData("PUT", "/db/Saves/a/DatabaseMain", 90, 60)]
    [InlineData("DELETE", "/db/Saves/a", 150, 60)]
    [InlineData("POST", "/analytics", 1, 60)]
    [InlineData("PUT", "/db/Saves/a", 7, 60)]
    [InlineData("PUT", "/db/Saves/a", 4000, 60)]
    [InlineData("POST", "/auth/anonymous", 1, 3600)]
    [InlineData("POST", "/auth/anonymous", 5000, 3600)]
    public void EachPeriodLetsThroughTheLimitAndNoMore(string method, string path, int limit, int periodSeconds)
    {
        var clock = new ManualClock();
        // The limit under test goes to sign-ups for a period of an hour and to writes for one of a
        // minute; the other is set to 0.
        var limits = periodSeconds == 60 ? new RequestLimits(0, limit) : new RequestLimits(limit, 0);
        using var limiter = (limits with { Clock = clock }).Limiter();
        var request = Request(method, path, "10.0.0.1");

        Assert.Equal(limit, Drain(limiter, request));
        var period = TimeSpan.FromSeconds(periodSeconds);
        // The same period passes in one leap, in 7 steps and in 600, since the total regained must
        // not depend on how often requests come.
        foreach (var steps in new[] { 1, 7, 600 })
        {
            var admitted = 0;
            for (var step = 0; step < steps; step++)
            {
                clock.Advance(period / steps);
                admitted += Drain(limiter, request);
            }
            // One either way is allowed for rounding: a seventh of a minute, for example, is not a
            // whole number of ticks.
            Assert.InRange(admitted, limit - 1, limit + 1);
        }
        // The first address is drained by now, yet another one still has its full limit.
        Assert.Equal(limit, Drain(limiter, Request(method, path, "10.0.0.2")));
    }

    [Fact]
    public void TheLargestLimitComesBackByTheTimePassedAndSaysWhenToReturn()
    {
        var clock = new ManualClock();
        var allowance = new SteadyAllowance(int.MaxValue, TimeSpan.FromMinutes(1), clock);
        Assert.True(allowance.AttemptAcquire(int.MaxValue).IsAcquired);

        clock.Advance(TimeSpan.FromSeconds(30));
        // Half a minute returns half of the limit, about 1073741823.5, so asking for 1073741825
        // fails and 1073741822 succeeds.
        Assert.False(allowance.AttemptAcquire(int.MaxValue / 2 + 2).IsAcquired);
        Assert.True(allowance.AttemptAcquire(int.MaxValue / 2 - 1).IsAcquired);

        var slow = new SteadyAllowance(90, TimeSpan.FromMinutes(1), clock);
        Assert.True(slow.AttemptAcquire(90).IsAcquired);
        using var refusal = slow.AttemptAcquire();
        Assert.True(refusal.TryGetMetadata(MetadataName.RetryAfter, out var wait));
        // One permit takes 600000000 / 90 = 6666666.67 ticks, and the wait is rounded up to
        // 6666667 so that a caller does not return too early.
        Assert.Equal(TimeSpan.FromTicks(TimeSpan.TicksPerMinute / 90 + 1), wait);
    }

    static int Drain(PartitionedRateLimiter<HttpContext> limiter, HttpContext request)
    {
        var admitted = 0;
        // The loop ends because the clock stands still, so nothing is regained while it runs.
        while (limiter.AttemptAcquire(request).IsAcquired)
            admitted++;
        return admitted;
    }

    static DefaultHttpContext Request(string method, string path, string address)
    {
        var context = new DefaultHttpContext();
        (context.Request.Method, context.Request.Path) = (method, path);
        context.Connection.RemoteIpAddress = IPAddress.Parse(address);
        return context;
    }

    /// <summary>A clock that moves only when told.</summary>
    sealed class ManualClock : TimeProvider
    {
        long ticks;

        /// <summary>
        /// With this frequency a timestamp is a count of TimeSpan ticks, so Advance can add them
        /// unconverted.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public override DateTimeOffset GetUtcNow() => new(ticks, TimeSpan.Zero);

        public void Advance(TimeSpan by) => ticks += by.Ticks;
    }
}
