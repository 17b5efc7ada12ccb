/*
 * Builds the card popup as a tree of pieces, then puts a CardInfoController on the dialog with
 * references to the parts that change. Labels start out empty and are caught with out variables as
 * the tree is built, so the controller can fill them for whichever card is shown. Closing and
 * equipping share one combined action that leads back to the hangar.
 */
namespace Skyrift.Views;

/// <summary>The popup with everything about one card, and the button that upgrades it.</summary>
static class CardInfoScreen
{
    /// <summary>
    /// The column below places rows 0 and 1 by hand. A higher count would give the controller rows
    /// that are not in the dialog, and a lower one would fail on the index.
    /// </summary>
    const int StatRows = 2;

    public static SceneObject Build()
    {
        var card = Ui.Box(
            CardLook.Edge,
            CardLook.Art(out var background, out var picture, (10, 30, 10, 2)).Stretch(CardLook.Rim),
            Kit.Heading("", 40).Dock(Anchor.Top, 52, (24, 18)).Out(out Label level)
        );
        // Kept as an array because the rows are read many times; a lazy query would build new ones
        // at each reading.
        StatRow[] rows = [.. Enumerable.Range(0, StatRows).Select(_ => StatRow.Build())];
        var facts = Ui.Column(
            14,
            Kit.Title("").Align(Anchor.Left).Height(68).Out(out Label name),
            Ui.Row(14, Kit.Value("", 30).Out(out Label rarity), Kit.Caption("", 30).Out(out Label kind))
                .Align(Anchor.Left)
                .Height(36),
            Kit.Body("", 30).Align(Anchor.TopLeft).Flex().Out(out Label description),
            rows[0].Root,
            rows[1].Root
        );
        // The price label is given the coin picture so that a sprite tag in its text can show it.
        var upgrade = Kit.Button(
                "BuyUpgrade",
                Slabs.Main,
                UIButtons.ButtonUpgradeCard,
                Kit.Heading("Upgrade"),
                Kit.Value("", Theme.HeadingSize).WithSprites(Icons.Coin).Out(out Label price)
            )
            .MinSize(480);
        // Combined actions run from left to right: first the move to the hangar, then the popup's
        // own closing. Equip puts EquipItem in front of both.
        var close = HomeScreen.GoTo(MenuState.Hangar) + UIButtons.CloseCardInfoPopup;

        // Back in the hangar, the player sees the aircraft take the card.
        var equip = Kit.Button("EquipCard", Slabs.Blue, UIButtons.EquipItem + close, Kit.Heading("Equip"));

        // The columns take 380 + 40 + 644 = 1064 of the dialog's 1160, which leaves 96 for its
        // edges.
        var dialog = Kit.Dialog(
            "Card info",
            close,
            1160,
            Ui.Row(40, Ui.Column(16, card.Flex(), CardLook.Copies(52, out var copies)).Width(380), facts.Width(644))
                .Height(480),
            Kit.Centered(equip, upgrade)
        );
        // The stat arrays are parallel: index i in each refers to the same row, so they must all
        // come from rows in the same order.
        return dialog.With(
            new CardInfoController
            {
                itemImage = picture,
                itemBG = background,
                rarityBG = card.Get<Box>(),
                itemName = name,
                description = description,
                itemRarity = rarity,
                itemType = kind,
                itemLevel = level,
                slider = copies.Bar,
                sliderValue = copies.Count,
                sliderImage = copies.Fill,
                sliderDefault = CardLook.Filling,
                sliderFull = CardLook.Full,
                sliderSpecular = copies.Gleam,
                upgradeArrow = copies.Arrow,
                statParent = [.. rows.Select(row => row.Root)],
                statIcon = [.. rows.Select(row => row.Icon)],
                statType = [.. rows.Select(row => row.Type)],
                statValue = [.. rows.Select(row => row.Value)],
                statSpecular = [.. rows.Select(row => row.Highlight)],
                statSpecularLoss = [.. rows.Select(row => row.Loss)],
                equipButton = equip,
                upgradeButton = upgrade.Get<Button>(),
                upgradeCost = price,
                unaffordableColor = Theme.Enemy,
            }
        );
    }
}
