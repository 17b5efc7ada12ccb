namespace Skyrift.Views;

/// <summary>The boot scene, which stays loaded for the whole run: the first gate, and all that covers the game.</summary>
static class InitScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var loading = Ui.Canvas(
            "Loading",
            100,
            Ui.Box(new(Color.Black)),
            Ui.Bar(Ui.Node("Bar"), Ui.Node("Fill")).Out(out Bar bar),
            Ui.Label("", 40).Out(out Label status),
            Ui.Node("Problem", Ui.Label("", 40).Out(out Label headline), Ui.Label("", 40).Out(out Label advice))
                .As(out var problem)
        );
        var locked = Ui.Canvas("Lock", 101, Ui.Box(new(Color.Black))).Off();
        var update = Ui.Canvas(
                "UpdatePanel",
                102,
                Ui.Box(new(Color.Black)).Named("Update").OnClick(LoadingScreenController.Button_RedirectToGameUrl)
            )
            .Off();
        var under = Ui.Canvas("Under", 102, Ui.Label("", 40).Out(out Label underText)).Off();
        var scheduled = Ui.Canvas(
                "Scheduled",
                102,
                Ui.Label("", 40).Out(out Label scheduledText),
                Ui.Box(new(Color.Black))
                    .Named("MaintenanceNoted")
                    .OnClick(LoadingScreenController.Button_CloseScheduledMaintenance)
            )
            .Off();
        var camera = new SceneObject("InitCamera");
        return
        [
            camera,
            loading,
            locked,
            update,
            under,
            scheduled,
            new SceneObject(
                "Boot",
                new LoadingScreenController
                {
                    initCamera = camera,
                    loadingBackgroundCanvas = loading,
                    temporaryLockPanelCanvas = locked,
                    canvasLoadingBar = bar.Object,
                    loadingBarSlider = bar,
                    statusText = status,
                    problemPanel = problem,
                    problemHeadline = headline,
                    problemAdvice = advice,
                    updateCanvas = update,
                    underMaintenanceCanvas = under,
                    underMaintenanceText = underText,
                    underMaintenanceDateTimeColor = Color.Hex(0xFFE14D),
                    scheduledMaintenanceCanvas = scheduled,
                    scheduledMaintenanceText = scheduledText,
                    scheduledMaintenanceDateTimeColor = Color.Hex(0xFFE14D),
                },
                new MySceneManager(),
                new InternetConnection(),
                new TimeManager()
            ),
        ];
    }
}
