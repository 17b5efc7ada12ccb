namespace Skyrift;

/// <summary>The colour that stands for an actor in its ring, its marker and the kill feed.</summary>
public static class ActorColors
{
    public static Color Of(Actor actor) =>
        actor == Matchmaking.Instance.mainPlayer
            ? LibrarySO.Matchmaking.colorMainPlayer
            : actor.team?.color ?? LibrarySO.Matchmaking.colorEnemy;
}
