/*
 * Carries a two-team match from spawning to the scoreboard and leaves the scoring rules to its
 * subclasses. Build places the teams, lets SetUpObjective set the clock and starts Script, which
 * calls CountSecond once a second while roundTimeLeft is above 0. Kills reach the subclass through
 * PlayerKilled until the result is fixed. When the clock runs out, OnMatchFinished turns the team
 * scores into a result and rewards, and the scoreboard scene is loaded.
 */
using Skyrift.Scoreboard;

namespace Skyrift;

/// <summary>What Bounty and Snatch share: two teams, their bases, a clock and a result.</summary>
public abstract class LevelManager_Teams : LevelManager
{
    const float StartBannerLinger = 1;
    const float FinishBannerSeconds = 2;

    /// <summary>Each team's base, whose children are its spawn points.</summary>
    public required SceneObject sppTeamPlayersA,
        sppTeamPlayersB;

    public int roundTimeLeft;

    protected override SoundClip? EntrySound => AudioManager.audioLibrary.gameplay_EnterToTheBattle;

    public static void ShuffleSpawnPoints(SceneObject parent)
    {
        // Spawn pairs members with children in order, so changing the children's order is what
        // varies who starts where.
        for (int i = 0; i < parent.Children.Count; i++)
            parent.Children[i].Index = Chance.Rules.Range(0, parent.Children.Count);
    }

    public static void DeterminePostMatchChestReward()
    {
        // Reads the stored result, so it must be set beforehand. A draw or a defeat earns no
        // chest, and a victory may draw none either.
        if (Matchmaking.matchResult == MatchResult.Victory && DrawChest() is { } chest)
            RewardManager.QueuePostMatchChest(chest);
    }

    public sealed override void Build()
    {
        ShuffleSpawnPoints(sppTeamPlayersA);
        ShuffleSpawnPoints(sppTeamPlayersB);
        Spawn(Room.teamA, sppTeamPlayersA);
        Spawn(Room.teamB, sppTeamPlayersB);
        ShowOwnPanel();
        // Comes after spawning, so that the pilots' objects exist when their markers are looked
        // up, and before Script, whose loop depends on the clock set here.
        SetUpObjective();
        StartRoutine(Script());
    }

    public sealed override void PlayerKilled(Player killer, Player killed)
    {
        if (!Matchmaking.IsResultFixed)
            ScoreObjective(killer, killed);
    }

    public override void RequestOnRespawn(Actor actor)
    {
        var home =
            actor.team == Room.teamA ? sppTeamPlayersA
            : actor.team == Room.teamB ? sppTeamPlayersB
            : null;
        // An actor of neither team is not sent back.
        if (home is not null)
            SendBack(actor, Chance.Rules.Pick(home.Children), Matchmaking.database.respawnTime);
    }

    /// <summary>
    /// The result is seen from team A's side: 12 to 9 is a victory, 9 to 12 a defeat.
    /// </summary>
    public override MatchResult CalculateMatchResult() =>
        (Room.teamA.teamScore - Room.teamB.teamScore) switch
        {
            > 0 => MatchResult.Victory,
            < 0 => MatchResult.Defeat,
            0 => MatchResult.Draw,
        };

    public override void OnMatchFinished()
    {
        base.OnMatchFinished();
        // Stored before the chest is decided, since DeterminePostMatchChestReward reads it.
        Matchmaking.matchResult = CalculateMatchResult();
        DeterminePostMatchChestReward();
        ScoreboardPlayerRewards.OweMatchPay();
    }

    /// <summary>Sets the clock and every pilot's objective value, and shows them.</summary>
    protected abstract void SetUpObjective();

    protected abstract void ScoreObjective(Player killer, Player killed);

    /// <summary>One second of the clock, which ends the match by bringing <see cref="roundTimeLeft"/> to 0.</summary>
    protected abstract void CountSecond();

    protected abstract void ShowStartBanner(bool show);

    protected abstract void ShowFinishBanner();

    protected virtual void BeforeScoreboard() { }

    /// <summary>The countdown's beep, a semitone higher for each second that has gone.</summary>
    protected static void Beep(int secondsGone) =>
        AudioManager.PlayPitchSFX(
            AudioManager.audioLibrary.gameplay_CountdownTimer,
            MyUtilities.GetFrequencyByStepCount(secondsGone)
        );

    /// <summary>
    /// May give null, so callers update the marker with ?. and the score changes regardless.
    /// </summary>
    protected static PlayerRadarInfo? MarkerOf(Player player) =>
        Radar.GetPlayerRadarInfoByGO(GameManager.ObjectOf(player));

    static void Spawn(Team team, SceneObject home)
    {
        // Zip stops at the shorter list: with three members and two spawn points, the third member
        // is not spawned.
        foreach (var (member, point) in team.teamMembers.Zip(home.Children))
        {
            if (member == Room.mainPlayer)
                GameManager.Instance.SpawnPlayer(point.Transform, member);
            else
                GameManager.Instance.SpawnBot(point.Transform, member);
        }
    }

    static ChestIdentifier? DrawChest()
    {
        if (!ChestManager.IfAllInstantChestsReceived())
            return ChestIdentifier.Common;
        // Chests are tried in the order of the list and the first hit wins, so later ones share
        // what is left. With chances of 10 and 50 percent, the second comes in 45 percent of
        // draws, and so does no chest.
        foreach (var (chest, chance) in Matchmaking.database.postMatchChestChances)
        {
            if (MyUtilities.RandomChancePercent(chance) == 1)
                return chest;
        }
        return null;
    }

    IEnumerator<Wait> Script()
    {
        BeginOpening();
        ShowStartBanner(true);
        yield return Wait.Seconds(OpeningSeconds);
        HandOverControls();
        yield return Wait.Seconds(StartBannerLinger);
        ShowStartBanner(false);

        // The wait follows the count, so the 0 also lasts a second before the loop tests it. If a
        // subclass resets the clock during that second, the match goes on.
        while (roundTimeLeft > 0)
        {
            CountSecond();
            BoostShopTimer();
            yield return Wait.Seconds(1);
        }

        Matchmaking.matchState = MatchState.GameIsOver;
        ShowFinishBanner();
        GameplayUI.Instance.ShowHideControls(false);
        OnMatchFinished();
        yield return Wait.Seconds(FinishBannerSeconds);
        BeforeScoreboard();
        MySceneManager.LoadSceneAsync(
            Scenes.Scoreboard,
            unloadCurrent: true,
            showLoadingScreen: false,
            loadingScreenManualHide: false
        );
    }
}
