namespace Skyrift.Game.Matchmaking;

/// <summary>What an actor is to the local player.</summary>
public enum ActorTeamStatus
{
    MainPlayer,
    Ally,
    Enemy,
}
