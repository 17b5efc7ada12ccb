/*
 * Builds the chest dialog with the action rows for all its states at once, and hands the pieces to
 * a ChestInfoPanelController, for which Panel is an alias here. The rows for starting, opening,
 * waiting, ready and shop share one node and begin switched off, so nothing can be done in the
 * dialog until one is turned on. Clicks go straight to the controller's static methods, and those
 * wrapped in Then close the dialog afterwards.
 */
using Panel = Skyrift.Chests.ChestInfoPanelController;

namespace Skyrift.Views;

/// <summary>The dialog about one chest: what it holds, and what can be done with it now.</summary>
static class ChestInfoScreen
{
    const float ActionHeight = 120;

    public static SceneObject Build()
    {
        // The row of guaranteed cards is kept as an object of its own, besides its three counts,
        // so that it can be shown or hidden apart from the lines above it.
        var contents = Ui.Column(
            14,
            Line(Icons.Coin, "Coins", out var coins),
            Line(Icons.Paint, "Paints", out var paints),
            Line(Icons.Card, "Cards", out var cards),
            Ui.Box(
                    Slabs.Well,
                    Kit.Caption("At least", 30).Align(Anchor.Left).Flex(),
                    Promise(CardRarity.Rare, out var rare),
                    Promise(CardRarity.Epic, out var epic),
                    Promise(CardRarity.Legendary, out var legendary)
                )
                .InRow(22)
                .Pad((26, 0))
                .Height(104)
                .As(out var guaranteed)
        );

        // The pieces are listed from back to front: rays and glow first, then the chest, then the
        // arena's tag over its lower edge.
        var portrait = Ui.Node(
                "Portrait",
                Kit.Rays(500, Theme.Haze.WithAlpha(0.3f)),
                Kit.Glow(460, Theme.Sky.WithAlpha(0.8f)),
                Ui.Image(null).Size(380, 348).Pin(Anchor.Center, 0, 24).Bobbing(8).Out(out Image picture),
                Kit.Tag("", Slabs.Raised, 32).Pin(Anchor.Bottom).Out(out Label arena)
            )
            .Size(420, 410);

        // Starting an unlock goes through Then, so the same click also closes the dialog.
        var start = Actions(
            Ui.Box(Slabs.Well, Kit.Value("", 48).WithSprites(Icons.Clock).Out(out Label openTime)).Pad((36, 0)),
            Kit.MainButton("Start unlock", Then(Panel.Button_StartChestOpening)).Height(ActionHeight).Sounding(null)
        );
        // Not wrapped in Then, so this click does not by itself close the dialog.
        var ready = Actions(Kit.MainButton("Open", Panel.Button_OpenChest).Size(420, ActionHeight).Named("OpenChest"));
        // The speed-up button is handed over separately from its row, so it can be hidden while
        // the clock and the gem button stay. Its caption comes from SkipText once, when the dialog
        // is built, and does not follow later changes to the setting.
        var opening = Actions(
            Ui.Box(Slabs.Well, Kit.Icon(Icons.Clock, 56), Kit.Value("", 44).Width(216).Out(out Label clock))
                .InRow(10)
                .Pad((22, 0)),
            Action(
                    "SpeedUp",
                    Slabs.Purple,
                    "Speed up",
                    Kit.Amount(Icons.Video, SkipText(), 40),
                    Panel.Button_ChestFastForward
                )
                .As(out var speedUp),
            OpenNow(out var runningPrice)
        );
        // Queue and queued are alternatives, but both are left on here, so whoever shows this row
        // has to turn one of them off. The row has no gap, so the one that remains is not pushed
        // aside by spacing.
        var waiting = Actions(
            Kit.Body("Another chest is unlocking", 30).Width(270),
            Ui.Row(
                    0,
                    Action(
                            "Queue",
                            Slabs.Blue,
                            "Unlock next",
                            Kit.Amount(Icons.Crown, "Queue", 40),
                            Then(Panel.Button_ChestQueue)
                        )
                        .As(out var queue),
                    Ui.Box(Slabs.Well, Kit.Amount(Icons.Check, "Queued", 40)).Pad((30, 0)).As(out var queued)
                )
                .As(out var queueChoice),
            OpenNow(out var waitingPrice)
        );
        var shop = Actions(
            Action("BuyChest", Slabs.Main, "Buy", Price(out var shopPrice), Panel.Button_BuyChestInShop).Sounding(null)
        );

        // All five action rows lie in a single node of fixed height, so the dialog keeps its size
        // whichever row is on.
        var dialog = Kit.Dialog(
            "Chest",
            Close,
            1180,
            Ui.Row(Theme.Margin, portrait, contents.Flex()),
            Ui.Node("Actions", start, ready, opening, waiting, shop).Height(ActionHeight)
        );
        // The title's label is not returned by Kit.Dialog, so it is dug out by the child names
        // Window and Banner. If either name changes, this lookup breaks, and the null-forgiving
        // mark means that the compiler will not warn of a missing label.
        return dialog.With(
            new Panel
            {
                imageChestIcon = picture,
                textChestName = dialog.Child("Window").Child("Banner").FindBelow<Label>()!,
                textChestArena = arena,
                containsCoins = coins,
                containsPaints = paints,
                containsCards = cards,
                panelGuarantedCards = guaranteed,
                guarantedRare = rare,
                guarantedEpic = epic,
                guarantedLegendary = legendary,
                panelShopBuy = shop,
                panelStartUnlock = start,
                panelReadyToOpen = ready,
                panelOpening = opening,
                panelAnotherIsLaunched = waiting,
                button_PanelOpening_SpeedUp = speedUp,
                panelQueue = queueChoice,
                buttonQueueChest = queue,
                buttonChestIsAlreadyQueued = queued,
                text_Shop_Buy = shopPrice,
                text_PanelAnotherIsOpening_BuyPrice = waitingPrice,
                text_PanelStartOpening_penTime = openTime,
                textCountdownTimer = clock,
                textCountdownGemPrice = runningPrice,
                affordableColor = Theme.Text,
                tooDearColor = Theme.Enemy,
                countDownUpdater = dialog.Add(new CountDownUpdater()),
            }
        );
    }

    static void Close() => MenuAnimations.GoToMenuState(MenuState.None);

    /// <summary>The slot shows the outcome, so the dialog gets out of its way.</summary>
    static Action Then(Action action) => action + Close;

    /// <summary>
    /// TotalMinutes counts the whole span, hours included and fractions kept: a skip of an hour and
    /// a half reads -90M.
    /// </summary>
    static string SkipText() => $"-{LibrarySO.Chests.VideoSkip.TotalMinutes}M";

    static SceneObject Line(Sprite icon, string name, out Label amount) =>
        Ui.Box(
                Slabs.Well,
                Kit.Icon(icon, 64),
                Kit.Caption(name, 32).Align(Anchor.Left).Flex(),
                Kit.Value("", 42).Out(out amount)
            )
            .InRow(16)
            .Pad((18, 0, 26, 0))
            .Height(86);

    /// <summary>
    /// The count begins 50 from the left to leave room for the rarity's icon, which sits 30 left of
    /// the middle.
    /// </summary>
    static SceneObject Promise(CardRarity rarity, out Label count) =>
        Ui.Node(
                rarity.ToString(),
                Kit.Value("", 40).Dock(Anchor.Top, 52, (50, 8, 0, 0)).Out(out count),
                Kit.Icon(Icons.Of(rarity), 48).Pin(Anchor.Top, -30, -10),
                Kit.Value(rarity.ToString(), Theme.CaptionSize)
                    .Tinted(Theme.Of(rarity))
                    .Dock(Anchor.Bottom, 34, (-10, 8))
            )
            .Width(124);

    /// <summary>
    /// Each row is switched off as it is made. A new row built through here stays hidden until it
    /// is also given to the controller and turned on there.
    /// </summary>
    static SceneObject Actions(params IEnumerable<Element?> pieces) => Kit.Centered(pieces).Off();

    /// <summary>
    /// The caption's 36 and the detail's 56 make 92 with no gap between them, which leaves 28 of
    /// the button's 120 for its edges. A taller detail has to fit in that.
    /// </summary>
    static SceneObject Action(string name, BoxStyle style, string caption, SceneObject detail, Action onClick) =>
        Kit.Button(name, style, onClick, Ui.Column(0, Kit.Heading(caption, 28).Height(36), detail.Height(56)))
            .Size(320, ActionHeight);

    /// <summary>
    /// Called once for the running row and once for the waiting row. Each call makes its own price
    /// label, so both labels have to be filled, and both buttons bear the name OpenNow.
    /// </summary>
    static SceneObject OpenNow(out Label price) =>
        Action("OpenNow", Slabs.Confirm, "Open now", Price(out price), Panel.Button_InstantOpenChestWithGems);

    static SceneObject Price(out Label price) => Kit.Value("", 46).WithSprites(Icons.Gem).Out(out price);
}
