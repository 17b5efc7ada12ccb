namespace Skyrift.Core.SaveSystem;

/// <summary>Carries the stamps of a record written when they were local time over to UTC, once.</summary>
static class LocalStamps
{
    /// <summary>Reads the stamps as the game then read them: as local time of the zone that it runs in.</summary>
    public static void CarryOver(SaveDatabase save, TimeZoneInfo zone)
    {
        if (save.stampsInUtc)
            return;

        if (save.lastDailyLoginRewadClaimTime != 0)
        {
            var claim = new DateTime(save.lastDailyLoginRewadClaimTime);
            save.lastDailyLoginClaimUtcOffset = (int)zone.GetUtcOffset(claim).TotalMinutes;
        }
        Universal(ref save.lastDailyLoginRewadClaimTime, zone);

        var chests = save.ChestsSaveData;
        foreach (var slot in chests.chestSlots)
            Universal(ref slot.launchTime, zone);
        Universal(ref chests.chestsQueueInfo.ScheduledStartOpeningTime, zone);

        var shop = save.shopDatabase;
        Universal(ref shop.dailyCardsLastTime, zone);
        Universal(ref shop.claimfreeCoinsTime, zone);
        Universal(ref shop.claimfreeGemsTime, zone);
        Universal(ref shop.claimfreeColorsTime, zone);

        save.stampsInUtc = true;
    }

    // 0 stands for never, in any zone.
    static void Universal(ref long ticks, TimeZoneInfo zone) =>
        ticks = ticks == 0 ? 0 : TimeManager.ToUniversal(ticks, zone);
}
