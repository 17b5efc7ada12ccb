/*
 * Lists the clips that the reveal's animator runs and the ways between them. A chest arrives,
 * waits for a tap and bursts open; ToNextContent then picks a coin, paint or card clip, or the
 * final screen once its flag is set. Owned cards turn over at once, while new ones go through
 * Suspense and then Celebration. Every clip but the first is built on Step, which reports the
 * state and switches off the actors outside its cast, so a clip has to name what it shows or
 * switch it on in a later cue.
 */
using static Skyrift.RewardPanelController;
using static Skyrift.RewardPanelController.RewardState;

namespace Skyrift.Views;

// The script of the show: one clip for each step, named after the state that it reports.
sealed partial class RevealScreen
{
    /// <summary>
    /// The moment the falling chest meets the ground. The squash, the shadow, the dust and the jolt
    /// of the stage are timed from it, though their later beats are plain numbers that do not move
    /// along.
    /// </summary>
    const float Touchdown = 0.38f;
    const float BurstMoment = 0.62f;
    const float DealSeconds = 0.3f;
    const float SuspenseSeconds = 1.05f;

    /// <summary>Where the open chest waits while it deals, and where it presides over the final screen.</summary>
    static readonly (float Y, float Scale) Dealing = (-350, 0.42f),
        Presiding = (335, 0.52f);

    static bool Tapped(Animator animator) => animator.Flag(SkipFlag);

    static bool IsOwned(Animator animator) => animator.Flag(CardIsUnlockedFlag);

    /// <summary>
    /// To and Then find a clip by its name, which is usually the state it reports. BonusArrival
    /// differs because it reports BonusNewCard, a name that the celebration after it already has.
    /// Both bonus entries answer ExtraCardTrigger: the one that asks for IsOwned comes first, and
    /// the other takes what is left.
    /// </summary>
    Clip[] Clips() =>
        [
            new Clip(nameof(None)),
            Arrival().On(RewardChestTrigger).To(nameof(ChestOpen), Tapped).Then(nameof(ChestWaitForOpen)),
            Waiting().To(nameof(ChestOpen), Tapped),
            ToNextContent(Opening(), onTap: false),
            ToNextContent(Dealt(Coin, coins)),
            ToNextContent(Dealt(Paint, paints)),
            ToNextContent(Dealt(UnlockedCard, ownedCard)).On(CardUnlockedTrigger),
            Suspense(Step(NewCardArrival, newCard.Root), newCard)
                .On(CardNewTrigger)
                .To(nameof(NewCard), Tapped)
                .Then(nameof(NewCard)),
            ToNextContent(Celebration(NewCard, newCard)),
            Finale(),
            Dealt(BonusUnlockedCard, extraCard, UnlockedCard)
                .On(ExtraCardTrigger, IsOwned)
                .To(nameof(FinalScreen), Tapped),
            Suspense(Step("BonusArrival", BonusNewCard, extraCard.Root), extraCard)
                .On(ExtraCardTrigger)
                .To(nameof(BonusNewCard), Tapped)
                .Then(nameof(BonusNewCard)),
            Celebration(BonusNewCard, extraCard).To(nameof(FinalScreen), Tapped),
        ];

    /// <summary>Leads on to whichever content the panel has turned to.</summary>
    static Clip ToNextContent(Clip clip, bool onTap = true)
    {
        (RewardState Next, Func<Animator, bool> Fits)[] ways =
        [
            (FinalScreen, animator => animator.Flag(FinalScreenFlag)),
            (Coin, _ => Panel.CurrentContent?.rewardType == RewardType.Coin),
            (Paint, _ => Panel.CurrentContent?.rewardType == RewardType.Paint),
            (UnlockedCard, IsOwned),
            (NewCardArrival, _ => true),
        ];
        // Order matters: the final screen beats any content still current, and NewCardArrival,
        // which fits everything, must stay last. After a coin prize with paint next, a tap leads
        // to Paint, since the first two tests fail.
        foreach (var (next, fits) in ways)
        {
            if (onTap)
                clip.To(next.ToString(), animator => Tapped(animator) && fits(animator));
            else
                clip.Then(next.ToString(), fits);
        }
        return clip;
    }

    /// <summary>
    /// The chest drops from 1100, lands at 0.38 s, hops up 60 and settles at 0.72 s. Its sound
    /// starts 0.1 s before the landing.
    /// </summary>
    Clip Arrival() =>
        ChestAlone(ChestArrival)
            .Call(0, () => Light(Theme.Sky))
            .SlideY(
                chestBody,
                (0, 1100),
                (Touchdown, 0, Ease.InQuad),
                (0.56f, 60, Ease.OutQuad),
                (0.72f, 0, Ease.InQuad)
            )
            .ScaleX(
                chestBody,
                (0, 0.85f),
                (Touchdown, 0.85f),
                (0.43f, 1.25f),
                (0.58f, 0.95f),
                (0.76f, 1.06f),
                (0.9f, 1)
            )
            .ScaleY(chestBody, (0, 1.2f), (Touchdown, 1.2f), (0.43f, 0.72f), (0.58f, 1.06f), (0.76f, 0.94f), (0.9f, 1))
            .Scale(shadow, (0, 0.2f), (Touchdown, 1, Ease.InQuad))
            .Scale(light, (Touchdown, 0), (0.8f, 0.8f, Ease.OutCubic))
            .SlideY(stage, (Touchdown, 0), (0.42f, -22), (0.5f, 12), (0.58f, -5), (0.66f, 0))
            .Scale(chestTitle, (0.5f, 0), (0.8f, 1, Ease.OutBack))
            .Call(Touchdown - 0.1f, () => PlayAudio(ChestArrival))
            .Call(Touchdown, RaiseDust);

    /// <summary>
    /// The beats end on the values they start from, so the loop shows no jump. Prompt has to follow
    /// Step's cue at 0, which switches the hint off.
    /// </summary>
    Clip Waiting() =>
        ChestAlone(ChestWaitForOpen)
            .Call(0, () => Prompt("Tap to open"))
            .Turn(chestBody, (0.3f, 0), (0.38f, 4), (0.48f, -4), (0.58f, 3), (0.68f, -2), (0.78f, 0))
            .Scale(chestBody, (0.25f, 1), (0.45f, 1.05f), (0.8f, 1))
            .Scale(light, (0, 0.8f), (0.5f, 0.9f), (1.5f, 0.8f))
            .Looping();

    /// <summary>
    /// Everything builds up to BurstMoment, when the closed picture gives way to the open one
    /// behind the flash. Tremble makes 12 shakes in 0.62 s, the last of them 8.25 degrees wide, and
    /// then stops. From 1 to 1.3 s the chest shrinks into the Dealing place, where the next prize
    /// clip expects it.
    /// </summary>
    Clip Opening() =>
        Ripple(Step(ChestOpen, chestTitle), BurstMoment)
            .Hide(closed, BurstMoment)
            .Show(opened, BurstMoment)
            .Turn(chestBody, Tremble(BurstMoment, reach: 9))
            .SlideX(chest, Tremble(BurstMoment, reach: 14))
            .ScaleX(chestBody, (0, 1), (BurstMoment, 1.18f, Ease.InQuad), (0.7f, 0.88f), (1, 1, Ease.OutBack))
            .ScaleY(chestBody, (0, 1), (BurstMoment, 0.78f, Ease.InQuad), (0.7f, 1.25f), (1, 1, Ease.OutBack))
            .Scale(chestTitle, (0, 1), (0.2f, 0, Ease.InBack))
            .Scale(light, (0, 0.8f), (BurstMoment, 0.35f), (0.8f, 1.3f, Ease.OutCubic), (1.3f, 1))
            .SlideY(chest, (1, 0), (1.3f, Dealing.Y))
            .Scale(chest, (1, 1), (1.3f, Dealing.Scale))
            .Fade(flash, (BurstMoment - 0.03f, 0), (BurstMoment, 0.85f), (0.9f, 0, Ease.OutQuad))
            .Call(BurstMoment - 0.16f, () => PlayAudio(ChestOpen))
            .Call(0.2f, () => sparks.Burst(chestBody.Rect, Theme.Yellow, 5))
            .Call(0.42f, () => sparks.Burst(chestBody.Rect, Theme.Yellow, 9))
            .Call(BurstMoment, () => Ignite(chestBody.Rect, Theme.Yellow, stars: 90));

    /// <summary>A prize that needs no introduction: out of the chest and over at once.</summary>
    Clip Dealt(RewardState state, Prize prize, RewardState? sound = null) =>
        TurnOver(Deal(Step(state, prize.Root), prize), prize, DealSeconds)
            .Call(0, () => PlayAudio(sound ?? state))
            .Scale(light, (0, 0.5f), (DealSeconds, 0.5f), (0.7f, 1, Ease.OutBack));

    /// <summary>A card that is new hangs face down and trembles, while the light gathers behind it.</summary>
    Clip Suspense(Clip clip, Prize prize) =>
        Deal(clip, prize)
            .Show(prize.Back)
            .Hide(prize.Face)
            .Fade(prize.Story, 0)
            .SlideX(prize.Card, 0)
            .Turn(prize.Back, Tremble(SuspenseSeconds, reach: 7))
            .Scale(prize.Back, (DealSeconds, 1), (SuspenseSeconds - 0.1f, 1.16f, Ease.InQuad), (SuspenseSeconds, 1))
            .Scale(light, (0, 0.2f), (SuspenseSeconds, 0.9f, Ease.InQuad))
            .SlideX(light, 0)
            .Call(0, () => PlayAudio(NewCardArrival))
            .Call(0, () => Light(prize.Color));

    /// <summary>
    /// Suspense has already dealt the card, so it turns at 0. The longer linger holds it in the
    /// middle until 0.68 s, and its tally runs from 0.98 to 1.58 s.
    /// </summary>
    Clip Celebration(RewardState state, Prize prize) =>
        TurnOver(WithChestDealing(Step(state, prize.Root, headline)), prize, at: 0, linger: 0.5f)
            .Fade(flash, (0, 0), (0.08f, 0.9f), (0.5f, 0, Ease.OutQuad))
            .Scale(prize.Root, (0, 1), (0.16f, 1.25f, Ease.OutQuad), (0.6f, 1))
            .Scale(light, (0, 0.9f), (0.2f, 1.5f, Ease.OutCubic), (0.9f, 1.15f))
            .Scale(headline, (0.25f, 0), (0.6f, 1, Ease.OutBack))
            .Call(0, () => PlayAudio(NewCard))
            .Call(0, () => Panel.PlayParticles(RewardParticles.NewCardLoop));

    /// <summary>
    /// Leaves by no tap: the proceed button ends the rewards through the panel. A bonus card
    /// interrupts it by trigger and returns here afterwards.
    /// </summary>
    Clip Finale()
    {
        var clip = Step(FinalScreen, summary.Root, proceed)
            .SlideY(chest, Presiding.Y)
            .Scale(chest, (0, 0), (0.3f, Presiding.Scale, Ease.OutBack))
            .SlideX(light, 0)
            .SlideY(light, Presiding.Y - 70)
            .Scale(light, 0.9f)
            .Scale(proceed, (0.45f, 0), (0.7f, 1, Ease.OutBack))
            .Call(0, () => PlayAudio(FinalScreen))
            .Call(0, () => Light(Theme.Sky))
            .Call(0.15f, () => sparks.Burst(chestBody.Rect, Theme.Yellow, 40));
        // Groups pop up 0.12 s apart; the third runs from 0.24 to 0.54 s.
        foreach (var (index, group) in summary.Groups.Index())
            clip.Scale(group, (index * 0.12f, 0), (index * 0.12f + 0.3f, 1, Ease.OutBack));
        return clip;
    }
}
