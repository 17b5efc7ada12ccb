namespace Skyrift.Views;

/// <summary>Builds the views of a card.</summary>
static class CardWidget
{
    const float FooterHeight = 92;
    const float BarHeight = 36;

    /// <summary>From the face's bottom to its bar, or to whatever a skin has in the bar's place.</summary>
    static readonly Insets BarMargin = (20, 0, 20, 24);

    /// <summary>The picture alone, with a <see cref="PlayerCardConstructor"/>.</summary>
    public static SceneObject Small(float size) =>
        CardLook
            .Art(out var background, out var picture, (4, 4, 4, 2))
            .With(new PlayerCardConstructor { itemBG = background, itemImage = picture })
            .Size(size);

    /// <summary>Picture, name, level and copies. The rule that fills them in is left for the caller to place.</summary>
    public static SceneObject Face(out CardMain card)
    {
        var footer = new BoxStyle(Theme.Panel, Theme.Raised) { Radius = 16 };
        Insets corner = (20, 14, 20, 0);
        var face = Ui.Box(
            CardLook.Edge,
            Ui.Box(footer).Stretch(CardLook.Rim),
            CardLook.Art(out var background, out var picture, (6, 22, 6, 2)).Stretch((10, 10, 10, FooterHeight + 8)),
            Kit.Heading("", 28).Align(Anchor.Left).Dock(Anchor.Top, 36, corner).Out(out Label level),
            Kit.Value("", Theme.SmallestSize).Align(Anchor.Right).Dock(Anchor.Top, 36, corner).Out(out Label rarity),
            Kit.Icon(null, 46).Pin(Anchor.BottomLeft, 16, FooterHeight + 14).Out(out Image classIcon),
            Kit.Value("", 28).Dock(Anchor.Bottom, 40, (16, 0, 16, 60)).Out(out Label name),
            CardLook.Copies(BarHeight, out var copies).Dock(Anchor.Bottom, BarHeight, BarMargin),
            Kit.Heading("", 28).Tinted(Theme.Haze).Dock(Anchor.Bottom, BarHeight, BarMargin).Out(out Label skinName)
        );
        card = new CardMain
        {
            itemImage = picture,
            cardBG = background,
            cardClassIcon = classIcon,
            border = face.Get<Box>(),
            itemNameText = name,
            itemRarityText = rarity,
            itemLevelText = level,
            cardsCountSlider = copies.Bar,
            cardsCount = copies.Count,
            progressBarFill = copies.Fill,
            sliderDefault = CardLook.Filling,
            sliderFull = CardLook.Full,
            upgradeArrow = copies.Arrow,
            progressBarSpecular = copies.Gleam,
            skinNameText = skinName,
        };
        return face.Named("Face");
    }
}
