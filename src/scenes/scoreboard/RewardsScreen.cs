using MyAssets.Scripts.NelScripts;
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
    const float PrizeStagger = 0.2f;

    public static SceneObject Build(Particles confetti)
    {
        var titles = Ui.Node(
            "Titles",
            ResultLook.Victory.Title().As(out var victory),
            ResultLook.Draw.Title().As(out var draw),
            ResultLook.Defeat.Title().As(out var defeat)
        );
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
        name.PlainText = true;

        var coins = Currency(0, RewardType.Coin, "shop/coins-2", out var coinsCount, out var coinsClaimed);
        var gems = Currency(1, RewardType.Gem, "shop/gems-1", out var gemsCount, out var gemsClaimed);
        var paints = Currency(2, RewardType.Paint, "shop/paints-2", out var paintsCount, out var paintsClaimed);
        var chest = Ui.Box(
            Slabs.Raised,
            Ui.Node(
                    "Chest",
                    Kit.Rays(340, Theme.Yellow.WithAlpha(0.6f)),
                    Ui.Image(null).Nudged(0, 16).Out(out Image chestImage)
                )
                .Size(260, 220),
            Ui.Column(
                    8,
                    Kit.Heading("", 52).Out(out Label chestName),
                    Kit.Centered(Kit.Tag("", Slabs.Blue, 30).Out(out Label chestLevel))
                )
                .Flex()
                .As(out var chestTexts),
            Ui.Column(8, Kit.Heading("Chest slots are full"), Kit.Body("Open a chest to make room for the next one."))
                .Flex()
                .As(out var slotsFull)
        );
        chest.InRow(Theme.Gap).Pad((40, 0, 40, 10)).Height(230).Named("ChestPart");
        var window = Kit.Window("Rewards", null, 940, Kit.Centered(coins, gems, paints), chest)
            .Pin(Anchor.Center, PrizeSide, 50);
        var home = Kit.MainButton("Home", ScoreboardGlobalController.ButtonBackToMainMenu).Sounding(null).AsBack();

        var opening = new Clip("Opening")
            .Scale(titles, (0.1f, 0), (0.4f, 1, Ease.OutBack))
            .SlideY(player, (0.1f, -500), (0.45f, 0, Ease.OutCubic))
            .Scale(delta.Object, (TrophiesAt, 0), (TrophiesAt + 0.25f, 1, Ease.OutBack))
            .Call(TrophiesAt, PlayerRewardsTrophiesDelta)
            .Call(TrophiesAt, () => EnableOrDisableRewards(1))
            .Show(home, at: PrizesAt)
            .Scale(home, (PrizesAt, 0.6f), (PrizesAt + 0.2f, 1, Ease.OutBack))
            .Then("BestPlayer", animator => animator.Flag(ScoreboardPlayerRewards.BestPlayerFlag));
        (SceneObject, RewardType)[] prizes =
        [
            (coins, RewardType.Coin),
            (gems, RewardType.Gem),
            (paints, RewardType.Paint),
            (chest, RewardType.Chest),
        ];
        foreach (var (place, (tile, type)) in prizes.Index())
        {
            float at = PrizesAt + place * PrizeStagger;
            opening.Scale(tile, (at, 0), (at + 0.25f, 1, Ease.OutBack)).Call(at, () => RewardSound(type));
        }
        var bestPlayer = new Clip("BestPlayer")
            .Call(0, () => EnableOrDisableBestPlayer(1))
            .Call(0, BestPlayerJingle)
            .Call(0, confetti.Play)
            .Scale(bestName, (0, 0), (0.25f, 1, Ease.OutBack))
            .Scale(bestBonus, (0.5f, 0), (0.75f, 1, Ease.OutBack))
            .Call(0.5f, BestPlayerTrophies);

        return ScoreboardScene.SafeArea(
            titles.Size(500, 326).Pin(Anchor.Top, PlayerSide, -10),
            player.Size(760, 176).Pin(Anchor.Bottom, PlayerSide, Theme.Margin),
            window.PopsIn().Off(),
            home.Width(400).Pin(Anchor.Bottom, PrizeSide, Theme.Margin),
            new Animator(opening, bestPlayer).As(out var animator),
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

    static SceneObject BestPlayerTag() =>
        Ui.Node(
                "BestPlayer",
                Kit.Tag("BEST PLAYER", Slabs.Main, 30).Pin(Anchor.Left, 70, 0),
                Kit.Icon(Icons.Mvp, 104).Pin(Anchor.Left, -14, 6)
            )
            .Size(330, 60);

    static SceneObject BonusTag() =>
        Kit.Tag($"with a +{Matchmaking.database.bestPlayerTrophies} bonus", Slabs.Confirm).Named("BestPlayerBonus");

    static SceneObject Currency(
        int video,
        RewardType currency,
        string picture,
        out Label count,
        out SceneObject claimed
    )
    {
        var offer = new GameReward(currency, ScoreboardPlayerRewards.VideoAmount(currency));
        var multiplier = Kit.Tag("", Slabs.Red).Pin(Anchor.TopRight, 10, 24).Out(out Label multiplierText);
        var watch = Kit.VideoButton($"+{offer.rewardCount}", () =>
                ScoreboardPlayerRewards.Instance.DoubleRewards(video)
            )
            .With(multiplier, new RewardMultiplierTextUpdater { multiplierText = multiplierText })
            .Named($"{currency}Video");
        claimed = Ui.Box(Slabs.Well, Kit.Icon(Icons.Check, 52), Kit.Value("Claimed", 30))
            .InRow(8)
            .With(new Replaces(watch))
            .Off();

        return Kit.Tile(
                Ui.Node(
                        "Picture",
                        Kit.Glow(260, RewardTile.ColorOf(offer).Lighter(0.4f)),
                        Kit.Icon(Sprite.Named(picture), 220).Pin(Anchor.Center, 0, 6)
                    )
                    .Height(170),
                Kit.Value("", 56).Height(56).Out(out count),
                Ui.Node("Offer", watch, claimed).Height(Theme.ButtonHeight)
            )
            .Width(268)
            .Named($"{currency}Tile");
    }

    /// <summary>Takes another piece off the screen when its own comes on.</summary>
    sealed class Replaces(SceneObject other) : Component
    {
        protected override void OnActivated() => other.Active = false;
    }
}
