/*
 * Builds one empty quest card and binds its parts to a QuestCardUI, which fills them in. The
 * membership screen passes Build to its controller as the template for the quest row. Build also
 * prepares the two looks of the progress bar and the two colours of the sentence, so the rule can
 * switch between them without building anything.
 */
using Skyrift.Objectives;

namespace Skyrift.Views;

/// <summary>A quest as a tall card: its time, its card's picture, its sentence, its progress and its pay.</summary>
static class QuestCard
{
    /// <summary>
    /// An objective type without an entry here has no picture in this table, so a new type needs a
    /// line of its own.
    /// </summary>
    static readonly Dictionary<ObjectiveType, Sprite> Goals = new()
    {
        [ObjectiveType.WinMatches] = Icons.Trophy,
        [ObjectiveType.HealPoints] = Icons.Health,
        [ObjectiveType.DealDamage] = Icons.Damage,
        [ObjectiveType.Kills] = Icons.Skull,
    };

    public static SceneObject Build()
    {
        // The button hangs 50 below the card's lower edge, within the 80 that the quest row keeps
        // free.
        var claim = Kit.ConfirmButton("CLAIM", null).Size(220, 76).Pin(Anchor.Bottom, 0, -50);
        // The throb scales this wrapper and not the button, so the button's own scale is left
        // alone.
        var throb = Ui.Node("Throb", claim).Stretch();
        var card = Ui.Box(
            Slabs.Raised,
            Ui.Box(Gold.Slab).Stretch().As(out var highlight),
            Ui.Row(8, Kit.Icon(Icons.Clock, 34), Kit.Value("", Theme.CaptionSize).Out(out Label timer)).Height(36),
            Ui.Box(
                    CardLook.Edge,
                    CardLook.Art(out var background, out var picture).Stretch((8, 8, 8, 14)),
                    Kit.Icon(null, 72).Pin(Anchor.BottomRight, 10, -8).Out(out Image goal)
                )
                .Height(204),
            // The card turns gold when done, and the sentence's coloured words need a dark ground on either.
            Ui.Box(Slabs.Well, Kit.Value("", 28).Wrapping().Stretch((8, 4)).Out(out Label sentence))
                .Named("Sentence")
                .Flex(),
            Kit.Bar(Gold.Tokens, 44, Kit.Value("", Theme.CaptionSize).Stretch((8, 0)).Out(out Label count))
                .Out(out Bar bar),
            Ui.Box(Slabs.Well, Kit.Value("", 40).WithSprites(Icons.Token).Stretch().Out(out Label pay)).Height(60),
            throb
        );

        // The style is read back from the finished bar. The highlighted one is a copy with three
        // colours replaced, so both keep the same shape.
        var filling = bar.Fill.Object.Get<Box>().Style;
        var rule = new QuestCardUI
        {
            cardIcon = picture,
            cardBackground = background,
            goalIcon = goal,
            goalSprites = Goals,
            sliderFill = bar,
            slliderSpriteDefault = filling,
            slliderSpriteHighlighted = filling with
            {
                Top = Slabs.Confirm.Top,
                Bottom = Slabs.Confirm.Bottom,
                Lip = Slabs.Confirm.Lip,
            },
            questText = sentence,
            rewardText = pay,
            sliderText = count,
            timerText = timer,
            questTextColorDefault = Theme.Text,
            questTextColorHighlighted = Color.Hex(0xFFFBE6),
            bg_highlight = highlight,
            buttonClaim = claim,
            animator = card.Add(Gold.Throb(throb, QuestCardUI.ActiveFlag, 0.02f)),
            tokensEmissionPositition = pay.Rect,
        };
        // The button and the rule need each other. The button is therefore made without a handler,
        // given to the rule, and connected here once the rule exists.
        claim.OnClick(rule.ClaimQuestTokens);
        return card.With(rule).InColumn(8).Pad((16, 14, 16, 32)).Width(274);
    }
}
