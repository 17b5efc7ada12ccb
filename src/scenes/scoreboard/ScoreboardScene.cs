/*
 * Puts the whole scoreboard together: the world, the models in front, the two canvases and the
 * controller that is given references to them. The results canvas is created empty, then handed to
 * the controller, and only then filled, because its screens need the controller's ButtonContinue.
 * The rewards canvas is complete from the start but switched off.
 */
using Skyrift.Scoreboard;

namespace Skyrift.Views;

/// <summary>After a match: the results over the open sea, then the rewards as the player's aircraft comes home.</summary>
static class ScoreboardScene
{
    /// <summary>
    /// The gaps between the orders put the world lowest, the screens above it and the models above
    /// both.
    /// </summary>
    const int WorldOrder = 0;
    const int ScreensOrder = 10;
    const int ShowcaseOrder = 20;

    public static IEnumerable<SceneObject> Build()
    {
        var homecoming = new Homecoming(WorldOrder);
        var showcase = new AircraftShowcase(ShowcaseOrder);
        var results = Ui.Canvas("Results", ScreensOrder).Out(out Canvas resultsCanvas);
        var rewards = Ui.Canvas("Rewards", ScreensOrder, RewardsScreen.Build(showcase.Confetti)).Off();
        // Only the results canvas is tied to the showcase's camera, since the players' aircraft
        // belong to its cards.
        showcase.Serve(resultsCanvas);

        var controller = new ScoreboardGlobalController
        {
            matchResultsCanvas = resultsCanvas,
            matchResultsGraphicRaycaster = results.Get<Raycaster>(),
            playerRewardsCanvas = rewards.Get<Canvas>(),
            playerRewardsGraphicRaycaster = rewards.Get<Raycaster>(),
            aircraftModelsParent = showcase.Aircraft,
            mainAircraft = homecoming.Aircraft,
            mainAircraftAnimator = homecoming.Animator,
        };
        // Both modes get a screen, each with its own rule, whichever mode was played. They share
        // one confetti and one continue action.
        results.With(
            Results(new ScoreboardMatchResults_Bounty(), ModeLook.Bounty),
            Results(new ScoreboardMatchResults_Snatch(), ModeLook.Snatch)
        );
        return [new SceneObject("Scoreboard", controller), homecoming.Root, showcase.Root, results, rewards];

        SceneObject Results(ScoreboardMatchResults rule, ModeLook mode) =>
            ResultsScreen.Build(rule, mode, showcase.Confetti, controller.ButtonContinue);
    }

    /// <summary>The part of the window that every shape of window shows, which the cameras are framed for.</summary>
    public static SceneObject SafeArea(params IEnumerable<Element?> content) =>
        Ui.Node("SafeArea", content).Size(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y).Pin(Anchor.Center);
}
