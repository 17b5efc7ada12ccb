namespace Skyrift;

// Two routines steer side by side: one pursues the mode's goal, and one takes over while there is an enemy to fight.
public sealed partial class AircraftAI
{
    // How far ahead along its path a bot sets the point that it flies at.
    const float CruisingLead = 3;
    const float RushingLead = 20;

    /// <summary>Seconds for which a bot holds its course while it flees or chases.</summary>
    const float RushSeconds = 2;

    // How far to either side of its goal a bot may head, so that a team spreads out.
    const int FightSpread = 7;
    const int BaseSpread = 12;
    const int ChaseSpread = 5;

    const float ShortestManoeuvre = -0.2f;
    const float LongestManoeuvre = 1.3f;

    /// <summary>How far bots wander from the arena's middle, along x and along z.</summary>
    public Vector2 arenaSize = new(13, 18);

    /// <summary>This near to a destination, a bot has arrived.</summary>
    public float movementStoppingDistance = 3;

    public NavAgent navMeshAgent = null!;
    public Vector3 birthPosition;
    public bool crystalsCollectedAndGoingToSaveSpot;
    public bool enemyCollectedCrystalsAndTryToDefeat;

    Vector3 wanderPoint;

    bool HasPath => navMeshAgent.Corners.Count >= 2;
    bool HasArrived => navMeshAgent.DistanceLeft <= movementStoppingDistance;
    bool IsRushing => crystalsCollectedAndGoingToSaveSpot || enemyCollectedCrystalsAndTryToDefeat;

    bool WantsToFight =>
        targetInShootingRange
        && (Matchmaking.gameMode == GameMode.Bounty || !IsRushing && CrystalManager.Instance.freeCrystals.Count == 0);

    IEnumerator<Wait> Wander()
    {
        DrawWanderPoint();
        while (true)
        {
            if (!targetInShootingRange)
                TravelTo(wanderPoint);
            yield return Wait.Seconds(aiFrequency);
        }
    }

    IEnumerator<Wait> Fight()
    {
        var side = Sideways(FightSpread);
        while (true)
        {
            if (WantsToFight)
            {
                // A direction taken as a point: it draws every fight toward the middle of the arena.
                var destination = (PositionOf(visibleEnemyTargets[0]) - Transform.Position).Normalized + side;
                navMeshAgent.HeadFor(destination);
                if (HasPath)
                    FollowPath(CruisingLead);
                else
                    aiMovementDirection = destination - Transform.Position;
                yield return Wait.Seconds(Chance.Rules.Range(ShortestManoeuvre, LongestManoeuvre));
            }
            yield return Wait.Seconds(aiFrequency);
        }
    }

    IEnumerator<Wait> HuntCrystals()
    {
        DrawWanderPoint();
        while (true)
        {
            ChooseSnatchCourse();
            if (IsRushing && HasPath)
                yield return Wait.Seconds(RushSeconds);
            yield return Wait.Seconds(aiFrequency);
        }
    }

    void ChooseSnatchCourse()
    {
        var room = Matchmaking.Instance;
        var enemies = actor.team == room.teamA ? room.teamB : room.teamA;
        crystalsCollectedAndGoingToSaveSpot = enemyCollectedCrystalsAndTryToDefeat = false;

        if (HoldsEnough(actor.team!))
        {
            crystalsCollectedAndGoingToSaveSpot = true;
            navMeshAgent.HeadFor(birthPosition + Sideways(BaseSpread));
            if (!HasArrived)
                FollowPath(RushingLead);
        }
        else if (HoldsEnough(enemies) && CrystalManager.Instance.playerWithMostCrystals is { } carrier)
        {
            enemyCollectedCrystalsAndTryToDefeat = true;
            navMeshAgent.HeadFor(PositionOf(carrier) + Sideways(ChaseSpread));
            FollowPath(RushingLead);
        }
        else if (NearestCrystal() is { } crystal)
        {
            TravelTo(crystal.Position);
        }
        else if (!targetInShootingRange)
        {
            TravelTo(wanderPoint);
        }

        static bool HoldsEnough(Team team) => team.teamScore >= LevelManager_CrystalGrab.CriticalCrystals;
    }

    Transform? NearestCrystal()
    {
        Transform? nearest = null;
        float shortest = float.MaxValue;
        foreach (var crystal in CrystalManager.Instance.freeCrystals)
        {
            float distance = Vector3.DistanceSquared(crystal.Position, Transform.Position);
            if (distance < shortest)
                (nearest, shortest) = (crystal, distance);
        }
        return nearest;
    }

    /// <summary>Flies toward a destination, and on arriving thinks of somewhere else to wander.</summary>
    void TravelTo(Vector3 destination)
    {
        navMeshAgent.HeadFor(destination);
        if (!HasArrived)
        {
            FollowPath(CruisingLead);
        }
        else if (HasPath)
        {
            DrawWanderPoint();
            navMeshAgent.HeadFor(wanderPoint);
        }
    }

    void FollowPath(float lead)
    {
        if (HasPath)
            aiMovementDirection = Transform.Position + lead * (navMeshAgent.Corners[1] - Transform.Position).Normalized;
    }

    void DrawWanderPoint() =>
        wanderPoint = new Vector3(
            Chance.Rules.Range(-arenaSize.X, arenaSize.X),
            0,
            Chance.Rules.Range(-arenaSize.Y, arenaSize.Y)
        );

    Vector3 Sideways(int spread) => Transform.Right * Chance.Rules.Range(-spread, spread);
}
