/*
 * Checks the reminders scheduled when the player leaves, the notice of a chest that is ready, and
 * the shift of notices out of the quiet hours. The clock is set before the start, so the weekdays
 * and hours expected here are fixed.
 */
using Skyrift.Driver;
using Skyrift.MobileLocalNotifications;

namespace Skyrift.Tests;

public sealed class NotificationTests
{
    [GameFact]
    public void OneSetOfRemindersCoversTheComingDaysAndAChestsNoticeIsShownWhenDue()
    {
        using var game = new GameDriver();
        game.Clock.LaunchedAtUtc = new DateTime(2030, 3, 15, 13, 0, 0, DateTimeKind.Utc);
        game.StartAsVeteran(save => save.HoldChests(ChestIdentifier.Wooden));
        // Leaving twice would double the reminders if the earlier set were not replaced.
        game.LeaveFor(seconds: 1);
        game.LeaveFor(seconds: 1);

        // It is Friday afternoon: the morning's reminder is past.
        var times = game.Services.Notifications.Scheduled.Select(notice => notice.DeliveryTime).ToList();
        var weekend = times.FindAll(time => time.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday);
        var working = times.Except(weekend).ToList();
        // From Friday 15 March there are 14 working days of two reminders, less the morning
        // already past, making 27, and 8 weekend days of three, making 24.
        Assert.Equal((14 * 2 - 1, 8 * 3), (working.Count, weekend.Count));
        Assert.Equal((new DateTime(2030, 4, 3), new DateTime(2030, 4, 7)), (working.Max().Date, weekend.Max().Date));
        Assert.All(working, time => Assert.True(time.Hour is 9 or 10 or 11 or 19 or 20 or 21));
        Assert.All(weekend, time => Assert.True(time.Hour is 10 or 11 or 15 or 16 or 20 or 21));

        ChestManager.StartChestOpening(game.Slot(0));
        game.Enter(GameMode.Training);
        game.PassTime(TimeSpan.FromMinutes(6));
        game.Wait(seconds: 1);
        Assert.Equal("Wooden Chest unlocked!", Assert.Single(game.Outside.ShownNotices).Title);
    }

    [GameTheory]
    [InlineData("2030-03-12 23:10", "2030-03-13 09:00")]
    [InlineData("2030-03-12 08:00", "2030-03-12 09:00")]
    [InlineData("2030-03-12 09:50", "2030-03-12 09:50")]
    public void ANoticeInTheQuietHoursWaitsForTheMorningAndNeverComesEarly(string due, string notBefore)
    {
        var (ready, earliest) = (DateTime.Parse(due), DateTime.Parse(notBefore));
        Assert.True(MobileLocalNotificationController.IfDateTimeInQuietHours(ready));
        // The time chosen may differ between calls, so a hundred are tried. A notice due at 23:10
        // must land between 09:00 and 12:00 the next day, and one due at 09:50 no earlier than
        // that.
        for (int i = 0; i < 100; i++)
            Assert.InRange(
                MobileLocalNotificationController.ModifyDateTimeOutsideQuietHours(ready),
                earliest,
                earliest.Date.AddHours(12)
            );
    }
}
