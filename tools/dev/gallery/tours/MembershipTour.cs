/*
 * Leads from the home button through the membership's rewards and quests by writing a tier into
 * the running save and showing the rewards again. Reopen makes those jumps, Shoot waits and takes
 * the picture, and GiveQuests fills the save before the launch. The taps depend on the page that
 * was left open, so the order of the steps matters.
 */
using Skyrift.Driver;
using Skyrift.GoldMembership;
using Skyrift.Objectives;

namespace Skyrift.Dev;

/// <summary>The membership from the home button to the final reward, and its quests in each of their states.</summary>
sealed class MembershipTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        // Deadlines are counted from the game's own launch time, so the hours left on the quests
        // are the same in every run.
        game.StartAsVeteran(save => GiveQuests(save, game.Clock.LaunchedAtUtc));
        Shoot("home-waiting");
        game.Tap("MembershipButton");
        Shoot("start");

        Reopen(tier: 11, tokens: 70, claimedBefore: 10);
        Shoot("midway");

        game.Tap("QuestsTab");
        Shoot("quests");
        game.Tap("Quest1/Claim");
        // This picture bypasses Shoot to come earlier, at 0.45 seconds, while the tokens are still
        // on their way.
        studio.Wait(0.45);
        studio.Shot("membership-tokens");
        studio.Wait(2);

        Reopen(tier: 29, tokens: 40, claimedBefore: 29);
        Shoot("final-locked");
        Reopen(tier: 30, tokens: 120, claimedBefore: 30);
        Shoot("final-unlocked");
        game.Tap("SkipTier");
        Shoot("final-ready");

        Reopen(tier: 7, tokens: 35, claimedBefore: 7);
        game.Tap("SkipTier");
        Shoot("skip-refused");
        game.Press(Key.Escape);
        studio.Wait(0.5);
        game.Tap("Back");
        Shoot("home-idle");

        void Shoot(string name)
        {
            studio.Wait(0.6);
            studio.Shot($"membership-{name}");
        }

        // The save changes first and the page is switched to afterwards, so that it shows the new
        // tier.
        void Reopen(int tier, int tokens, int claimedBefore)
        {
            game.Save.ReachTier(tier, tokens, claimedBefore);
            GoldMembershipMenuController.Instance.SwitchToRewards();
        }
    }

    /// <summary>
    /// Covers the quest states: under way, finished (8 of 8), overdue at 21300 of 30000, and one
    /// without a deadline.
    /// </summary>
    static void GiveQuests(SaveDatabase save, DateTime now)
    {
        save.playerStatisticsSaveData.totalGames = 12;
        save.GiveQuest(ObjectiveType.WinMatches, "Sparrow", 3, done: 1, tokens: 60).DueAt(now.AddHours(23.5));
        save.GiveQuest(ObjectiveType.Kills, "Pip", 8, done: 8, tokens: 40).DueAt(now.AddHours(-2));
        save.GiveQuest(ObjectiveType.DealDamage, "Rocket Salvo", 10000, 6420, 70, GameMode.Snatch)
            .DueAt(now.AddHours(41.5));
        save.GiveQuest(ObjectiveType.HealPoints, "Bumblebee", 3000, 850, 35, GameMode.Snatch).DueAt(now.AddHours(1.5));
        save.GiveQuest(ObjectiveType.Kills, "Captain Otto", 40, done: 13, tokens: 180);
        save.GiveQuest(ObjectiveType.DealDamage, "Dart", 30000, done: 21300, tokens: 90).DueAt(now.AddHours(-1));
    }
}
