using System.Threading.RateLimiting;

namespace Skyrift.Backend;

/// <summary>
/// A number of requests for each period, coming back by exactly the time that has passed, so that a limit of one an hour
/// or of billions a minute holds alike. It starts full: an address that has been quiet has all of its allowance.
/// </summary>
public sealed class SteadyAllowance : RateLimiter
{
    // Counted in request-ticks: a request costs the period's ticks and each tick that passes brings back the limit, so
    // no rounding creeps in. A long period times the largest limit is beyond 64 bits.
    readonly Int128 cost;
    readonly Int128 refill;
    readonly Int128 capacity;
    readonly TimeProvider clock;
    readonly Lock gate = new();
    Int128 credit;
    long lastStamp;
    long? fullSince;
    long granted;
    long refused;

    public SteadyAllowance(int perPeriod, TimeSpan period, TimeProvider clock)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(perPeriod);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(period, TimeSpan.Zero);
        (cost, refill, this.clock) = (period.Ticks, perPeriod, clock);
        capacity = credit = cost * perPeriod;
        lastStamp = clock.GetTimestamp();
        fullSince = lastStamp;
    }

    public override TimeSpan? IdleDuration
    {
        get
        {
            lock (gate)
            {
                Refill();
                return fullSince is { } since ? clock.GetElapsedTime(since) : null;
            }
        }
    }

    public override RateLimiterStatistics GetStatistics()
    {
        lock (gate)
        {
            Refill();
            return new()
            {
                CurrentAvailablePermits = (long)(credit / cost),
                TotalSuccessfulLeases = granted,
                TotalFailedLeases = refused,
            };
        }
    }

    protected override RateLimitLease AttemptAcquireCore(int permitCount)
    {
        lock (gate)
        {
            Refill();
            var wanted = cost * permitCount;
            if (wanted > capacity)
                return Refusal(null);
            if (wanted > credit)
                return Refusal(TimeSpan.FromTicks((long)((wanted - credit + refill - 1) / refill)));
            credit -= wanted;
            if (permitCount > 0)
                fullSince = null;
            granted++;
            return Answer.Granted;
        }
    }

    // A client over its limit is answered at once and told when to come back; nothing waits in a queue.
    protected override ValueTask<RateLimitLease> AcquireAsyncCore(
        int permitCount,
        CancellationToken cancellationToken
    ) => new(AttemptAcquireCore(permitCount));

    RateLimitLease Refusal(TimeSpan? retryAfter)
    {
        refused++;
        return new Answer(false, retryAfter);
    }

    void Refill()
    {
        var now = clock.GetTimestamp();
        var passed = clock.GetElapsedTime(lastStamp, now).Ticks;
        lastStamp = now;
        if (credit == capacity || passed <= 0)
            return;
        credit = Int128.Min(capacity, credit + refill * passed);
        if (credit == capacity)
            fullSince = now;
    }

    sealed class Answer(bool acquired, TimeSpan? retryAfter) : RateLimitLease
    {
        public static readonly Answer Granted = new(true, null);

        public override bool IsAcquired => acquired;

        public override IEnumerable<string> MetadataNames => retryAfter is null ? [] : [MetadataName.RetryAfter.Name];

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = metadataName == MetadataName.RetryAfter.Name ? retryAfter : null;
            return metadata is not null;
        }
    }
}
