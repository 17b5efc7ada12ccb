namespace Skyrift;

/// <summary>The colour that stands for an actor wherever the HUD names it.</summary>
public static class ActorColors
{
    public static Color Of(Actor actor) =>
        actor == Matchmaking.Instance.mainPlayer
            ? LibrarySO.Matchmaking.colorMainPlayer
            : actor.team?.color ?? LibrarySO.Matchmaking.colorEnemy;
}
