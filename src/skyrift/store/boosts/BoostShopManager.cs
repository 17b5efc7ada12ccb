namespace Skyrift.BoostShop;

/// <summary>The timed boosts of the local player's aircraft.</summary>
public sealed partial class BoostShopManager : SRManager<BoostShopManager>
{
    /// <summary>The percentage that each stat is raised by, indexed by <see cref="BoostShopStat"/>.</summary>
    public static int[] currentBoosts = new int[Enum.GetValues<BoostShopStat>().Length];

    public static float Factor(BoostShopStat stat) => (currentBoosts[(int)stat] + 100) / 100f;
}
