namespace Skyrift.Views;

/// <summary>The patterns that the paintwork shader can draw, in its order.</summary>
enum Pattern
{
    Plain,
    Bands,
    RacingStripes,
    Tiger,
    Sunburst,
    Dots,
    Checkers,
    Waves,
    Stars,
    Hazard,
    Camouflage,
    Flames,
    Shards,
    Patches,
    Circuits,
    Chevrons,
    Rescue,
    Harlequin,
    Corona,
    Hoops,
    Plumes,
}

/// <summary>A paint scheme, with its colours written 0xRRGGBB.</summary>
/// <param name="Marking">The colour of the pattern, which runs over body and wings alike.</param>
sealed record Livery(string Name, uint Body, uint Wings, uint Trim, Pattern Pattern = Pattern.Plain, uint Marking = 0)
{
    public bool HasRoundels { get; init; }

    /// <summary>The marking shines by itself.</summary>
    public bool Glows { get; init; }

    /// <summary>The material of whatever is painted by its vertices alone.</summary>
    public static Material Unpainted { get; } =
        new Livery(nameof(Unpainted), 0xFFFFFF, 0xFFFFFF, 0xFFFFFF).ToMaterial();

    /// <param name="roundel">The x, z and radius of the roundel on the right wing.</param>
    public Material ToMaterial(Vector3 roundel = default) =>
        new Material("Paintwork")
            .Set("_SkinColorA", Color.Hex(Body))
            .Set("_SkinColorB", Color.Hex(Trim))
            .Set("_WingColor", Color.Hex(Wings))
            .Set("_MarkingColor", Color.Hex(Marking, alpha: Glows ? 1 : 0))
            .Set("_Pattern", (int)Pattern)
            .Set("_RoundelX", roundel.X)
            .Set("_RoundelZ", roundel.Y)
            .Set("_Roundels", HasRoundels ? 1 : 0)
            .Set("_RoundelRadius", HasRoundels ? roundel.Z : 0);
}
