/*
 * Fills a panel with one tile for each card of an arena; Init spawns the tiles, and Reload reuses
 * them when the reached state may have changed.
 */
namespace Skyrift;

/// <summary>The cards that one arena of the rank road opens.</summary>
public sealed class RankRewardsAvailable : UIComponent
{
    public required Template<RankArenaCard> cardTemplate;
    public required SceneObject gridContainer;
    public int rankArenaIndex;

    List<CardBaseSO> cardSOs = [];
    List<RankArenaCard> cards = [];

    public void Init(int arena, bool reached)
    {
        rankArenaIndex = arena;
        cardSOs = CardManager.GetAllCardsAtArena(arena);
        cards = cardSOs.ConvertAll(_ => cardTemplate.Spawn(gridContainer));
        Reload(reached);
    }

    public void Reload(bool reached)
    {
        // Pairs by position, which works because Init spawned the tiles from this same list.
        foreach (var (tile, card) in cards.Zip(cardSOs))
            tile.Init(card, reached);
    }
}
