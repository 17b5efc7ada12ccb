using Skyrift.Services;

namespace Skyrift.MobileLocalNotifications;

/// <summary>Keeps the device's notices in step with the game: reminders to come back, and one for each unlocking chest.</summary>
public sealed class MobileLocalNotificationController : SRManager<MobileLocalNotificationController>
{
    public enum WeekDays
    {
        WorkingDay,
        Weekend,
    }

    const string GameIcon = "icon_game";
    const int WorkingDaysAhead = 14;
    const int WeekendDaysAhead = 8;

    /// <summary>A notice that waited for the morning comes at some point in so many minutes.</summary>
    const int MorningMinutes = 180;

    static readonly NoticeChannel Channel = new("Pelmar11", "Chest Notifications", "Generic notifications");

    /// <summary>The last quiet hour of the morning and the first of the evening.</summary>
    static readonly (int Morning, int Evening) hours_quietHours = (9, 22);
    static readonly (int Start, int End)[] hours_daily = [(9, 12), (19, 22)];
    static readonly (int Start, int End)[] hours_weekend = [(10, 12), (15, 17), (20, 22)];

    public required INotifications notificationManager;

    // Not the rules' stream: a return to the window would change the course of a seeded match.
    static Chance Draws => Chance.Looks;

    public static bool IfDateTimeInQuietHours(DateTime time) =>
        time.Hour >= hours_quietHours.Evening || time.Hour <= hours_quietHours.Morning;

    /// <summary>Moves a quiet moment to the morning, but never to before itself: the chest must be ready.</summary>
    public static DateTime ModifyDateTimeOutsideQuietHours(DateTime time)
    {
        var day = time.Hour >= hours_quietHours.Evening ? time.Date.AddDays(1) : time.Date;
        var morning = day.AddHours(hours_quietHours.Morning).AddMinutes(Draws.Range(0, MorningMinutes));
        return morning > time ? morning : time;
    }

    /// <summary>Replaces everything that was shown or scheduled.</summary>
    public void ScheduleNotifications()
    {
        ResetNotifications();
        ScheduleNotificationCalendar(WorkingDaysAhead, hours_daily, WeekDays.WorkingDay);
        ScheduleNotificationCalendar(WeekendDaysAhead, hours_weekend, WeekDays.Weekend);
        ScheduleChestNotifications();
    }

    public void CreateNotification(string title, string body, string smallIcon, string largeIcon, TimeSpan delay) =>
        notificationManager.Schedule(new LocalNotice(title, body, smallIcon, largeIcon, Time.LocalNow + delay));

    protected override void OnBegin()
    {
        InitializeSettings();
        ScheduleNotifications();
    }

    protected override void OnAppFocus(bool focus)
    {
        if (focus)
            ScheduleNotifications();
    }

    static WeekDays KindOf(DateTime day) =>
        day.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? WeekDays.Weekend : WeekDays.WorkingDay;

    static int DaysTillPreferableDay(DateTime day, WeekDays kind)
    {
        int days = 0;
        while (KindOf(day.AddDays(days)) != kind)
            days++;
        return days;
    }

    void InitializeSettings() => notificationManager.Initialize(Channel);

    void ResetNotifications()
    {
        notificationManager.DismissShown();
        notificationManager.CancelScheduled();
    }

    void ScheduleNotificationCalendar(int days, (int Start, int End)[] windows, WeekDays kind)
    {
        var now = Time.LocalNow;
        var day = now.Date;
        for (int i = 0; i < days; i++, day = day.AddDays(1))
        {
            day = day.AddDays(DaysTillPreferableDay(day, kind));
            foreach (var (start, end) in windows)
            {
                var due = day.AddHours(start).AddSeconds(Draws.Range(0, (end - start) * (int)TimeSpan.SecondsPerHour));
                var (title, body) = Draws.Pick(
                    day == now.Date ? ReminderTexts.texts_general : ReminderTexts.texts_withSpecificContent
                );
                if (due > now)
                    CreateNotification(title, body, GameIcon, GameIcon, due - now);
            }
        }
    }

    void ScheduleChestNotifications()
    {
        var now = Time.LocalNow;
        foreach (var (timeLeft, tier) in ChestManager.CreateChestNotificationInfosForAllSlots())
        {
            var due = now + timeLeft;
            if (IfDateTimeInQuietHours(due))
                due = ModifyDateTimeOutsideQuietHours(due);
            string icon = $"icon_chest_{tier}".ToLowerInvariant();
            CreateNotification($"{tier} Chest unlocked!", "", GameIcon, icon, due - now);
        }
    }
}
