namespace Skyrift;

/// <summary>The gold membership, which every player holds from the start.</summary>
public sealed class VIPManager : SRManager<VIPManager>
{
    public static readonly bool IsVIPActive = true;

    /// <summary>The factor on the coins and paints of match rewards and chests.</summary>
    public static readonly int ResourcesMultiplier = 2;
}
