/*
 * Photographs a start-up from a stopped backend through loading to the home screen, then the house
 * ad and the panels that can hold a player at the gate. It launches a driver of its own, because
 * the backend has to be down before the launch. ShowAd needs the loaded home screen; ShowGates
 * then raises each panel directly through LoadingScreenController, without the backend having to
 * cause it.
 */
using Skyrift.Ads;
using Skyrift.Core.Maintenance;
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>The loading screen, what it says when start-up is held, the gate panels and the house ad.</summary>
sealed class StartupTour : Tour
{
    public override void Run(Studio studio)
    {
        using var game = new GameDriver();
        // The veteran is stored while the backend still runs; only then is it stopped and the game
        // launched against it.
        game.StoreVeteran();
        game.Backend.Stop();
        game.Launch();
        game.Wait(1);
        studio.Shot("startup-offline");

        game.Backend.Start();
        // Waiting for the status rather than for a time catches the loading screen before it is
        // gone; the two steps let it draw.
        game.WaitUntil(() => LoadingScreenController.Status == StartupStatus.ReadingSave);
        game.Step(2);
        studio.Shot("startup-loading");
        game.WaitUntilLoaded();

        ShowAd(studio, game);
        ShowGates(studio, game);
    }

    static void ShowAd(Studio studio, GameDriver game)
    {
        // Once the home screen has settled, as a player who asks for a video would see it.
        game.Wait(1);
        LoadingScreenController.TemporaryLock(true);
        game.Wait(0.5f);
        studio.Shot("ad-lock");
        AdsManager.Instance.ShowRewardVideoAd(_ => { });
        // The waits add up from the request: the fly-past is taken at 1.2 s, the line-up at 3.8 s.
        game.Wait(1.2f);
        studio.Shot("ad-fly-past");
        game.Wait(2.6f);
        studio.Shot("ad-line-up");
        game.WatchAd();
    }

    // Whatever the server's operator writes must leave the Quit button on the screen.
    static readonly string LongDescription =
        @"We are moving every hangar to a brand new island.\n"
        + string.Concat(
            Enumerable.Repeat(
                "The runway is being painted, the cranes are lifting the crates and the crew is busy. ",
                12
            )
        )
        + @"\nBack from {0} until {1}";

    static void ShowGates(Studio studio, GameDriver game)
    {
        // Today from 20:00 to 22:00 local time, which fill {0} and {1}. The text is verbatim, so
        // its \n reaches the panel as a backslash and an n, not as a line break.
        var window = new MaintenanceInfo
        {
            maintenanceBeginTime = Time.LocalNow.Date.AddHours(20),
            maintenanceEndTime = Time.LocalNow.Date.AddHours(22),
            maintenanceDescription = @"The hangar doors are shut from\n{0} to {1}",
        };
        LoadingScreenController.ShowScheduledMaintenancePanel(window);
        Shot("startup-maintenance-ahead");
        game.Tap("GotIt");

        LoadingScreenController.ShowLoadingScreen(true);
        LoadingScreenController.ShowStatus(StartupStatus.AccountUnknown);
        Shot("startup-account-unknown");

        LoadingScreenController.ShowStatus(StartupStatus.SaveTooLarge);
        Shot("startup-save-too-large");

        LoadingScreenController.ShowStatus(StartupStatus.Grounded);
        LoadingScreenController.ShowUnderMaintenancePanel(window);
        Shot("startup-maintenance");
        // The same window is changed in place, so the panel must be shown again to take up the
        // long text.
        window.maintenanceDescription = LongDescription;
        LoadingScreenController.ShowUnderMaintenancePanel(window);
        Shot("startup-maintenance-long");
        // Hidden by hand so that it does not stay up in the shot of the update panel.
        LoadingScreenController.Instance.underMaintenanceCanvas.Active = false;

        LoadingScreenController.ShowUpdatePanel();
        Shot("startup-update");

        void Shot(string name)
        {
            game.Wait(0.5f);
            studio.Shot(name);
        }
    }
}
