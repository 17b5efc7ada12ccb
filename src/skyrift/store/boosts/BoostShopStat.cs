namespace Skyrift.BoostShop;

/// <summary>The stats that can be boosted; the index of every per-boost array.</summary>
public enum BoostShopStat
{
    Armor,
    Speed,
    Damage,
    Reload,
    Power,
    Refill,
}
