using System.Runtime.InteropServices;

namespace Skyrift.Desktop;

/// <summary>A subject drawn at one size.</summary>
/// <param name="Bounds">What the picture covers, in the subject's own units.</param>
readonly record struct Bake(PixelSize Size, AtlasRegion Region, Rect Bounds);

/// <summary>
/// Keeps bakes of things that can be drawn at any size. What stands still gets a bake of its exact size. What is
/// growing or shrinking makes do with a near one, or with one of a few standard sizes, so that an animation does not
/// bake on every frame.
/// </summary>
abstract class BakeCache<TSubject>
    where TSubject : notnull
{
    const int FramesToSettle = 4;
    const float MostMagnified = 1.15f;
    const float MostShrunk = 1.9f;

    /// <summary>Sizes closer than a pixel over this count as the same from one frame to the next.</summary>
    const float StillnessPrecision = 32;

    readonly Device device;
    readonly Dictionary<TSubject, List<Bake>> bakes = [];
    Dictionary<(TSubject, Vector2), int> stillThisFrame = [];
    Dictionary<(TSubject, Vector2), int> stillLastFrame = [];
    bool isStill;

    protected BakeCache(Device device, Atlas atlas)
    {
        (this.device, Atlas) = (device, atlas);
        atlas.Evicted += ForgetEvicted;
    }

    protected Atlas Atlas { get; }

    /// <summary>In a still, everything is taken to have settled.</summary>
    public void BeginFrame(bool asStill)
    {
        (stillLastFrame, stillThisFrame, isStill) = (stillThisFrame, stillLastFrame, asStill);
        stillThisFrame.Clear();
    }

    /// <summary>The best bake for showing a subject at a size, and whether it is of just that size.</summary>
    protected Bake Find(TSubject subject, Vector2 size, out bool isExact)
    {
        var known = KnownBakes(subject);
        var exact = Whole(size);
        var bake = Nearest(known, exact);
        if (bake?.Size != exact && (isStill || known.Count == 0 || HasSettled(subject, size)))
            bake = Keep(known, subject, exact);
        bake ??= Keep(known, subject, Whole(new(Standard(size.X), Standard(size.Y))));
        isExact = bake.Value.Size == exact;
        return Touch(bake.Value);
    }

    /// <summary>The bake of exactly this size, for callers that keep to a few sizes themselves.</summary>
    protected Bake Find(TSubject subject, PixelSize size)
    {
        var known = KnownBakes(subject);
        return Touch(Nearest(known, size) is { } bake && bake.Size == size ? bake : Keep(known, subject, size));
    }

    protected abstract Bake Make(TSubject subject, PixelSize size);

    static PixelSize Whole(Vector2 size) => new(Math.Max(1, Maths.Round(size.X)), Math.Max(1, Maths.Round(size.Y)));

    /// <summary>The next size up in a series with two steps to each doubling.</summary>
    static float Standard(float pixels) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(MathF.Max(pixels, 1))) / 2);

    static Bake? Nearest(List<Bake> known, PixelSize wanted)
    {
        Bake? nearest = null;
        float leastMisfit = float.MaxValue;
        foreach (ref readonly var bake in CollectionsMarshal.AsSpan(known))
        {
            var ratio = new Vector2(bake.Size.Width, bake.Size.Height) / new Vector2(wanted.Width, wanted.Height);
            float misfit = Vector2.DistanceSquared(ratio, Vector2.One);
            if (
                misfit < leastMisfit
                && MathF.Min(ratio.X, ratio.Y) >= 1 / MostMagnified
                && MathF.Max(ratio.X, ratio.Y) <= MostShrunk
            )
                (nearest, leastMisfit) = (bake, misfit);
        }
        return nearest;
    }

    List<Bake> KnownBakes(TSubject subject) => CollectionsMarshal.GetValueRefOrAddDefault(bakes, subject, out _) ??= [];

    bool HasSettled(TSubject subject, Vector2 size)
    {
        var sighting = (subject, Vector2.Round(size * StillnessPrecision));
        return (stillThisFrame[sighting] = stillLastFrame.GetValueOrDefault(sighting) + 1) >= FramesToSettle;
    }

    Bake Keep(List<Bake> known, TSubject subject, PixelSize size)
    {
        var bake = Make(subject, size);
        known.Add(bake);
        return bake;
    }

    Bake Touch(in Bake bake)
    {
        bake.Region.Page.LastUsedFrame = device.Frame;
        return bake;
    }

    void ForgetEvicted()
    {
        foreach (var known in bakes.Values)
            known.RemoveAll(bake => bake.Region.Page.IsEvicted);
    }
}
