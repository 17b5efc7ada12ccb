namespace Skyrift.Views;

/// <summary>The question before a skin is bought for paints, as the shop asks before a purchase.</summary>
sealed class SkinPurchase : Component
{
    /// <summary>The hangar's own; a new menu scene builds another.</summary>
    static SkinPurchase? asking;

    public required Image picture;
    public required Label name;
    public required Label price;

    CardMain? card;

    public static SceneObject Build()
    {
        var picture = Kit.Icon(null, 300).Pin(Anchor.Center);
        var name = Kit.Heading("", Theme.HeadingSize);
        var price = Kit.Heading("").WithSprites(Icons.Paint);
        var purchase = new SkinPurchase
        {
            picture = picture.Get<Image>(),
            name = name.Get<Label>(),
            price = price.Get<Label>(),
        };
        asking = purchase;
        return Kit.Dialog(
                "Buy this skin?",
                purchase.Close,
                720,
                Ui.Node(
                        "Preview",
                        Kit.Glow(520, Theme.Sky.WithAlpha(0.4f)),
                        Kit.Rays(480, Theme.Haze.WithAlpha(0.3f)),
                        picture
                    )
                    .Height(330),
                name,
                Kit.Centered(
                    Kit.Button("ConfirmSkin", Slabs.Main, purchase.Buy, Ui.Row(14, Kit.Heading("Buy for"), price))
                        .MinSize(380)
                        .Sounding(null)
                )
            )
            .With(purchase)
            .Off();
    }

    /// <summary>Asks whether to buy the card's skin. The purchase itself, and a shortfall, are the card's to handle.</summary>
    public static void Ask(CardMain card)
    {
        if (asking is null || card.cardSO is not AircraftSkinSO { isUnlocked: false } skin)
            return;
        asking.card = card;
        asking.picture.Sprite = skin.itemImage;
        asking.name.Text = $"{skin.aircraftBase.itemName} {skin.itemName}";
        asking.price.Text = $"{skin.skinPrice} <sprite=0>";
        asking.Object.Active = true;
        UIButtons.SoundButtonStandard();
    }

    void Buy()
    {
        Close();
        card?.GetSkin();
    }

    void Close() => Object.Active = false;
}
