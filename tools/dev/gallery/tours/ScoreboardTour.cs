/*
 * Photographs the scoreboard and its rewards screen after a won, a drawn and a lost match, then
 * after a win with no free chest slot. Run hands each case to Show, which leaves the game on the
 * rewards screen, so GoHome must follow before the next case can start from the home screen.
 */
namespace Skyrift.Dev;

/// <summary>The results and the rewards of a victory, a draw and a defeat.</summary>
sealed class ScoreboardTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartAsVeteran(save => save.rankCups = 3720);

        Show("victory", GameMode.Bounty, 24, 17);
        game.Tap("CoinVideo");
        game.WatchAd();
        game.Wait(3);
        studio.Shot("scoreboard-video-claimed");
        GoHome();

        Show("draw", GameMode.Bounty, 19, 19);
        GoHome();
        Show("defeat", GameMode.Snatch, 6, 10);
        GoHome();

        // Filling the slots first makes the golden chest of the next victory arrive with nowhere
        // to go.
        while (!ChestManager.IfAllChestSlotsAreFull())
            ChestManager.AddChest(ChestIdentifier.Wooden);
        Show("slots-full", GameMode.Snatch, 12, 4);

        // A chest comes only with a strict win: 24 to 17 brings one, 19 to 19 does not.
        void Show(string name, GameMode mode, int own, int rival)
        {
            game.ShowScoreboard(
                mode,
                own,
                rival,
                room => Tally(room, own > rival),
                own > rival ? ChestIdentifier.Golden : null
            );
            game.Wait(1.8f);
            studio.Shot($"scoreboard-{name}");
            game.Tap("Continue");
            game.Wait(2.6f);
            studio.Shot($"scoreboard-{name}-rewards");
        }

        void GoHome()
        {
            game.Tap("Home");
            game.WaitUntilLoaded();
            game.Wait(3);
        }
    }

    static void Tally(Matchmaking room, bool isPlayersDay)
    {
        foreach (var player in room.players)
        {
            // On a win the player's 7 kills top the board, since the others draw at most 6.
            player.kills = player == room.mainPlayer && isPlayersDay ? 7 : Chance.Rules.Range(1, 6);
            (player.assists, player.deaths) = (Chance.Rules.Range(0, 5), Chance.Rules.Range(1, 5));
            player.score = player.kills;
        }
    }
}
