/*
 * Checks the daily login calendar by starting a game at a chosen UTC time with a chosen save,
 * moving its clock and reading which day is open. StartAt sets the launch time and only then
 * starts the game; PassTime moves the clock on from there, and a short Wait lets the running menu
 * catch up. The saved counter holds the next day to claim, so 4 means that three days are claimed.
 */
using System.Globalization;
using Skyrift.DailyLoginRewards;
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class CalendarTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has its own
    /// driver, which Dispose ends.
    /// </summary>
    readonly GameDriver game = new();

    static DailyLoginRewardManager Calendar => DailyLoginRewardManager.Instance;

    /// <summary>The day that can be claimed, or 0 if none can.</summary>
    static int OpenDay =>
        Calendar.allRewards.FindIndex(day => day.currentState == DailyLoginRewardItemState.Current) + 1;
    static int ClaimedDays => Calendar.allRewards.Count(day => day.currentState == DailyLoginRewardItemState.Claimed);

    public void Dispose() => game.Dispose();

    [GameFact]
    public void WholeDatesDecideWhatCanBeClaimed()
    {
        StartAt("2030-06-01 09:00");
        Assert.Equal(1, OpenDay);

        // It is now 2030-06-05. A claim from the day before opens day 4, one from today opens
        // none, and one from an earlier month, or from June of another year, starts over at day 1.
        // A count of 40 gives 31 claimed days and none open. A claim date still to come opens
        // nothing.
        game.PassTime(TimeSpan.FromDays(4));
        (string LastClaim, int Count, int Open, int Claimed)[] cases =
        [
            ("2030-06-04", 4, 4, 3),
            ("2030-06-05", 4, 0, 3),
            ("2030-05-05", 4, 1, 0),
            ("2029-06-05", 4, 1, 0),
            ("2030-06-04", 40, 0, 31),
            ("2030-06-06", 4, 0, 3),
            ("2030-07-01", 4, 0, 0),
        ];
        foreach (var (lastClaim, count, open, claimed) in cases)
        {
            Calendar.Load(count, Date(lastClaim));
            Assert.Equal((lastClaim, open, claimed), (lastClaim, OpenDay, ClaimedDays));
        }
    }

    [GameFact]
    public void AClaimPaysOnceAndTheNextOpensAtMidnight()
    {
        StartAt("2030-05-14 23:58", save => save.coins = 0);
        Assert.True(game.Shows("CalendarButton/Badge"));
        game.Tap("CalendarButton");
        game.Tap("Day1");

        Assert.Equal((50, 2), (game.Save.coins, game.Save.claimedDailyLoginRewards));
        Assert.False(game.CanTap("Day1") || game.CanTap("Day2") || Calendar.notification.Active);
        // Just under two minutes are left until midnight, so the timer reads one minute and some
        // seconds.
        Assert.True(game.Sees("00:01:"));

        game.PassTime(TimeSpan.FromMinutes(2));
        game.Wait(1.5f);
        game.Tap("Day2");
        Assert.Equal((2, 3), (ClaimedDays, game.Save.claimedDailyLoginRewards));
    }

    /// <summary>With the built-in backend the trusted time is the computer's own clock, which its owner can set.</summary>
    [GameTheory]
    [InlineData("2030-06-11 12:00")]
    [InlineData("8999-06-10 12:00")]
    public void AClaimDatedAfterNowCountsAsMadeNow(string claimed)
    {
        StartAt("2030-06-10 12:00", save =>
            (save.claimedDailyLoginRewards, save.lastDailyLoginRewadClaimTime) = (3, Date(claimed).Ticks)
        );
        Assert.Equal(0, OpenDay);
        Assert.InRange(
            new DateTime(game.Save.lastDailyLoginRewadClaimTime) - Date("2030-06-10 12:00"),
            TimeSpan.Zero,
            TimeSpan.FromMinutes(1)
        );
        Assert.StartsWith("11:5", Calendar.timerText.Text);

        game.PassTime(TimeSpan.FromHours(12));
        game.Wait(1.5f);
        Assert.Equal(3, OpenDay);
        Assert.Contains(game.LogLines, line => line.Contains($"stored as claimed on {claimed} UTC"));
    }

    // A claim at 23:00 where the clocks are 12 hours behind UTC is at 01:00 the day after next where they are 14 ahead,
    // and one at 00:30 where they are ahead is at 22:30 the day before where they are behind.
    [GameTheory]
    [InlineData(-12, 14, "2030-06-11 11:00", "22:58")]
    [InlineData(14, -12, "2030-06-10 10:30", "23:28")]
    public void AJourneyOpensNoDayThatTheZoneOfTheClaimWouldNot(
        int hours,
        int laterHours,
        string claimedUtc,
        string wait
    )
    {
        game.Clock.Zone = Offset(hours);
        StartAt(claimedUtc, save =>
            (save.claimedDailyLoginRewards, save.lastDailyLoginRewadClaimTime) = (2, Date("2030-06-01").Ticks)
        );
        game.Tap("CalendarButton");
        game.Tap("Day2");
        // The later launch is a minute after the claim. In the first row midnight is then 59
        // minutes off in the claim's zone and 22:59 off in the new one; in the second it is 23:29
        // off in the claim's zone and 1:29 in the new one. The longer wait counts each time, and
        // the seconds already run take the text down one more minute.
        game.NextLaunch(
            later =>
            {
                later.Clock.Zone = Offset(laterHours);
                later.Start();
                Assert.Equal(0, OpenDay);
                Assert.StartsWith(wait, Calendar.timerText.Text);

                // Two minutes short of the wait the day must still be closed; five more minutes
                // carry the clock past the opening.
                later.PassTime(TimeSpan.Parse(wait, CultureInfo.InvariantCulture) - TimeSpan.FromMinutes(2));
                later.Wait(1.5f);
                Assert.Equal(0, OpenDay);
                later.PassTime(TimeSpan.FromMinutes(5));
                later.Wait(1.5f);
                Assert.Equal(3, OpenDay);
            },
            later: TimeSpan.FromMinutes(1)
        );
    }

    static TimeZoneInfo Offset(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"{hours}", TimeSpan.FromHours(hours), $"{hours}", $"{hours}");

    [GameFact]
    public void AMenuLeftOpenDoesNotCarryTheCountIntoTheNextMonth()
    {
        StartAt("2030-05-31 23:58", save =>
            (save.claimedDailyLoginRewards, save.lastDailyLoginRewadClaimTime) = (20, Date("2030-05-30").Ticks)
        );
        Assert.Equal(20, OpenDay);

        // The clock passes into June while the game runs, so the counter of 20 has to lapse
        // without a new launch.
        game.PassTime(TimeSpan.FromMinutes(2));
        game.Wait(1.5f);
        Assert.Equal(1, OpenDay);
    }

    /// <summary>
    /// The text has no offset, so parsing leaves the kind unspecified. Stamping it as UTC keeps the
    /// ticks, where a conversion would shift them by the computer's zone.
    /// </summary>
    static DateTime Date(string text) =>
        DateTime.SpecifyKind(DateTime.Parse(text, CultureInfo.InvariantCulture), DateTimeKind.Utc);

    void StartAt(string time, Action<SaveDatabase>? edit = null)
    {
        game.Clock.LaunchedAtUtc = Date(time);
        game.StartAsVeteran(edit);
    }
}
