/*
 * Goes through the first-run panel, the home screen with failing saves, the popups, the drawer and
 * the settings. It sets the game up by three means: the save before launch, taps and typing, and
 * switches on the simulated disk and browser. Those switches are put back once photographed,
 * because the later steps use the same running game. The local Shot waits half a second before
 * each picture.
 */
namespace Skyrift.Dev;

/// <summary>The home screen, its notice of failing saves, its menu, the settings, the popups and the first-run panel.</summary>
sealed class MenuTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartAsVeteran(save =>
        {
            save.rankCups = 340;
            // Without this, a veteran's save would skip the first-run panel.
            save.nameEnteredOnFirstRun = false;
        });

        Shot("first-run-age");
        game.Tap("AgeSlider");
        Shot("first-run-age-chosen");
        game.Tap("SubmitAge");
        Shot("first-run-name");
        var firstName = AgeRestriction.Instance.nameInput;
        (firstName.Text, string name) = ("", firstName.Text);
        game.Tap("AgeRestriction/NameField");
        game.Type("Zed <b>Ace</b>");
        Shot("first-run-name-tags");
        // A blank name must leave the panel open: the next steps restore the old name and tap the
        // same button again.
        firstName.Text = " ";
        game.Tap("SubmitName");
        Shot("first-run-name-blank");
        firstName.Text = name;
        game.Tap("SubmitName");
        Shot("home");
        game.Tap("RankButton");
        Shot("road-first-visit");
        game.Press(Key.Escape);

        // Writes that fail put a notice on the home screen until one succeeds.
        game.Backend.FillDisk();
        // The wait gives the game time to try a write and fail; the one after FreeDisk lets a
        // write succeed and clear the notice.
        game.Wait(seconds: 7);
        Shot("home-unsaved");
        game.Backend.FreeDisk();
        game.Wait(seconds: 4);

        // The popups come from the enum, so a new one is photographed without an edit. Going home
        // closes each before the next opens.
        foreach (var popup in Enum.GetValues<PopupType>())
        {
            PopupsController.OpenPopup(popup);
            Shot($"popup-{popup}");
            MenuAnimations.GoToMenuState(MenuState.Home);
        }

        PopupsController.OpenPopup(PopupType.EnterYourName);
        var prompt = game.Find<TextField>("EnterYourName/NameField");
        prompt.Text = "";
        game.Tap("ConfirmName");
        Shot("popup-EnterYourName-blank");
        prompt.Text = "Wing Commander Bartholomew";
        Shot("popup-EnterYourName-long");
        MenuAnimations.GoToMenuState(MenuState.Home);

        game.Tap("MenuButton");
        Shot("drawer");
        game.Tap("SettingsButton");
        game.Tap("MusicToggle");
        Shot("settings");
        game.Tap("PrivacyPolicy");
        Shot("settings-privacy");
        game.Outside.HasBrowser = false;
        game.Tap("PrivacyPolicy");
        Shot("settings-privacy-no-browser");
        game.Outside.HasBrowser = true;
        game.Press(Key.Escape);

        // The button is switched on by hand, as the tap below needs it to be there.
        CanvasElementHolder.Instance.debugPanelButton.Active = true;
        game.Tap("DebugButton");
        Shot("developer");

        void Shot(string name)
        {
            game.Wait(0.5f);
            studio.Shot("menu-" + name);
        }
    }
}
