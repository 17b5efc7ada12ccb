/*
 * Follows the battle button from the chosen game mode through the search for players to the match,
 * and covers cancelling, leaving the app and the reminder about full chest slots. The menu is
 * worked by taps, while results are read from the save, the current menu state and the search
 * label. Cases in the reminder test share one game, so each must return to the home menu before
 * the next begins.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class BattleButtonTests : IDisposable
{
    readonly GameDriver game = new();

    static MenuState State => MenuStateManager.GetCurrentState;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void TheChosenModeIsSavedAndIsWhatTheSearchLeadsTo()
    {
        game.StartAsVeteran(save => save.currentGameMode = (int)GameMode.Training);
        // A saved practice mode is not kept as the battle mode: at the start it is replaced by
        // Bounty.
        Assert.Equal((int)GameMode.Bounty, game.Save.currentGameMode);

        game.Tap("ModeButton");
        game.Tap("GameModes/Snatch");
        Assert.Equal((int)GameMode.Snatch, game.Save.currentGameMode);
        game.Tap("BattleButton");

        var label = GameModeController.Instance.playersFoundText;
        // Waiting for each number in turn proves that the label counts up one by one from 1 to 6
        // and skips none.
        for (int found = 1; found <= 6; found++)
            game.WaitUntil(() => label.Text == $"Players found: {found}/6");
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        Assert.IsType<LevelManager_CrystalGrab>(LevelManager.Instance);
        Assert.Contains("Gameplay_Start_Game_Mode_Snatch", game.AnalyticsEvents());
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterruptedSearchLoadsNoMatch(bool byLeaving)
    {
        game.StartAsVeteran();
        game.Tap("BattleButton");

        if (byLeaving)
            game.LeaveFor(3);
        else
            game.Tap("Cancel");
        // Twenty seconds give a search that had secretly gone on time to start a match, which
        // would then show in totalGames.
        game.Wait(20);

        Assert.Equal(MenuState.GameModes, State);
        Assert.Equal(0, game.Save.playerStatisticsSaveData.totalGames);
    }

    [GameFact]
    public void FullChestSlotsAreMentionedToNewcomersAndThenEveryFifthGame()
    {
        // Every slot holds a chest, so only the game counts below decide whether the reminder
        // shows.
        game.StartAsVeteran(save =>
            save.HoldChests([.. Enumerable.Repeat(ChestIdentifier.Silver, ChestsSaveData.SlotCount)])
        );

        (int RemindedAt, int Games, bool Reminds)[] cases =
        [
            (2, 2, true),
            (2, 3, true),
            (3, 3, false),
            (5, 9, false),
            (5, 10, true),
        ];
        // A last reminder at game 2 repeats even at game 2 or 3, while one at game 3 does not.
        // Later the gap counts: from 5 to 9 is four games and stays quiet, from 5 to 10 is five
        // and reminds.
        foreach (var (remindedAt, games, reminds) in cases)
        {
            game.Save.totalGamesCountWhenChestSlotPopupShowed = remindedAt;
            game.Save.playerStatisticsSaveData.totalGames = games;
            game.Tap("BattleButton");

            Assert.Equal(reminds ? MenuState.MenuPopup : MenuState.SearchingForPlayers, State);
            // Showing the reminder stores the current game count, which the next decision is
            // measured from; a quiet start leaves the old count alone.
            Assert.Equal(reminds ? games : remindedAt, game.Save.totalGamesCountWhenChestSlotPopupShowed);
            if (reminds)
                game.Tap("BattleAnyway");
            Assert.Equal(MenuState.SearchingForPlayers, State);
            game.Tap("Cancel");
            game.Tap("GameModes/Back");
        }
    }
}
