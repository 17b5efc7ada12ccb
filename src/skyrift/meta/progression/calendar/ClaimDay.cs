namespace Skyrift.DailyLoginRewards;

/// <summary>The calendar's days, which are the player's local days.</summary>
public static class ClaimDay
{
    /// <summary>The instant, in UTC, at which the day after a claim begins.</summary>
    /// <remarks>
    /// A day begins at local midnight. A player who has changed zone since the claim waits until it has begun both in
    /// the zone of the claim and in the one that they are in now, so that a journey opens no day early.
    /// </remarks>
    /// <param name="claim">The claim's instant, at the offset from UTC that the player's clock then had.</param>
    /// <param name="zone">The zone that the player is in now.</param>
    public static DateTime NextBegins(DateTimeOffset claim, TimeZoneInfo zone)
    {
        long there = new DateTimeOffset(claim.DateTime.Date.AddDays(1), claim.Offset).UtcTicks;
        var claimHere = TimeZoneInfo.ConvertTime(claim, zone).DateTime;
        long here = TimeManager.ToUniversal(claimHere.Date.AddDays(1).Ticks, zone);
        return new DateTime(Math.Max(there, here), DateTimeKind.Utc);
    }

    /// <summary>The instant, in UTC, of the next local midnight.</summary>
    public static DateTime NextMidnight(DateTime utcNow, TimeZoneInfo zone)
    {
        var localNow = TimeZoneInfo.ConvertTimeFromUtc(utcNow, zone);
        return new DateTime(TimeManager.ToUniversal(localNow.Date.AddDays(1).Ticks, zone), DateTimeKind.Utc);
    }
}
