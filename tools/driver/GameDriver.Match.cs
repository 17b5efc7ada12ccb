namespace Skyrift.Driver;

// Short cuts into, through and out of a match, for whatever is not about the way there.
public sealed partial class GameDriver
{
    const float LongestMatch = 20 * 60;

    public Matchmaking Room => Matchmaking.Instance;

    /// <summary>The local player's aircraft.</summary>
    public AircraftBuilder Aircraft => Room.mainPlayer.damageable!.aircraftBuilder!;

    /// <summary>Starts as a veteran and goes straight into a mode, as far as the moment when the controls answer.</summary>
    public GameDriver StartMatch(GameMode mode, Action<SaveDatabase>? edit = null)
    {
        StartAsVeteran(edit);
        Enter(mode);
        WaitUntil(() => Matchmaking.IsMatchRunning);
        return this;
    }

    /// <summary>Goes from the menu into a mode, as far as the first frame of its opening.</summary>
    /// <param name="mode">The mode to play.</param>
    /// <param name="editRoom">Sees the room before its pilots are spawned.</param>
    public void Enter(GameMode mode, Action<Matchmaking>? editRoom = null)
    {
        if (mode == GameMode.Tutorial)
            Matchmaking.LoadTutorial();
        else
            GameModeController.Instance.LoadBattle((int)mode);
        editRoom?.Invoke(Room);
        WaitUntilLoaded();
    }

    /// <summary>Lets a bot fly the local player's aircraft.</summary>
    public void EngageAutopilot()
    {
        Aircraft.aircraftController.controlType = AircraftSO.ControlType.AI;
        Aircraft.aircraftAI.Enabled = true;
    }

    /// <summary>Leaves every bot where it is, with its fingers off the triggers.</summary>
    public void GroundBots()
    {
        foreach (var bot in Room.players.Where(player => player != Room.mainPlayer))
            bot.damageable!.aircraftBuilder!.aircraftController.Enabled = false;
    }

    /// <summary>Deals an actor all its health in one hit from a pilot's main weapon.</summary>
    public void ShootDown(Actor victim, Player by)
    {
        victim.damageable!.invulnerability = false;
        victim.damageable.ApplyDamage(
            new DamageInfo(by, 2 * victim.damageable.maxHealthModified, by.aircraft.weaponMain)
        );
    }

    /// <summary>Plays on until the finish banner.</summary>
    public void WaitUntilMatchIsOver() =>
        WaitUntil(() => Matchmaking.matchState == MatchState.GameIsOver, LongestMatch);

    /// <summary>Ends a running Bounty match with these scores, and waits for the scoreboard.</summary>
    public void FinishBounty(int ownScore, int enemyScore)
    {
        ((LevelManager_Bounty)LevelManager.Instance).roundTimeLeft = 0;
        while (Matchmaking.IsMatchRunning)
        {
            (Room.teamA.teamScore, Room.teamB.teamScore) = (ownScore, enemyScore);
            Step();
        }
        WaitUntil(() => MySceneManager.GetCurrentScene() == (int)Scenes.Scoreboard);
    }

    public void LeaveMatch()
    {
        MySceneManager.Instance.BackToMainMenu();
        WaitUntilLoaded();
    }
}
