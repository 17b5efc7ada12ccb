/*
 * Checks the membership track: how tokens fill its tiers, how rewards are claimed, what a skip
 * costs and how quest tokens arrive and survive a restart. Progress is kept as one total of
 * tokens, from which the current tier and its progress text follow. Tests that need exact numbers
 * call UseShortTrack before the game starts or tokens are added, and those about quests begin with
 * ClaimQuestWorth, which returns while the tokens are still landing.
 */
using Skyrift.Driver;
using Skyrift.GoldMembership;
using Skyrift.Objectives;

namespace Skyrift.Tests;

public sealed class MembershipTests : IDisposable
{
    readonly GameDriver game = new();

    /// <summary>
    /// Looked up on each use, so after a second launch the tests read the progress that is current
    /// then.
    /// </summary>
    static GoldMembershipRewardsSaveData Place => GoldMembershipManager.saveData;
    static GoldMembershipRewardsSO Track => LibrarySO.GoldMembershipRewards;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void TokensFillTheTiersAndStopAtTheTracksEnd()
    {
        UseShortTrack();
        (int Earned, int Tier, string Progress, bool FinalIsReady)[] steps =
        [
            (9, 1, "9/10", false),
            (1, 2, "0/20", false),
            (20, 3, "0/30", false),
            (29, 3, "29/30", false),
            (11, 3, "30/30", true),
            (-100, 1, "0/10", false),
        ];
        // The steps build on each other. The tiers need 10, 20 and 30 tokens, 60 in all; the fifth
        // step would bring the total to 70 and is held at 30/30, and the last one stops at the
        // start instead of going below zero.
        foreach (var step in steps)
        {
            GoldMembershipManager.ChangeTotalEarnedTokensCountByDelta(step.Earned);
            Assert.Equal(
                step,
                (step.Earned, Place.currentTier, GoldMembershipInfo.Create().ProgressText, Place.lastRewardReadyToClaim)
            );
        }
    }

    [GameFact]
    public void EachRewardIsGrantedOnceAndOnlyWhenItsTierIsComplete()
    {
        game.StartAsVeteran();
        int coins = game.Save.coins;
        Assert.True(game.Shows("MembershipButton/Badge"));
        game.Tap("MembershipButton");

        game.Tap("Tier0/Free/Claim");
        Assert.Equal(coins + 100, game.Save.coins);
        // Tier 0 needs no tokens and can be claimed from the start, but tier 1 stays closed on
        // both rows until its tokens are earned.
        Assert.False(
            game.CanTap("Tier0/Free/Claim") || game.CanTap("Tier1/Free/Claim") || game.CanTap("Tier1/Premium/Claim")
        );

        game.Tap("Tier0/Premium/Claim");
        game.FinishReveal();
        Assert.Equal(MenuState.GoldMembership, MenuStateManager.GetCurrentState);
        Assert.True(game.Save.coins > coins + 100);

        game.Tap("Back");
        game.Wait(0.5f);
        Assert.False(game.Shows("MembershipButton/Badge"));
        game.Tap("MembershipButton");
        game.Wait(0.5f);
        Assert.False(game.CanTap("Claim"));
    }

    [GameFact]
    public void ASkipCostsThirtyGemsOnlyWhenTheTrackMoves()
    {
        UseShortTrack();
        game.StartAsVeteran(save =>
        {
            save.ReachTier(2, tokens: 7);
            save.gems = 95;
        });
        game.Tap("MembershipButton");
        // The short track sets only free rewards, so the premium row has nothing to show.
        Assert.False(game.Shows("Tier1/Premium/TrackReward"));
        int chimes = 0;
        Mixer.Main.Played += clip => chimes += clip == LibrarySO.AudioLibrary.currency_GemsEmit ? 1 : 0;

        game.Tap("SkipTier");
        // The skip fills up tier 2 from 7 tokens, so the total becomes 10 + 20 = 30 and the 7 are
        // not carried over.
        Assert.Equal((65, 3, 30), (game.Save.gems, Place.currentTier, Place.totalTokensEarned));
        game.Tap("SkipTier");
        // The track is already full, so this third request must neither move it nor take gems.
        GoldMembershipMenuController.RequestToProceedToNextTier();
        Assert.Equal((35, true), (game.Save.gems, Place.lastRewardReadyToClaim));

        int paints = game.Save.paints;
        game.Tap("Tier3/Claim");
        // Claiming the final reward takes the total from 60 back to 30, the start of the last
        // tier, so that tier can be filled and claimed again.
        Assert.Equal(
            (paints + 5, 30, false),
            (game.Save.paints, Place.totalTokensEarned, Place.lastRewardReadyToClaim)
        );

        game.Save.gems = 29;
        game.Tap("SkipTier");
        Assert.Equal(MenuState.MenuPopup, MenuStateManager.GetCurrentState);
        Assert.Equal((29, 30), (game.Save.gems, Place.totalTokensEarned));
        // The two skips that were paid for sound, but not the refused ones.
        Assert.Equal(2, chimes);
    }

    [GameFact]
    public void TokensLandInTwelveStepsAndOpenTheTierOnAVisibleTimeline()
    {
        ClaimQuestWorth(tokens: 48);
        game.Tap("RewardsTab");
        Assert.False(game.CanTap("Tier1/Free/Claim"));

        while (Place.totalTokensEarned < 48)
        {
            int before = Place.totalTokensEarned;
            // Each landing adds a twelfth of 48, which is 4. Tier 1 needs 40, so its button must
            // appear with the tenth landing and not wait for the last one.
            game.WaitUntil(() => Place.totalTokensEarned > before);
            Assert.Equal(0, Place.totalTokensEarned % 4);
            Assert.Equal(Place.totalTokensEarned >= 40, game.Shows("Tier1/Free/Claim"));
        }
    }

    [GameFact]
    public void TokensInTheAirSurviveQuitting()
    {
        ClaimQuestWorth(tokens: 48);
        game.WaitUntil(() => Place.totalTokensEarned > 0);
        // The game must quit when some but not all tokens have landed, or the next launch would
        // have nothing left to make good.
        Assert.InRange(Place.totalTokensEarned, 1, 47);
        game.Quit();

        game.NextLaunch(next =>
        {
            next.Start();
            next.Wait(3);
            Assert.Equal((48, 2), (Place.totalTokensEarned, Place.currentTier));
            // The quest must not be ready again, or its tokens could be claimed twice.
            Assert.Equal(0, GoldMembershipManager.GetReadyToClaimQuestCount());
        });
    }

    [GameFact]
    public void TheContentCheckNamesWhatTheRulesCannotTake()
    {
        (Track[0].tokensCount, Track[4].tokensCount) = (5, 0);
        var pool = LibrarySO.ObjectivesDatabase;
        pool.ObjectivePool =
        [
            .. pool.ObjectivePool.Where(template => template.ObjectiveType != ObjectiveType.HealPoints),
        ];
        // The indexes count the pool as it is after the filter above, and the reported names use
        // the same ones, so the filter has to come first.
        pool.ObjectivePool[0].CountAndReward = [];
        pool.ObjectivePool[1].CountAndReward[0].NeededCount = 1;
        ObjectiveTextTemplatesSO.instance.textByScene.Remove(GameMode.Snatch);
        ObjectiveTextTemplatesSO.instance.textByAssigneetype[AssigneeType.Pilot] = "as {1}";

        string problems = string.Join('\n', ContentReport.Of().Problems);

        string[] expected =
        [
            "GoldMembershipRewards[0].tokensCount",
            "GoldMembershipRewards[4].tokensCount",
            "no HealPoints quest for Pilot cards in Snatch",
            "ObjectivePool[0].CountAndReward",
            "ObjectivePool[1].CountAndReward[0].NeededCount",
            "no text for Snatch",
            "textByAssigneetype.Pilot",
        ];
        // Each expected text only has to occur somewhere in the joined report, so further problems
        // or another order do not fail the test.
        Assert.All(expected, problem => Assert.Contains(problem, problems));
    }

    /// <summary>
    /// Tier 0 needs nothing and the next three need 10, 20 and 30 tokens. Each pays 5 paints, which
    /// is the amount the claim of the last tier is checked against.
    /// </summary>
    static void UseShortTrack() =>
        Track.GoldMembershipRewards = [
            .. new[] { 0, 10, 20, 30 }.Select(tokens => new GoldMembershipReward
            {
                tokensCount = tokens,
                rewardsFree = new(RewardType.Paint, 5),
            }),
        ];

    /// <summary>
    /// The quest is given with 3 of 3 kills done, so it can be claimed at once without playing a
    /// match.
    /// </summary>
    void ClaimQuestWorth(int tokens)
    {
        game.StartAsVeteran(save => save.GiveQuest(ObjectiveType.Kills, "Pip", 3, done: 3, tokens));
        game.Tap("MembershipButton");
        game.Tap("QuestsTab");
        game.Tap("Quest0/Claim");
    }

    [GameFact]
    public void ATierBeyondTheTrackIsMendedEvenBeforeTheTutorialsAreOver()
    {
        // The tutorial flag is cleared in the same edit, so the tier has to be brought back to 1
        // even in a save that has not finished the tutorials.
        game.StartAsVeteran(save =>
            (save.TutorialFinished, save.goldMembershipRewardsSaveData.currentTier) = (false, 100_000)
        );
        Assert.Equal(1, Place.currentTier);
    }
}
