using static Skyrift.RewardPanelController;

namespace Skyrift.Views;

// The moves and cues that the clips share.
sealed partial class RevealScreen
{
    const float HalfTurnSeconds = 0.09f;

    static bool IsChest => Panel.rewardType == RewardType.Chest;

    /// <summary>The sky behind a light. Warm lights get a red one, since yellow over blue turns to mud.</summary>
    static Color Night(Color light) =>
        light.R > light.B && light.G > light.B
            ? Color.Lerp(light, Color.Hex(0x9A1C2E), 0.8f)
            : Color.Lerp(light * light, Theme.Panel, 0.62f);

    /// <summary>A shudder that grows until a moment, and stops dead: in degrees for a turn, in units for a slide.</summary>
    static Beat[] Tremble(float seconds, float reach)
    {
        int shakes = (int)(seconds / 0.05f);
        return
        [
            .. Enumerable
                .Range(0, shakes)
                .Select(i => new Beat(seconds * i / shakes, reach * i / shakes * (i % 2 * 2 - 1))),
            (seconds, 0),
        ];
    }

    Clip Step(RewardState state, params SceneObject[] cast) => Step(state.ToString(), state, cast);

    /// <summary>A clip that reports its state, and clears the stage of all but its cast and the chest.</summary>
    Clip Step(string name, RewardState state, params SceneObject[] cast) => new Clip(name).Call(0, () =>
        {
            Panel.SetRewardState(state);
            sparks.Confetti.Stop();
            chest.Active = IsChest;
            SceneObject[] actors =
            [
                coins.Root,
                paints.Root,
                ownedCard.Root,
                newCard.Root,
                extraCard.Root,
                summary.Root,
                chestTitle,
                headline,
                remaining,
                hint,
                proceed,
            ];
            foreach (var actor in actors)
                actor.Active = cast.Contains(actor);
        });

    Clip ChestAlone(RewardState state) =>
        Step(state, chestTitle)
            .Show(closed)
            .Hide(opened)
            .SlideY(chest, 0)
            .Scale(chest, 1)
            .SlideX(light, 0)
            .SlideY(light, -50)
            .Call(0, () => chestTitle.Get<Label>().Text = $"{Panel._currentlyOpeningChest?.chestName} Chest");

    Clip WithChestDealing(Clip clip) =>
        clip.SlideY(chest, Dealing.Y).SlideY(light, 0).Scale(chest, Dealing.Scale).Call(0, CountWhatIsLeft);

    /// <summary>The chest coughs a card up, face down.</summary>
    Clip Deal(Clip clip, Prize prize) =>
        WithChestDealing(clip)
            .ScaleY(chestBody, (0, 0.75f), (0.12f, 1.18f, Ease.OutQuad), (DealSeconds, 1))
            .SlideY(prize.Root, (0, Dealing.Y - 70), (DealSeconds, 0, Ease.OutCubic))
            .Scale(prize.Root, (0, 0.1f), (DealSeconds, 1, Ease.OutCubic))
            .Turn(prize.Root, (0, 30), (DealSeconds, 0, Ease.OutCubic));

    /// <summary>The card turns over in its own light, and steps aside for its story.</summary>
    Clip TurnOver(Clip clip, Prize prize, float at, float linger = 0.1f)
    {
        float edgeOn = at + HalfTurnSeconds;
        float aside = edgeOn + HalfTurnSeconds + linger;
        Beat[] stepAside = [(aside, 0), (aside + 0.25f, Prize.Aside, Ease.OutCubic)];
        return Ripple(clip, edgeOn)
            .ScaleX(prize.Card, (at, 1), (edgeOn, 0, Ease.InQuad), (edgeOn + 2 * HalfTurnSeconds, 1, Ease.OutBack))
            .Hide(prize.Back, edgeOn)
            .Show(prize.Face, edgeOn)
            .SlideX(prize.Card, stepAside)
            .SlideX(light, stepAside)
            .Fade(prize.Story, (aside + 0.05f, 0), (aside + 0.2f, 1))
            .SlideX(prize.Story, (aside, -200), (aside + 0.3f, 0, Ease.OutCubic))
            .Track(prize.Tally, (aside + 0.3f, 0), (aside + 0.9f, 1, Ease.OutQuad))
            .Call(edgeOn, () => Herald(prize))
            .Call(aside + 0.3f, () => AddCopiesSound(prize))
            .Call(aside + 0.3f, OfferTheWayOn);
    }

    /// <summary>Heard as a card's copies are counted into its bar.</summary>
    static void AddCopiesSound(Prize prize)
    {
        if (prize is CardPrize)
            AudioManager.PlaySFX(LibrarySO.AudioLibrary.cards_AddCard);
    }

    Clip Ripple(Clip clip, float at) =>
        clip.Scale(ring, (at, 0.3f), (at + 0.5f, 2.4f, Ease.OutCubic))
            .Fade(ring, (0, 0), (at, 0.8f, Ease.Step), (at + 0.5f, 0, Ease.OutQuad));

    /// <summary>The rarer the prize, the more stars and the grander the flourish.</summary>
    void Herald(Prize prize)
    {
        Ignite(prize.Card.Rect, prize.Color, stars: 20 + 35 * (int)prize.Rarity);
        if (prize.Rarity > CardRarity.Common)
            AudioManager.PlaySFX(SoundClip.Named($"effects/Reveal{prize.Rarity}"));
    }

    void Ignite(UIRect source, Color color, int stars)
    {
        Light(color);
        ring.Tinted(color.Lighter(0.5f));
        sparks.Burst(source, color, stars);
    }

    void Light(Color color)
    {
        rays.Color = glow.Color = color;
        Tween.Tint(sky, Night(color), 0.35f);
    }

    void RaiseDust()
    {
        sparks.Aim(sparks.Landing, ground.Rect);
        Panel.PlayParticles(RewardParticles.ChestLanding);
    }

    void CountWhatIsLeft()
    {
        int left = Panel.currentRewards.Count - 1 - Panel.currentRewardIndex;
        remaining.Active = left > 0;
        remaining.FindBelow<Label>()!.ShowNumber(left);
    }

    void OfferTheWayOn()
    {
        if (IsChest)
            Prompt("Tap to continue");
        else
            proceed.Scaled(1).Active = true;
    }

    void Prompt(string text) => (hint.Get<Label>().Text, hint.Active) = (text, true);
}
