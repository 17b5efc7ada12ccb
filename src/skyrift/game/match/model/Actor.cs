namespace Skyrift.Game.Matchmaking;

/// <summary>One participant of a match.</summary>
public class Actor
{
    public string actorName = "";
    public Team? team;

    /// <summary>Absent until the actor has been spawned.</summary>
    public Damageable? damageable;

    public Actor() { }

    public Actor(string actorName, Team? team, Damageable? damageable) =>
        (this.actorName, this.team, this.damageable) = (actorName, team, damageable);
}
