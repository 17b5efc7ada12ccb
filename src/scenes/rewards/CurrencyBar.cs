/*
 * Fills the home screen's currency bar with three counters and connects them to a
 * CurrencyController. Counter builds the visible row, adds it to the bar and returns the
 * CurrencyCounter that the controller keeps. The controllers and the shared emitter go on the
 * currency canvas, where AboveReveals also changes the drawing order according to the menu state.
 */
namespace Skyrift.Views;

/// <summary>The player's coins, gems and paints, at the top right of every menu screen.</summary>
static class CurrencyBar
{
    const float IconSize = 84;

    public static void Fill(HomeScreen home)
    {
        var bar = home.CurrencyBar.InRow(18);
        // A point without size at the centre of the canvas, which the three counters share as
        // their default emitter.
        var middle = Ui.Node("DefaultEmitter").Size(0).Pin(Anchor.Center);
        var controller = new CurrencyController
        {
            coins = Counter(bar, "Coins", Icons.Coin, middle),
            gems = Counter(bar, "Gems", Icons.Gem, middle),
            paints = Counter(bar, "Paints", Icons.Paint, middle),
        };
        var canvas = home.CurrencyCanvas.Get<Canvas>();
        home.CurrencyCanvas.With(
            middle,
            controller,
            new MainMenuController { canvas = canvas },
            new AboveReveals(canvas)
        );
    }

    static CurrencyCounter Counter(SceneObject bar, string name, Sprite picture, SceneObject emitter)
    {
        var counter = Ui.Node(
            name,
            Ui.Box(
                    Slabs.Panel.Thin with
                    {
                        Radius = 22,
                    },
                    Kit.Value("0", 40).Stretch((56, 0, 16, 5)).Out(out Label text)
                )
                .Stretch((30, 8, 0, 8)),
            Kit.Icon(picture, IconSize).Pin(Anchor.Left).As(out var icon)
        );
        // A hit makes the icon jump to 1.3 and the number to 1.15, and both ease back to 1 in 0.22
        // while the yellow fades by 0.3. The clips need the icon and label captured above.
        var pulse = new Animator(
            new Clip("Rest"),
            new Clip("Pulse")
                .On(CurrencyCounter.HitTrigger)
                .Scale(icon, (0, 1.3f), (0.22f, 1, Ease.OutQuad))
                .Scale(text.Object, (0, 1.15f), (0.22f, 1, Ease.OutQuad))
                .Tint(text, Theme.Yellow, Theme.Text, (0, 0), (0.3f, 1))
        );
        bar.Add(counter.With(pulse).Flex().ClickThrough());
        return new CurrencyCounter
        {
            text = text,
            anim = pulse,
            destination = icon.Rect,
            defaultEmitter = emitter.Rect,
        };
    }

    /// <summary>Keeps the bar in sight during a reveal, which pays into it.</summary>
    sealed class AboveReveals(Canvas canvas) : Component
    {
        /// <summary>
        /// The state is compared on every late tick, but the order is written only when it differs.
        /// During a reveal the bar sits one step below the popups.
        /// </summary>
        protected override void LateTick()
        {
            bool revealing = MenuStateManager.GetCurrentState == MenuState.RewardsPanel;
            int order = revealing ? MenuOrder.Popup - 1 : MenuOrder.CurrencyBar;
            if (canvas.Order != order)
                canvas.Order = order;
        }
    }
}
