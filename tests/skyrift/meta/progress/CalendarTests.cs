using System.Globalization;
using Skyrift.DailyLoginRewards;
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class CalendarTests : IDisposable
{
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
        Assert.True(game.Sees("00:01:"));

        game.PassTime(TimeSpan.FromMinutes(2));
        game.Wait(1.5f);
        game.Tap("Day2");
        Assert.Equal((2, 3), (ClaimedDays, game.Save.claimedDailyLoginRewards));
    }

    /// <summary>With the built-in backend the trusted time is the computer's own clock, which its owner can set.</summary>
    [GameFact]
    public void AClockSetBackAndForwardAgainOpensNoDayEarly()
    {
        StartAt("2030-06-10 12:00", save =>
            (save.claimedDailyLoginRewards, save.lastDailyLoginRewadClaimTime) = (2, Date("2030-06-09").Ticks)
        );
        game.Tap("CalendarButton");
        game.Tap("Day2");
        game.NextLaunch(
            back =>
            {
                back.Start();
                Assert.Equal((0, 3), (OpenDay, back.Save.claimedDailyLoginRewards));
                back.NextLaunch(
                    forward =>
                    {
                        forward.Start();
                        Assert.Equal((0, 3), (OpenDay, forward.Save.claimedDailyLoginRewards));
                        forward.NextLaunch(
                            tomorrow =>
                            {
                                tomorrow.Start();
                                Assert.Equal(3, OpenDay);
                            },
                            later: TimeSpan.FromHours(12)
                        );
                    },
                    later: TimeSpan.FromDays(1)
                );
            },
            later: TimeSpan.FromDays(-1)
        );
    }

    [GameFact]
    public void AMenuLeftOpenDoesNotCarryTheCountIntoTheNextMonth()
    {
        StartAt("2030-05-31 23:58", save =>
            (save.claimedDailyLoginRewards, save.lastDailyLoginRewadClaimTime) = (20, Date("2030-05-30").Ticks)
        );
        Assert.Equal(20, OpenDay);

        game.PassTime(TimeSpan.FromMinutes(2));
        game.Wait(1.5f);
        Assert.Equal(1, OpenDay);
    }

    static DateTime Date(string text) =>
        DateTime.SpecifyKind(DateTime.Parse(text, CultureInfo.InvariantCulture), DateTimeKind.Utc);

    void StartAt(string time, Action<SaveDatabase>? edit = null)
    {
        game.Clock.LaunchedAtUtc = Date(time);
        game.StartAsVeteran(edit);
    }
}
