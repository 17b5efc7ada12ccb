/*
 * Lays out the loading screen, the lock, the maintenance notices and the update notice as separate
 * canvases, and hands them all to one LoadingScreenController. The scene itself decides nothing
 * about when they appear: it sets their stacking order and which of them begin switched off.
 * SkyriftApp loads this scene first.
 */
namespace Skyrift.Views;

/// <summary>The boot scene, which stays loaded for the whole run: the first gate, and all that covers the game.</summary>
static class InitScene
{
    /// <summary>
    /// The camera sits just below at 99, then come loading at 100, the lock at 101, both
    /// maintenance notices at 102 and the update notice at 103. A new canvas has to fit into this
    /// order, and HouseAdScreen relies on 200 being above it.
    /// </summary>
    const int LoadingOrder = 100;
    const int LockOrder = 101;
    const int GateOrder = 102;

    /// <summary>
    /// The elements are evaluated from top to bottom, and each out variable is filled before the
    /// "Boot" object at the end reads it, so that object must stay last. The lock, both maintenance
    /// canvases, the update canvas and the flight path start off; the controller holds references
    /// to them all.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
        [
            new SceneObject(
                "InitCamera",
                new Camera
                {
                    Order = LoadingOrder - 1,
                    Layers = 0,
                    Background = Theme.Sky,
                }
            ).As(out var camera),
            Ui.Canvas(
                    "LoadingScreen",
                    LoadingOrder,
                    LoadingScreen.KeyArt(),
                    LoadingScreen.Status(out var status),
                    LoadingScreen.FlightPath().Out(out Bar bar).Off().As(out var flightPath),
                    LoadingScreen.Problem(out var headline, out var advice, out var newGame).As(out var problem)
                )
                .As(out var loading),
            Ui.Canvas("Lock", LockOrder, GatePanels.Lock()).Off().As(out var locked),
            Ui.Canvas("ScheduledMaintenance", GateOrder, GatePanels.ScheduledMaintenance(out var scheduledText))
                .Off()
                .As(out var scheduled),
            Ui.Canvas("UnderMaintenance", GateOrder, GatePanels.UnderMaintenance(out var maintenanceText))
                .Off()
                .As(out var maintenance),
            Ui.Canvas("OutOfDate", GateOrder + 1, GatePanels.Update()).Off().As(out var update),
            new SceneObject(
                "Boot",
                new LoadingScreenController
                {
                    initCamera = camera,
                    loadingBackgroundCanvas = loading,
                    temporaryLockPanelCanvas = locked,
                    canvasLoadingBar = flightPath,
                    loadingBarSlider = bar,
                    statusText = status,
                    problemPanel = problem,
                    problemHeadline = headline,
                    problemAdvice = advice,
                    newGameButton = newGame,
                    updateCanvas = update,
                    underMaintenanceCanvas = maintenance,
                    underMaintenanceText = maintenanceText,
                    underMaintenanceDateTimeColor = Theme.Yellow,
                    scheduledMaintenanceCanvas = scheduled,
                    scheduledMaintenanceText = scheduledText,
                    scheduledMaintenanceDateTimeColor = Theme.Yellow,
                },
                new MySceneManager(),
                new InternetConnection(),
                new TimeManager()
            ),
        ];
}
