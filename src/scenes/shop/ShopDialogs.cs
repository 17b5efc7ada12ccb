/*
 * Builds the dialog that asks before a purchase and the notice for a currency that falls short.
 * The dialog's previews and price labels are handed to a ShopConfirmPopup, with every preview
 * switched off at first. NotEnough has to be called before Confirmation, which takes the notice's
 * Animator; the popup's trigger constants name the clips.
 */
using Skyrift.Shop;

namespace Skyrift.Views;

/// <summary>The question before a purchase, and the answer when it cannot be paid.</summary>
static class ShopDialogs
{
    /// <summary>
    /// Applied to a face of 300 by 290, which gives 390 by 377 and so fits the preview's height of
    /// 430.
    /// </summary>
    const float PreviewScale = 1.3f;
    /// <summary>
    /// The whole flash, fading included: the notice is solid until 2.1 seconds and gone at 2.4.
    /// </summary>
    const float NoticeSeconds = 2.4f;

    public static SceneObject Confirmation(Animator notEnough)
    {
        // The popup comes first, since the tree below is put together from the objects of its own
        // fields.
        var popup = new ShopConfirmPopup
        {
            shopCardUiItem = Preview(ShopTiles.CardFace(bottom: 14)),
            shopCardUiCoins = HeapPreview(RewardType.Coin),
            shopCardUiColors = HeapPreview(RewardType.Paint),
            shopCardUiChest = HeapPreview(RewardType.Chest),
            coinText = PriceLine(Icons.Coin),
            gemText = PriceLine(Icons.Gem),
            animatorNotEnough = notEnough,
        };
        return Kit.Dialog(
                "Buy this?",
                HomeScreen.GoTo(MenuState.Shop),
                720,
                Ui.Node(
                        "Preview",
                        Kit.Glow(620, Theme.Sky.WithAlpha(0.4f)),
                        Kit.Rays(560, Theme.Haze.WithAlpha(0.3f)),
                        popup.shopCardUiItem.Object,
                        popup.shopCardUiCoins.Object,
                        popup.shopCardUiColors.Object,
                        popup.shopCardUiChest.Object
                    )
                    .Height(430),
                Kit.Centered(
                    Kit.Button(
                            "ConfirmBuy",
                            Slabs.Main,
                            popup.ConfirmBuy,
                            popup.coinText.Object.Parent,
                            popup.gemText.Object.Parent
                        )
                        .MinSize(380)
                        .Sounding(null)
                )
            )
            .With(popup);
    }

    /// <summary>A notice that shows for a moment, for either currency.</summary>
    public static SceneObject NotEnough()
    {
        var gems = Notice("Not enough gems", Icons.Gem);
        var coins = Notice("Not enough coins", Icons.Coin);
        // Both notices stay in place at zero opacity, so the node lets clicks through to what lies
        // beneath. The empty clip is the resting state, and its name must match the one that Flash
        // returns to.
        return Ui.Node("NotEnough", gems, coins)
            .ClickThrough()
            .With(
                new Animator(
                    new Clip("Hidden"),
                    Flash(ShopConfirmPopup.ShowGemsTrigger, gems),
                    Flash(ShopConfirmPopup.ShowCoinsTrigger, coins)
                )
            );
    }

    static ShopCardUI Preview(ShopCardUI face)
    {
        face.Object.Size(300, 290).Pin(Anchor.Center).Scaled(PreviewScale).Off();
        return face;
    }

    static ShopCardUI HeapPreview(RewardType kind)
    {
        // With no heap named the image starts without a sprite. Its size is 176 * 1.25 = 220,
        // which Preview then magnifies to 286.
        var face = ShopTiles.HeapFace(kind, heap: null, scale: 1.25f);
        face.cardImage!.Object.Nudged(0, -32);
        return Preview(face);
    }

    static Label PriceLine(Sprite currency)
    {
        // Only the label is returned, so the dialog reaches the whole row through the label's
        // parent.
        Ui.Row(14, Kit.Heading("Buy for"), Kit.Heading("").WithSprites(currency).Out(out Label price));
        return price;
    }

    static SceneObject Notice(string text, Sprite currency) =>
        Ui.Box(Slabs.Red.Leaning, Kit.Icon(currency, 72), Kit.Heading(text, 48))
            .InRow(Theme.Gap)
            .Pad((48, 0, 48, 10))
            .Height(116)
            .Pin(Anchor.Center)
            .Faded(0);

    /// <summary>
    /// The trigger also serves as the clip's name. The first keys set scale and opacity outright,
    /// so each run starts from 0.7 and transparent.
    /// </summary>
    static Clip Flash(string trigger, SceneObject notice) =>
        new Clip(trigger)
            .On(trigger)
            .Scale(notice, (0, 0.7f), (0.25f, 1, Ease.OutBack))
            .Fade(notice, (0, 0), (0.12f, 1), (NoticeSeconds - 0.3f, 1), (NoticeSeconds, 0))
            .Then("Hidden");
}
