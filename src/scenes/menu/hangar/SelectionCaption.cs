/*
 * Keeps the caption in step with the hangar's selection by polling ContentManager.Instance late in
 * each frame. It rewrites the picture and text when another card is selected, and leaves the last
 * caption standing while nothing is.
 */
namespace Skyrift.Views;

/// <summary>The strip under the hangar's stats: the selected card's story and, if it is locked, where to find it.</summary>
sealed class SelectionCaption(PlayerCardConstructor picture, Label story) : Component
{
    CardMain? shown;

    public static SceneObject Build() =>
        Ui.Box(
                Slabs.Glass with
                {
                    Top = Theme.Ink.WithAlpha(0.86f),
                    Bottom = Theme.Ink.WithAlpha(0.86f),
                },
                CardWidget.Small(64).Pin(Anchor.Left, 8, 0).Out(out PlayerCardConstructor picture),
                Kit.Body("", Theme.CaptionSize).Align(Anchor.Left).Stretch((88, 4, 20, 4)).Out(out Label story),
                new SelectionCaption(picture, story)
            )
            .Height(80)
            .Named("Caption");

    protected override void LateTick()
    {
        if (ContentManager.Instance.currentlySelectedItem is not { cardSO: var card } selected || selected == shown)
            return;
        shown = selected;
        picture.Init(card);
        // Skins never get the chest line, as they are bought with paints. Another locked card with
        // opensAtArena 3 ends in a yellow "Found in chests from Arena 3."
        story.Text =
            card.isUnlocked || card is AircraftSkinSO
                ? card.description
                : $"{card.description} <color=#{Theme.Yellow.ToHex()}>Found in chests from Arena {card.opensAtArena}.</color>";
    }
}
