namespace Skyrift.Game.Matchmaking;

// Bots fly copies of the cards, because the cards themselves carry the player's levels.
public sealed partial class Matchmaking
{
    const float FirstBattleAllyDamage = 1.05f;
    const float FirstBattleEnemyDamage = 0.75f;

    /// <summary>The higher this is, the rarer a bot's card is near the level cap.</summary>
    const float LowLevelBias = 3;

    /// <summary>A loadout drawn from the cards that are open in the player's rank arena, at levels to suit it.</summary>
    public static AircraftSO ConstructNewAircraft(int arenaMin)
    {
        var cards = LibrarySO.Cards;
        var body = DrawCopy(cards.aircraftParameters, arenaMin);
        var loadout = new AircraftSO
        {
            aircraftParameters = body,
            weaponMain = DrawCopy(cards.weaponsMain, arenaMin),
            weaponUltimate = DrawCopy(cards.weaponsUltimate, arenaMin),
            pilot = DrawCopy(cards.pilots, arenaMin),
            aircraftSkin = Chance.Rules.Pick(body.fittableSkins),
        };

        int levelCap = (int)((float)RankManager.currentArena / RankManager.ArenaCount * CardManager.cardMaxLevel * 2);
        foreach (var card in (CardBaseSO[])[body, loadout.weaponMain, loadout.weaponUltimate, loadout.pilot])
        {
            int opening = cards.cardOpenLevel[(int)card.cardRarity];
            card.currentLevel = MyUtilities.RandomLevel(opening, Math.Max(opening, levelCap), LowLevelBias);
            CardManager.UpgradeCardStats(card, card.currentLevel);
        }
        return loadout;
    }

    /// <summary>A loadout for the first battle: the player's own body and pilot, with the odds on the player's side.</summary>
    public static AircraftSO ConstructNewAircraftBot(bool isAlly)
    {
        var loadout = new AircraftSO
        {
            aircraftParameters = ConfigAsset.Copy(aircraftSO.aircraftParameters),
            aircraftSkin = Chance.Rules.Pick(aircraftSO.aircraftParameters.fittableSkins),
            pilot = ConfigAsset.Copy(aircraftSO.pilot),
            weaponMain = DrawCopy(LibrarySO.Cards.weaponsMain, arenaMin: 0),
            weaponUltimate = DrawCopy(LibrarySO.Cards.weaponsUltimate, arenaMin: 0),
        };
        float strength = isAlly ? FirstBattleAllyDamage : FirstBattleEnemyDamage;
        loadout.weaponMain.damage = (int)(strength * loadout.weaponMain.damage);
        return loadout;
    }

    /// <summary>Tries the rarities from the rarest down, with chances that grow with the player's rank arena.</summary>
    public static T ChooseRandomCardByChances<T>(IEnumerable<T> candidates)
        where T : CardBaseSO
    {
        var byRarity = candidates.ToLookup(card => card.cardRarity);
        float arenaFactor = database.cardChanceArenaMultiplier * RankManager.currentArena;
        var rarity =
            Hits(CardRarity.Legendary, database.cardChanceLegendary) ? CardRarity.Legendary
            : Hits(CardRarity.Epic, database.cardChanceEpic) ? CardRarity.Epic
            : Hits(CardRarity.Rare, database.cardChanceRare) ? CardRarity.Rare
            : CardRarity.Common;
        return Chance.Rules.Pick([.. byRarity[rarity]]);

        bool Hits(CardRarity tried, float chance) =>
            byRarity.Contains(tried) && MyUtilities.RandomChancePercent(arenaFactor * chance) == 1;
    }

    static T DrawCopy<T>(T[] cards, int arenaMin)
        where T : CardBaseSO
    {
        int arena = Math.Clamp(RankManager.currentArena, 1, RankManager.ArenaCount);
        var open = cards.Where(card => card.opensAtArena >= arenaMin && card.opensAtArena <= arena);
        return ConfigAsset.Copy(ChooseRandomCardByChances(open));
    }
}
