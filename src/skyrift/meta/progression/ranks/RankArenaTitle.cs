namespace Skyrift;

/// <summary>An arena's emblem and name on the rank road, with the trophies that it spans.</summary>
public sealed class RankArenaTitle : Component
{
    public required Label arenaTitle;
    public required Image arenaIcon;

    /// <summary>The starting column spans no trophies, and has none.</summary>
    public Label? arenaRanks;

    /// <summary>They shine behind the arena that the player is in.</summary>
    public required SceneObject Rays;

    public void Init(RankArena arena, RankArena? next)
    {
        (arenaTitle.Text, arenaTitle.Color) = (arena.arenaTitle, arena.arenaColor);
        arenaIcon.Sprite = arena.arenaIcon;
        arenaRanks?.Text = next is null
            ? $"{arena.rankCups} + <sprite=0>"
            : $"{arena.rankCups} - {next.rankCups}<sprite=0>";
    }
}
