/*
 * Builds the rewards screen and connects it to a ScoreboardPlayerRewards, which receives every
 * part that depends on the player or the match. Titles, player panel, prize window and home button
 * are made first, because both the animator and that component refer to them. The Opening clip
 * brings them in and times the sounds and events, and it leads on to Honours if the best player
 * flag is set.
 */
using Skyrift.Scoreboard;
using static Skyrift.Scoreboard.ScoreboardAnimationEvents;

namespace Skyrift.Views;

/// <summary>The scoreboard's second screen: the player and their trophies on the left, what they won on the right.</summary>
static class RewardsScreen
{
    const float PlayerSide = -520;
    const float PrizeSide = 430;
    const float TrophiesAt = 0.5f;
    const float PrizesAt = 0.7f;
    /// <summary>
    /// The four tiles start at 0.7, 0.9, 1.1 and 1.3 seconds, and the last is at full size at 1.55.
    /// The times are set while building, so a tile that is switched off still leaves its gap.
    /// </summary>
    const float PrizeStagger = 0.2f;

    /// <summary>
    /// Must list the types in the same order as the tiles passed to Opening. They are paired by
    /// position, so a swapped entry plays the wrong sound, and a tile without an entry gets neither
    /// a sound nor its pop.
    /// </summary>
    static readonly RewardType[] PrizeOrder = [RewardType.Coin, RewardType.Gem, RewardType.Paint, RewardType.Chest];

    public static SceneObject Build(Particles confetti)
    {
        // The three titles lie in the same place and each starts switched off; the component gets
        // all three so that it can show the one for the result.
        var titles = Ui.Node(
            "Titles",
            ResultLook.Victory.Title().As(out var victory),
            ResultLook.Draw.Title().As(out var draw),
            ResultLook.Defeat.Title().As(out var defeat)
        );
        // The panel is split at 0.56 of its width. Of 760, about 426 goes to the name and total
        // and 334 to the change in trophies.
        var player = Ui.Box(
            Slabs.Panel,
            Ui.Column(
                    4,
                    Kit.Heading("", 48).Align(Anchor.Left).Out(out Label name),
                    Kit.Value("", 40).WithSprites(Icons.Trophy).Align(Anchor.Left).Out(out Label total)
                )
                .Span(0, 0, 0.56f, 1, (40, 0, 10, 10)),
            Ui.Box(Slabs.Well, Kit.Title("", 76).Tinted(Theme.Yellow).WithSprites(Icons.Trophy).Out(out Label delta))
                .Pad((16, 0))
                .Span(0.56f, 0, 1, 1, (0, 22, 22, 30)),
            BestPlayerTag().Pin(Anchor.TopLeft, 24, 40).As(out var bestName),
            BonusTag().Pin(Anchor.TopRight, -24, 34).As(out var bestBonus)
        );
        // Keeps the characters of a player's name from being read as formatting; the trophy labels
        // need theirs for the sprite.
        name.PlainText = true;

        // The numbers 0, 1 and 2 are what the tiles' buttons pass to DoubleRewards, so they belong
        // to their currencies and don't simply follow the order on screen.
        var coins = PrizeTiles.Currency(0, RewardType.Coin, "shop/coins-2", out var coinsCount, out var coinsClaimed);
        var gems = PrizeTiles.Currency(1, RewardType.Gem, "shop/gems-1", out var gemsCount, out var gemsClaimed);
        var paints = PrizeTiles.Currency(
            2,
            RewardType.Paint,
            "shop/paints-2",
            out var paintsCount,
            out var paintsClaimed
        );
        var chest = PrizeTiles.Chest(
            out var chestImage,
            out var chestName,
            out var chestLevel,
            out var chestTexts,
            out var slotsFull
        );
        // Starts switched off, while its tiles are animated by the screen's own animator. Opening
        // calls EnableOrDisableRewards at 0.5, which leaves 0.2 seconds before the first tile
        // pops.
        var window = Kit.Window("Rewards", null, 940, Kit.Centered(coins, gems, paints), chest)
            .Pin(Anchor.Center, PrizeSide, 50);
        var home = Kit.MainButton("Home", ScoreboardGlobalController.ButtonBackToMainMenu).Sounding(null).AsBack();

        // The order of the arguments matters: the animator has to be made before the component,
        // which takes it as mainAnimator.
        return ScoreboardScene.SafeArea(
            titles.Size(500, 326).Pin(Anchor.Top, PlayerSide, -10),
            player.Size(760, 176).Pin(Anchor.Bottom, PlayerSide, Theme.Margin),
            window.PopsIn().Off(),
            home.Width(400).Pin(Anchor.Bottom, PrizeSide, Theme.Margin),
            new Animator(
                Opening(titles, player, delta.Object, home, [coins, gems, paints, chest]),
                Honours(bestName, bestBonus, confetti)
            ).As(out var animator),
            new ScoreboardPlayerRewards
            {
                titleVictory = victory,
                titleDraw = draw,
                titleDefeat = defeat,
                playerName = name,
                totalTrophies = total,
                trophiesDelta = delta,
                mainAnimator = animator,
                bestPlayerName = bestName,
                bestPlayerTrophies = bestBonus,
                rewardsContainer = window,
                coinsCount = coinsCount,
                gemsCount = gemsCount,
                colorsCount = paintsCount,
                doubleCoinsClaimed = coinsClaimed,
                doubleGemsClaimed = gemsClaimed,
                doubleColorsClaimed = paintsClaimed,
                chestPart = chest,
                chestSlotsAreFull = slotsFull,
                chestTexts = chestTexts,
                chsetImage = chestImage,
                chestName = chestName,
                chestLevel = chestLevel,
            }
        );
    }

    static Clip Opening(
        SceneObject titles,
        SceneObject player,
        SceneObject trophies,
        SceneObject home,
        SceneObject[] prizes
    )
    {
        // The trophies pop and their events share one time, so that sight and count start
        // together. Home shows with the first tile, so the player needn't wait for the rest. The
        // last step names the next clip with nameof, which keeps it in line with the name that
        // Honours gives itself.
        var clip = new Clip("Opening")
            .Scale(titles, (0.1f, 0), (0.4f, 1, Ease.OutBack))
            .SlideY(player, (0.1f, -500), (0.45f, 0, Ease.OutCubic))
            .Scale(trophies, PopAt(TrophiesAt))
            .Call(TrophiesAt, PlayerRewardsTrophiesDelta)
            .Call(TrophiesAt, () => EnableOrDisableRewards(1))
            .Show(home, at: PrizesAt)
            .Scale(home, PopAt(PrizesAt))
            .Then(nameof(Honours), animator => animator.Flag(ScoreboardPlayerRewards.BestPlayerFlag));
        foreach (var (place, (tile, type)) in prizes.Zip(PrizeOrder).Index())
        {
            // For the chest, at place 3, this is 0.7 + 3 × 0.2 = 1.3.
            float at = PrizesAt + place * PrizeStagger;
            clip.Scale(tile, PopAt(at)).Call(at, () => RewardSound(type));
        }
        return clip;
    }

    /// <summary>
    /// The calls at 0 are listed with the switch for the best player's parts first, ahead of the
    /// jingle and confetti. The bonus waits until 0.5 and pops together with its trophies event.
    /// </summary>
    static Clip Honours(SceneObject badge, SceneObject bonus, Particles confetti) =>
        new Clip(nameof(Honours))
            .Call(0, () => EnableOrDisableBestPlayer(1))
            .Call(0, BestPlayerJingle)
            .Call(0, confetti.Play)
            .Scale(badge, PopAt(0))
            .Scale(bonus, PopAt(TrophiesAt))
            .Call(TrophiesAt, BestPlayerTrophies);

    /// <summary>
    /// Two beats for a scale, from nothing to full size in a quarter of a second: PopAt(0.5) gives
    /// 0 at 0.5 and 1 at 0.75.
    /// </summary>
    static Beat[] PopAt(float time) => [(time, 0), (time + 0.25f, 1, Ease.OutBack)];

    static SceneObject BestPlayerTag() =>
        Ui.Node(
                "BestPlayer",
                Kit.Tag("BEST PLAYER", Slabs.Main, 30).Pin(Anchor.Left, 70, 0),
                Kit.Icon(Icons.Mvp, 104).Pin(Anchor.Left, -14, 6)
            )
            .Size(330, 60);

    /// <summary>
    /// The bonus is read from the database once, when the screen is built.
    /// </summary>
    static SceneObject BonusTag() =>
        Kit.Tag($"with a +{Matchmaking.database.bestPlayerTrophies} bonus", Slabs.Confirm).Named("BestPlayerBonus");
}
