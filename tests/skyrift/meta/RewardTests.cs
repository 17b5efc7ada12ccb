/*
 * Checks what rewards give and how a gain is shown: the particles that carry it to the counters,
 * the contents of rolled chests, the bonus videos and the older reward panel. Claimed coins are in
 * the save at once, while the visible counter follows as particles arrive, so the two are compared
 * separately. The tests of shares build a ParticleHitQueue directly and need no running game; the
 * others start as a veteran before they use the static controllers.
 */
using Skyrift.Driver;
using RewardState = Skyrift.RewardPanelController.RewardState;

namespace Skyrift.Tests;

public sealed class RewardTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The shares fit a running total cut off toward zero: 100 over 12 particles reaches 8.3, 16.7
    /// and 25, which gives 8, 8 and 9, and so on. With fewer units than particles some carry 0, and
    /// a loss mirrors a gain.
    /// </summary>
    [Theory]
    [InlineData(UIParticleType.Coin, 100, new[] { 8, 8, 9, 8, 8, 9, 8, 8, 9, 8, 8, 9 })]
    [InlineData(UIParticleType.Gem, 5, new[] { 0, 1, 0, 1, 1, 0, 1, 1 })]
    [InlineData(UIParticleType.Paint, -5, new[] { 0, -1, 0, -1, -1, 0, -1, -1 })]
    public void AGainIsSharedAmongItsParticles(UIParticleType kind, int amount, int[] shares) =>
        Assert.Equal(shares, new ParticleHitQueue(kind, amount).hitValues);

    /// <summary>
    /// A float can't hold a number of this size to the unit, so sums kept in floats could show up
    /// here as a wrong total.
    /// </summary>
    [Fact]
    public void TheSharesOfAHugeGainStillAddUp() =>
        Assert.Equal(123_456_789, new ParticleHitQueue(UIParticleType.Trophy, 123_456_789).hitValues.Sum());

    [GameFact]
    public void ACounterCountsUpAsParticlesReachItAndNeverPassesTheBalance()
    {
        game.StartAsVeteran(save => save.coins = 200);
        var counter = CurrencyController.Instance.coins;
        RewardManager.Claim(new GameReward(RewardType.Coin, 100));
        RewardManager.Claim(new GameReward(RewardType.Coin, 24));
        Assert.Equal((324, 200), (game.Save.coins, counter.VisibleValue));

        // Well within the particles' lives, so they have arrived rather than run out.
        game.WaitUntil(() => counter.VisibleValue > 200, seconds: 1.8f);
        Assert.True(counter.VisibleValue < 324);
        game.WaitUntil(() => counter.VisibleValue == 324, seconds: 0.8f);

        RewardManager.Claim(new GameReward(RewardType.Coin, 100));
        PlayerData.RequestCoinPayment(24, popup: false);
        // The payment brings the counter to the balance at once, 324 + 100 - 24 = 400, before the
        // particles of the last gain arrive. They must not lift it further, so 150 frames are
        // checked one by one.
        for (int frame = 0; frame < 150; frame++, game.Step())
            Assert.Equal("400", counter.text.Text);
    }

    [GameFact]
    public void AParticleThatNoGainWaitsForChangesNothing()
    {
        game.StartAsVeteran(save => (save.coins, save.rankCups) = (200, 40));
        int tokens = GoldMembership.GoldMembershipManager.saveData.totalTokensEarned;
        // With no gain pending, a hit of any kind has no share to hand out, so neither counter nor
        // save may move.
        foreach (var kind in Enum.GetValues<UIParticleType>())
            UIParticlesController.ParticleHit(kind);
        game.Step();

        Assert.Equal(
            ("200", 200, 40, tokens),
            (
                CurrencyController.Instance.coins.text.Text,
                game.Save.coins,
                game.Save.rankCups,
                GoldMembership.GoldMembershipManager.saveData.totalTokensEarned
            )
        );
    }

    [GameFact]
    public void AChestsContentsGrowWithTheArenaAndKeepToTheirChances()
    {
        game.StartAsVeteran();
        // Sets figures that are easy to follow: 10 x 1.1 = 11 cards, and 100 x 1.1 = 110 coins,
        // with a range of about 15 percent to either side, doubled.
        LibrarySO.RankArenas.rankArenas[0].rewardMultiplier = 1.1f;
        LibrarySO.Chests[ChestIdentifier.Silver].chestData = new()
        {
            cardsCount = 10,
            coinsCount = 100,
            rareChance = 150,
        };

        var rolls = Enumerable
            .Range(0, 500)
            .Select(_ => RewardManager.CreateRewardsFromDefaultChest(ChestIdentifier.Silver))
            .ToList();

        Assert.All(rolls, roll =>
        {
            Assert.Equal(
                [RewardType.Coin, RewardType.Card, RewardType.Card],
                roll.Select(content => content.rewardType)
            );
            Assert.InRange(roll[0].rewardCount, 93 * 2, 126 * 2);
            Assert.Equal((11, CardRarity.Rare), (roll[1].rewardCount + roll[2].rewardCount, roll[2].Rarity));
            Assert.True(roll[2].card!.opensAtArena <= 1);
        });
        // The middle of this range is 1.65, which is 1.5 x 1.1; over 500 rolls the average should
        // stay close to it.
        Assert.InRange(rolls.Average(roll => roll[2].rewardCount), 1.57, 1.73);
    }

    [GameFact]
    public void EachBonusVideoPaysOnceAndAGoodChestAsksOnceForARating()
    {
        game.StartAsVeteran();
        ApplicationSettings.ShowVezudararuAndroid = true;
        RewardManager.Claim(new GameReward(ChestIdentifier.Rare));
        while (game.Reveal.currentState != RewardState.FinalScreen)
            game.TapReveal();
        var extra = game.Reveal.extraCardReward.card!;
        var (coins, paints, copies) = (game.Save.coins, game.Save.paints, extra.currentCardsForUpgrade);

        // A video closed early pays nothing and doesn't use up the bonus, which is still paid in
        // the loop below.
        game.Tap("BonusCoins");
        game.Tap("CloseAd");
        game.Wait(seconds: 1);
        Assert.Equal(coins, game.Save.coins);
        foreach (string bonus in new[] { "BonusCoins", "BonusPaints", "ExtraCard" })
        {
            game.Tap(bonus);
            game.WatchAd();
            while (game.Reveal.currentState != RewardState.FinalScreen)
                game.TapReveal();
            // Once a bonus is paid, tapping it again must not start another video.
            game.Tap(bonus);
            game.Wait(seconds: 0.5f);
            Assert.False(ApplicationSettings.IsWatchingAd);
        }
        Assert.Equal(
            (coins + 15, paints + 60, copies + 1),
            (game.Save.coins, game.Save.paints, extra.currentCardsForUpgrade)
        );

        // The good chest leaves a popup when its reveal ends; after the next reward the menu must
        // go straight home.
        game.FinishReveal();
        Assert.Equal(MenuState.MenuPopup, MenuStateManager.GetCurrentState);
        game.Wait(seconds: 0.5f);
        game.Press(Key.Escape);
        game.Wait(seconds: 0.5f);

        int copiesHeard = 0;
        Mixer.Main.Played += clip => copiesHeard += clip == LibrarySO.AudioLibrary.cards_AddCard ? 1 : 0;
        RewardManager.Claim(new GameReward(RewardType.Card, 1) { card = CardManager.GetCardByID("Phoenix") });
        game.WaitUntil(() => game.Sees("New Aircraft Unlocked!"));
        game.Wait(seconds: 1.5f);
        Assert.Equal(1, copiesHeard);
        game.FinishReveal();
        Assert.Equal(MenuState.Home, MenuStateManager.GetCurrentState);
    }

    [GameFact]
    public void TheOlderPanelGrantsWhatItShowsAndCloses()
    {
        game.StartAsVeteran();
        int copies = game.Save.savedCardList.Sum(card => card.cardsForUpgrade);
        RewardOpen.Instance.Initialization(LibrarySO.Chests[ChestIdentifier.Wooden]);
        game.Wait(seconds: 1.5f);
        Assert.True(game.Sees($"Total Coins: {game.Save.coins}"));

        // Ten taps at most, so that a panel that stays open fails the check below and doesn't hang
        // the test.
        for (int taps = 0; taps < 10 && game.CanTap("Proceed"); taps++, game.Wait(seconds: 0.5f))
            game.Tap("Proceed");

        Assert.False(game.Shows("PlainReveal"));
        Assert.Equal(copies + 4, game.Save.savedCardList.Sum(card => card.cardsForUpgrade));
    }
}
