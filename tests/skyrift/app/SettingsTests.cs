/*
 * Plays through the places where a player types a name or changes a setting, and checks both the
 * immediate effect and what is saved. Each test owns its game and disposes of it at the end. The
 * settings tests go through OpenSettings first, because EnterName looks for a field that is on
 * that screen. The age screen and the name prompt have name fields of their own and are filled
 * directly.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class SettingsTests
{
    [GameFact]
    public void ChangedSettingsActAndSurviveClosingTheWindow()
    {
        using var game = new GameDriver().StartAsVeteran();
        OpenSettings(game);

        // FloatingSticks comes before Sticks because its toggle can no longer be tapped once the
        // loop is done.
        foreach (string toggle in new[] { "Music", "FrameRate", "Graphics", "FloatingSticks", "Sticks" })
            game.Tap(toggle + "Toggle");
        EnterName(game, "<b>Ace of Spades the Third");

        Assert.Equal((-80, 0), (Mixer.Main.Level("Music"), Mixer.Main.Level("Fx")));
        // The target reads 60 right after the toggle and 30 at the next launch, so both moments
        // are pinned.
        Assert.Equal(60, Display.TargetFrameRate);
        Assert.False(game.CanTap("FloatingSticksToggle"));
        game.NextLaunch(next =>
        {
            next.Start();
            Assert.Equal((-80, 30, 0), (Mixer.Main.Level("Music"), Display.TargetFrameRate, Display.Quality));
            Assert.Equal((0, 0), (next.Save.controlMode, next.Save.floatingJoysticks));
            // Without its brackets the name is cut to the 16 letters "bAce of Spades t"; the text
            // looked for is the beginning of that.
            Assert.True(next.Sees("bAce of Spades"));
        });
    }

    [GameFact]
    public void TheConsoleAnswersOnlyWhileTheServerAllowsIt()
    {
        // Coins start 5 below the largest int, so that a grant would overflow if it were simply
        // added.
        using var game = new GameDriver().StartAsVeteran(save => (save.gems, save.coins) = (1, int.MaxValue - 5));
        OpenSettings(game);

        EnterName(game, "~~==Kurb77");
        // While the console is off, a command is an ordinary name and grants nothing.
        Assert.Equal(("~~==Kurb77", 1), (game.Save.playerName, game.Save.gems));
        EnterName(game, "");
        Assert.Equal("PlayerName", game.Save.playerName);

        // Set directly here; at start-up the remote value of the same name sets it.
        ApplicationSettings.ConsoleEnabled = true;
        EnterName(game, "~~==Kurb77");
        EnterName(game, "~~==TolmEri");
        EnterName(game, "~~==Nonsense");
        // With the console on, not even an unknown command becomes the name. Gems rise from 1 by
        // 10000, and coins stop at the largest int.
        Assert.Equal(("PlayerName", 10001, int.MaxValue), (game.Save.playerName, game.Save.gems, game.Save.coins));
        Assert.All(game.Save.savedCardList, card => Assert.True(card.isUnlocked));
        Assert.Contains("Console_Get_Resources", game.AnalyticsEvents());

        EnterName(game, "~~==Wipetra");
        // The last command asks the game to quit by itself, and quitting must not write the
        // cleared record back.
        game.WaitUntil(() => GameLoop.QuitRequested, 2);
        game.Quit();
        Assert.Null(game.StoredDocument());
    }

    [GameFact]
    public void TheFirstVisitHomeAsksForAgeAndNameAndThePromptRefusesABlank()
    {
        // The chained assignment clears both name flags, which are settled separately: the age
        // screen sets the first, and the prompt the second.
        using var game = new GameDriver().StartAsVeteran(save =>
            save.nameEnteredOnFirstRun = save.playerNameHasBeenEntered = false
        );

        Assert.False(game.CanTap("SubmitAge"));
        game.Tap("AgeSlider");
        game.Tap("SubmitAge");
        game.Tap("AgeRestriction/NameField");
        AgeRestriction.Instance.nameInput.Text = " ";
        game.Tap("SubmitName");
        Assert.Equal(
            (false, MenuState.AgeRestriction),
            (game.Save.nameEnteredOnFirstRun, MenuStateManager.GetCurrentState)
        );
        Assert.True(game.Sees("Every pilot needs a name."));
        game.Tap("AgeRestriction/NameField");
        AgeRestriction.Instance.nameInput.Text = "";
        game.Type("Amelia");
        Assert.False(game.Sees("Every pilot needs a name."));
        game.Tap("SubmitName");
        Assert.Equal((true, true), (game.Save.ageSubmitted, game.Save.nameEnteredOnFirstRun));
        Assert.Equal(("Amelia", MenuState.Home), (game.Save.playerName, MenuStateManager.GetCurrentState));

        // The name given on the first run does not count for this check, which stays true until
        // the prompt itself has been confirmed.
        Assert.True(EnterYourNamePanel.CheckIfNameMustBeEntered());
        var prompt = game.Find<TextField>("EnterYourName/NameField");
        Assert.Equal("Amelia", prompt.Text);
        // The hint follows the field on the next frame, so each change of the text needs a step
        // before it is looked for.
        game.Step();
        Assert.True(game.Sees("6 of 16 letters"));
        prompt.Text = "   ";
        game.Tap("ConfirmName");
        Assert.False(game.Save.playerNameHasBeenEntered);
        Assert.True(game.Sees("Every pilot needs a name."));
        game.Tap("EnterYourName/NameField");
        game.Type("Zed <b>Ace</b>");
        game.Step();
        Assert.False(game.Sees("Every pilot needs a name."));
        Assert.True(game.Sees("< and > are left out of a name."));
        prompt.Text = "Wing Commander Bartholomew";
        game.Step();
        Assert.True(game.Sees("16 letters at most: the rest is left out."));
        // Without the brackets 23 letters are left, so both reasons apply and the hint joins them.
        prompt.Text = "Zed <b>Ace</b> of the Skies";
        game.Step();
        Assert.True(game.Sees("< and > are left out, and only the first 16 letters are kept."));
        prompt.Text = "Red Kite";
        game.Tap("ConfirmName");
        Assert.Equal("Red Kite", game.Save.playerName);
        Assert.False(EnterYourNamePanel.CheckIfNameMustBeEntered());
    }

    [GameFact]
    public void ThePrivacyPolicySaysWhereItIsWhetherOrNotABrowserOpens()
    {
        using var game = new GameDriver().StartAsVeteran();
        OpenSettings(game);
        string address = Skyrift.Services.GameServices.Current.PrivacyPolicyAddress;
        // Shows that the line comes from the tap and was not on the screen before.
        Assert.False(game.Sees($"Opening {address}"));

        game.Tap("PrivacyPolicy");
        Assert.Equal([new Uri(address)], game.Outside.OpenedPages);
        Assert.True(game.Sees($"Opening {address}"));

        game.Outside.HasBrowser = false;
        game.Tap("PrivacyPolicy");
        Assert.True(game.Sees($"No browser opened. The policy is at {address}"));
    }

    static void OpenSettings(GameDriver game)
    {
        game.Tap("MenuButton");
        game.Tap("SettingsButton");
    }

    /// <summary>
    /// Needs the settings screen to be open. The field still holds the present name, so it is
    /// emptied before typing; Enter then submits, even when nothing was typed.
    /// </summary>
    static void EnterName(GameDriver game, string name)
    {
        game.Tap("Settings/NameField");
        GameSettingsController.Instance.nameInput.Text = "";
        game.Type(name);
        game.Press(Key.Enter);
    }
}
