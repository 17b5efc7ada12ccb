/*
 * Builds the tiles for the rewards window and hands their changeable parts back through out
 * parameters. Chest makes a wide tile with two alternative texts. Currency makes a narrow one,
 * whose video button gives way to a "Claimed" mark as soon as that mark is switched on. Nothing is
 * kept here between calls: the caller owns what it receives.
 */
using MyAssets.Scripts.NelScripts;
using Skyrift.Scoreboard;

namespace Skyrift.Views;

/// <summary>The tiles of the rewards screen: the chest, and each currency with its video.</summary>
static class PrizeTiles
{
    /// <summary>
    /// Both text columns are built switched on and take the space beside the picture. They come
    /// back as separate objects so that the caller can show the chest's name and level or the
    /// notice about full slots.
    /// </summary>
    public static SceneObject Chest(
        out Image picture,
        out Label name,
        out Label level,
        out SceneObject texts,
        out SceneObject slotsFull
    ) =>
        Ui.Box(
                Slabs.Raised,
                Ui.Node(
                        "Chest",
                        Kit.Rays(340, Theme.Yellow.WithAlpha(0.6f)),
                        Ui.Image(null).Nudged(0, 16).Out(out picture)
                    )
                    .Size(260, 220),
                Ui.Column(
                        8,
                        Kit.Heading("", 52).Out(out name),
                        Kit.Centered(Kit.Tag("", Slabs.Blue, 30).Out(out level))
                    )
                    .Flex()
                    .As(out texts),
                Ui.Column(
                        8,
                        Kit.Heading("Chest slots are full"),
                        Kit.Body("Open a chest to make room for the next one.")
                    )
                    .Flex()
                    .As(out slotsFull)
            )
            .InRow(Theme.Gap)
            .Pad((40, 0, 40, 10))
            .Height(230)
            .Named("ChestPart");

    /// <summary>
    /// The video number goes unchanged to DoubleRewards, so it must be the one which that method
    /// expects for this currency.
    /// </summary>
    public static SceneObject Currency(
        int video,
        RewardType currency,
        string picture,
        out Label count,
        out SceneObject claimed
    )
    {
        // The amount is read once, while the tile is built, and the button's text keeps it from
        // then on. The same reward also gives the glow its colour.
        var offer = new GameReward(currency, ScoreboardPlayerRewards.VideoAmount(currency));
        var multiplier = Kit.Tag("", Slabs.Red).Pin(Anchor.TopRight, 10, 24).Out(out Label multiplierText);
        // Instance is looked up at the click, which lets the tile be built before the
        // ScoreboardPlayerRewards that will handle it.
        var watch = Kit.VideoButton($"+{offer.rewardCount}", () =>
                ScoreboardPlayerRewards.Instance.DoubleRewards(video)
            )
            .With(multiplier, new RewardMultiplierTextUpdater { multiplierText = multiplierText })
            .Named($"{currency}Video");
        // Switching this on is all a caller has to do: Replaces then switches the button off, and
        // the mark takes its place in the same node. Switching it off again doesn't bring the
        // button back.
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
