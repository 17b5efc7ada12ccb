namespace GameEngine.UI;

/// <summary>The room that something asks for on one axis, and its share of any that is left over.</summary>
public readonly record struct Extent(float Min, float Preferred, float Flex = 0)
{
    public static Extent Exactly(float length) => new(length, length);

    /// <summary>Two things one after the other.</summary>
    public static Extent operator +(Extent a, Extent b) =>
        new(a.Min + b.Min, a.Preferred + b.Preferred, a.Flex + b.Flex);

    public static Extent operator +(Extent extent, float gap) => extent + Exactly(gap);

    public static Extent operator *(Extent extent, float scale) =>
        new(extent.Min * scale, extent.Preferred * scale, extent.Flex * scale);

    /// <summary>Two things abreast.</summary>
    public static Extent Max(Extent a, Extent b) =>
        new(Math.Max(a.Min, b.Min), Math.Max(a.Preferred, b.Preferred), Math.Max(a.Flex, b.Flex));

    /// <summary>The length given to this part of a whole that has so much room.</summary>
    public float ShareOf(Extent whole, float room)
    {
        float give = whole.Preferred - whole.Min;
        float comfort = give > 0 ? Math.Clamp((room - whole.Min) / give, 0, 1) : 0;
        float spare = whole.Flex > 0 ? Math.Max(0, room - whole.Preferred) / whole.Flex : 0;
        return float.Lerp(Min, Preferred, comfort) + spare * Flex;
    }
}
