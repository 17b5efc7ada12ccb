using Skyrift.Scoreboard;

namespace Skyrift.Driver;

public sealed partial class GameDriver
{
    /// <summary>Goes from the menu to the scoreboard of a match that ended with these scores, without playing it.</summary>
    public void ShowScoreboard(
        GameMode mode,
        int ownScore,
        int enemyScore,
        Action<Matchmaking>? editRoom = null,
        ChestIdentifier? chest = null
    )
    {
        Room.CreateNewRoom(mode);
        (Room.teamA.teamScore, Room.teamB.teamScore) = (ownScore, enemyScore);
        editRoom?.Invoke(Room);
        Matchmaking.matchResult =
            ownScore > enemyScore ? MatchResult.Victory
            : ownScore < enemyScore ? MatchResult.Defeat
            : MatchResult.Draw;

        MySceneManager.LoadSceneAsync(
            Scenes.Scoreboard,
            unloadCurrent: true,
            showLoadingScreen: false,
            loadingScreenManualHide: false
        );
        WaitUntil(() => MySceneManager.GetCurrentScene() == (int)Scenes.Scoreboard);

        // Only now, since a menu that is left hands over whatever is waiting for it.
        Step(2);
        if (chest is { } tier)
            RewardManager.QueuePostMatchChest(tier);
        ScoreboardPlayerRewards.OweMatchPay();
    }
}
