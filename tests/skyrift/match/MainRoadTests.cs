/*
 * Plays the game from the first start through the tutorial and three battles, then compares the
 * profile screen, the stored record and the analytics with what was played. FightThrough and
 * ReturnHome carry each battle from its loading to the main menu. The steps depend on one another:
 * the name entered after the first battle is expected in the second, and the final totals count
 * all three.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

/// <summary>A stranger's first quarter of an hour, from an empty data directory and by input alone.</summary>
public sealed class MainRoadTests : IDisposable
{
    readonly GameDriver game = new();

    static Scenes Scene => (Scenes)MySceneManager.GetCurrentScene();

    public void Dispose() => game.Dispose();

    [GameFact]
    public void ANewPlayerLearnsToFlyFightsAFirstBattleAndSetsOutForTheNext()
    {
        game.Start();
        Assert.Equal(Scenes.Game_Tutorial, Scene);
        game.PlayTutorial();

        FightThrough(Scenes.Game_Bounty);
        // The first battle is the arranged one, recognised by its bots' fixed names. The room can
        // still be read after the match, until a new one is created.
        Assert.Contains(game.Room.players, player => player.actorName == "Enemy Bot");
        Assert.True(game.Room.mainPlayer.kills > 0);
        // No name has been typed yet, so the game's own choice is remembered and must be the one
        // the home screen shows.
        string flown = game.Room.mainPlayer.actorName;
        ReturnHome();
        Assert.Equal(flown, UserPanelController.Instance.textPlayerNames[0].Text);

        game.Tap("AgeSlider");
        game.Tap("SubmitAge");
        game.Tap("AgeRestriction/NameField");
        game.Type("Amelia");
        game.Tap("SubmitName");

        game.Tap("ModeButton");
        game.Tap("GameModes/Snatch");
        game.Tap("BattleButton");
        // The first search after naming asks for the name to be confirmed; the third battle below
        // starts without that step.
        game.Tap("ConfirmName");
        game.WaitUntil(() => game.Sees("Players found"));
        FightThrough(Scenes.Game_Snatch);
        Assert.Equal("Amelia", game.Room.mainPlayer.actorName);
        ReturnHome();

        game.Tap("ModeButton");
        game.Tap("GameModes/Bounty");
        game.Tap("BattleButton");
        FightThrough(Scenes.Game_Bounty);
        // By now the opponents carry ordinary names, so none may end in " Bot".
        Assert.DoesNotContain(game.Room.players, player => player.actorName.EndsWith(" Bot"));
        ReturnHome();

        game.Tap("ProfileButton");
        var (profile, totals) = (PlayerStatisticsController.Instance, game.Save.playerStatisticsSaveData);
        Assert.Equal(("3", $"{totals.totalKills}"), (profile.textTotalGames.Text, profile.textTotalKills.Text));

        // Gives the game time to write its save, because StoredRecord is compared with what has
        // been stored rather than with the live save.
        game.Wait(4);
        var record = game.StoredRecord();
        Assert.Equal(
            (true, true, 3),
            (record.TutorialFinished, record.TutorialBattleFinished, record.playerStatisticsSaveData.totalGames)
        );
        // Take(5) checks only the opening events and their order, and leaves later ones with the
        // same prefix open.
        Assert.Equal(
            [
                "Tutorial_Tutorial_Started",
                "Tutorial_Movement_Stage_Finished",
                "Tutorial_Main_Weapon_Stage1_Finished",
                "Tutorial_Main_Weapon_Stage2_Finished",
                "Tutorial_Ultimate_Weapon_Stage_Finished",
            ],
            game.AnalyticsEvents().Where(name => name.StartsWith("Tutorial_")).Take(5)
        );
    }

    void FightThrough(Scenes arena)
    {
        // The scene alone is not enough: the arena is loaded before the match runs, and Attack
        // would stop at once if IsMatchRunning were still false.
        game.WaitUntil(() => Scene == arena && Matchmaking.IsMatchRunning, seconds: 30);
        // The pilot keeps attacking and pressing E and Space until the match ends by itself, so
        // the outcome of the battle is left open.
        new KeyboardPilot(game).Attack(_ => game.Press(Key.E, Key.Space), until: () => !Matchmaking.IsMatchRunning);
    }

    void ReturnHome()
    {
        // Each button is waited for before it is tapped, as the scoreboard offers Continue first
        // and Home only afterwards.
        game.WaitUntil(() => Scene == Scenes.Scoreboard && game.CanTap("Continue"));
        game.Tap("Continue");
        game.WaitUntil(() => game.CanTap("Home"));
        game.Tap("Home");
        game.WaitUntil(() => Scene == Scenes.MainMenu, seconds: 30);
        game.WaitUntilLoaded();
    }
}
