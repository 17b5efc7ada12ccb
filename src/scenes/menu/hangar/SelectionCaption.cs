namespace Skyrift.Views;

/// <summary>The strip below the hangar's aircraft: what the selected card is and, if it is locked, where to find it.</summary>
sealed class SelectionCaption : Component
{
    public required PlayerCardConstructor Picture { get; init; }
    public required Label Name { get; init; }
    public required Label Source { get; init; }
    public required Label Description { get; init; }

    CardMain? shown;

    public static SceneObject Build() =>
        Ui.Box(
                Slabs.Panel with
                {
                    Radius = Theme.Radius,
                },
                CardWidget.Small(116).Out(out PlayerCardConstructor picture),
                Ui.Column(
                        2,
                        Ui.Row(
                                Theme.Gap,
                                Kit.Heading("", 36).Out(out Label name),
                                Kit.Caption("").Tinted(Theme.Yellow).Align(Anchor.Right).Flex().Out(out Label source)
                            )
                            .Height(44),
                        Kit.Body("", Theme.CaptionSize).Align(Anchor.TopLeft).Height(68).Out(out Label description)
                    )
                    .Width(816)
            )
            .InRow(Theme.Gap)
            .Pad((16, 16, 26, 24))
            .Named("Caption")
            .With(
                new SelectionCaption
                {
                    Picture = picture,
                    Name = name,
                    Source = source,
                    Description = description,
                }
            );

    protected override void LateTick()
    {
        if (ContentManager.Instance.currentlySelectedItem is not { cardSO: var card } selected || selected == shown)
            return;
        shown = selected;
        Picture.Init(card);
        Name.ShowInRarityColor(card.itemName, card);
        Description.Text = card.description;
        Source.Text = card.isUnlocked || card is AircraftSkinSO ? "" : $"In chests from {ArenaOf(card)} on";
    }

    static string ArenaOf(CardBaseSO card) => $"Arena {Math.Max(1, card.opensAtArena)}";
}
