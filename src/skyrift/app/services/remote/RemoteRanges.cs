using Skyrift.Services;

namespace Skyrift;

/// <summary>The numbers that the rules can take from the remote settings, as the backend's notes list them.</summary>
/// <remarks>A card's level 1 stat is raised about threefold by its levels and a little by a pilot and a boost.</remarks>
public static class RemoteRanges
{
    public static readonly WholeRange Health = new(1, 100_000);

    /// <summary>Hundredths of a world unit a second: a few times faster than any aircraft of the catalogue.</summary>
    public static readonly WholeRange Speed = new(1, 2_000);

    /// <summary>For a shot of a main weapon and of an ultimate alike.</summary>
    public static readonly WholeRange Damage = new(1, 10_000);

    /// <summary>Frames for one shot; divided by.</summary>
    public static readonly WholeRange Reload = new(1, 1_000);

    /// <summary>A tenth of the damage that charges the ultimate; divided by.</summary>
    public static readonly WholeRange Refill = new(1, 3_000);

    /// <summary>For what a boost or a video gives.</summary>
    public static readonly WholeRange Multiplier = new(0, 10);

    /// <summary>For the length of a boost's cell, which is divided by.</summary>
    public static readonly WholeRange TimeMultiplier = new(1, 10);

    /// <summary>Battles between interstitials, and the counts that no rule reads yet.</summary>
    public static readonly WholeRange Count = new(0, 100);
}
