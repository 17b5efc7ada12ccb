/*
 * Builds the menu's modal windows ahead of time and hands them to a PopupsController through its
 * fields, along with the tint behind them and the group they share. Most are a Notice, which is a
 * window with a picture, a text and buttons, and NotEnough is a Notice whose one button leads to a
 * shop section. The name prompt is put together separately because it needs an input field and a
 * panel to submit it. Nothing here opens a popup; the code just says what their buttons do.
 */
using Skyrift.Shop;
using static Skyrift.Shop.ShopController;

namespace Skyrift.Views;

/// <summary>The seven modal popups.</summary>
static class PopupScreens
{
    const float Width = 900;

    public static SceneObject Build()
    {
        var group = new UIGroup();
        // The node below reads the popups back from this object, so a new popup needs both a field
        // here and a place in that list; without the second it would not join the tree.
        var popups = new PopupsController
        {
            canvasGroup = group,
            blockerTint = Kit.Scrim(PopupsController.Button_ClosePopup),
            popupCoins = NotEnough(
                "coins",
                "shop/coins-2",
                ShopCategory.Treasure,
                "Battles and chests pay coins, and the shop has a few for free every hour."
            ),
            popupGems = NotEnough(
                "gems",
                "shop/gems-3",
                ShopCategory.Treasure,
                "The shop has more, and a few are free every hour."
            ),
            popupColors = NotEnough(
                "paints",
                "shop/paints-2",
                ShopCategory.Paints,
                "Chests hold paints, and the shop has a few for free every hour."
            ),
            popupChestsFull = Notice(
                "Chest slots full",
                Sprite.Named("chests/silver-closed"),
                "There is no room for another chest. Open one first, or this battle will not bring any.",
                Kit.Button("Open a chest", PopupsController.Button_ClosePopup),
                Kit.MainButton("Battle anyway", BattleAnyway)
            ),
            popupDisconnected = Notice(
                "Disconnected",
                Icons.Offline,
                "You were away or offline for too long, so your last battle went on without you.",
                Kit.MainButton("OK", PopupsController.Button_ClosePopup)
            ),
            popUpRateUs = Notice(
                "Enjoying Skyrift?",
                Sprite.Named("chests/golden-closed"),
                "Tell other pilots what you think, and a Golden Chest will be waiting when you return.",
                Kit.Button("Later", PopupsController.Button_ClosePopup),
                Kit.MainButton("Rate us", RateUs, Icons.Star).Sounding(null)
            ),
            popUpEnterYourName = EnterYourName(),
        };

        // The tint stands before the windows so that it lies behind them. It carries the same
        // close action as the windows themselves.
        return Ui.Node(
            "Popups",
            group,
            popups,
            popups.blockerTint,
            popups.popupCoins,
            popups.popupGems,
            popups.popupColors,
            popups.popupChestsFull,
            popups.popupDisconnected,
            popups.popUpRateUs,
            popups.popUpEnterYourName
        );
    }

    /// <summary>
    /// Turns the chest slot check off for this one call, because full slots are what the player has
    /// just been warned of and accepted.
    /// </summary>
    static void BattleAnyway()
    {
        MenuAnimations.GoToMenuState(MenuState.Home);
        GameModeController.Instance.BattleButton(checkChestSlots: false);
    }

    /// <summary>
    /// Closes the popup before the shop's action starts, so the window is no longer waiting for an
    /// answer while that runs.
    /// </summary>
    static void RateUs()
    {
        PopupsController.ClosePopup();
        ShopController.Instance.RateUsAction();
    }

    /// <summary>
    /// The currency is used as it is in the title, so "coins" gives "Not enough coins". The section
    /// is passed on as a number, which makes the values of ShopCategory matter to GoToShop. The
    /// shop is looked up on the click, so it need not exist while the popups are built.
    /// </summary>
    static SceneObject NotEnough(string currency, string picture, ShopCategory section, string advice) =>
        Notice(
            $"Not enough {currency}",
            Sprite.Named(picture),
            advice,
            Kit.MainButton("Go to shop", () => ShopController.Instance.GoToShop((int)section), Icons.Shop)
        );

    /// <summary>
    /// The window's own close action is the same for each notice, so it can be dismissed even where
    /// its buttons lead elsewhere, as in NotEnough.
    /// </summary>
    static SceneObject Notice(string title, Sprite picture, string text, params IEnumerable<Element?> buttons) =>
        Kit.Window(
            title,
            PopupsController.Button_ClosePopup,
            Width,
            Showcase(picture),
            Kit.Body(text),
            Kit.Centered(buttons)
        );

    /// <summary>A picture in a pool of light, to head a window.</summary>
    static SceneObject Showcase(Sprite picture) =>
        Ui.Node(
                "Showcase",
                Kit.Glow(440, Theme.Sky.WithAlpha(0.35f)),
                Kit.Rays(400, Theme.Haze.WithAlpha(0.3f)),
                Kit.Icon(picture, 270).Pin(Anchor.Center)
            )
            .Height(290);

    static SceneObject EnterYourName()
    {
        // The field hands out its input, which the refusal message and the panel must both share,
        // so the field has to be made first.
        var field = NameHint.Field(out var input);
        var refusal = NameHint.Refusal(input);
        var prompt = new EnterYourNamePanel { _inputField = input, _messageBox = refusal };
        // Submitting from the field and pressing the button run the same method, so both ways of
        // confirming a name are handled alike.
        input.Submitted += _ => prompt.SubmitPlayerName();

        return Kit.Window(
                "Enter your name",
                PopupsController.Button_ClosePopup,
                Width,
                Showcase(Sprite.Named("brand/plane")),
                Kit.Body("Friend and foe will know you by it."),
                field,
                refusal,
                Kit.Centered(Kit.MainButton("To battle!", prompt.SubmitPlayerName, Icons.Swords).Named("ConfirmName"))
            )
            .With(prompt)
            .Named("EnterYourName");
    }
}
