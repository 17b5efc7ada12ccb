namespace GameEngine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Every running collider, and the questions that can be asked of them. Answers come in a fixed order.</summary>
public static class Collisions
{
    const int LayerCount = 32;

    static readonly List<Collider>[] byLayer = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];
    static readonly List<Collider> zones = [];
    static readonly List<Collider> zonesOfStep = [];
    static readonly List<Collider> touching = [];
    static readonly FloorPlan plan = new();
    static bool planIsStale;

    /// <summary>The solids and the rim as they now stand.</summary>
    public static FloorPlan Plan
    {
        get
        {
            if (planIsStale)
            {
                var solids = byLayer.SelectMany(layer => layer).Where(collider => collider.Solid);
                plan.Redraw(solids.Select(solid => solid.Volume.Footprint), Rim?.Outline);
                planIsStale = false;
            }
            return plan;
        }
    }

    internal static ArenaRim? Rim
    {
        get;
        set => (field, planIsStale) = (value, true);
    }

    /// <summary>Fills a list with the colliders on some layers that touch a ball.</summary>
    public static void Within(Vector3 centre, float radius, LayerSet layers, List<Collider> found) =>
        Touching(new Volume(centre, Quaternion.Identity, Vector3.Zero, radius), layers, found);

    /// <summary>The first collider on some layers that a ray enters. One that holds the ray's origin does not count.</summary>
    public static RayHit? FirstHit(Ray ray, float length, LayerSet layers)
    {
        Collider? first = null;
        for (int bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (var collider in OnLowestLayer(bits))
            {
                if (collider.Volume.Entry(ray) is { } distance && distance <= length)
                    (first, length) = (collider, distance);
            }
        }
        return first is null ? null : new RayHit(first, ray.At(length), length);
    }

    /// <summary>Fills a list with every collider on some layers that a ray enters, nearest first.</summary>
    public static void AllHits(Ray ray, float length, LayerSet layers, List<RayHit> hits)
    {
        hits.Clear();
        for (int bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (var collider in OnLowestLayer(bits))
            {
                if (collider.Volume.Entry(ray) is { } distance && distance <= length)
                    hits.Add(new RayHit(collider, ray.At(distance), distance));
            }
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    internal static void Enlist(Collider collider)
    {
        byLayer[collider.Layer].Add(collider);
        if (!collider.Senses.IsEmpty)
            zones.Add(collider);
        planIsStale |= collider.Solid;
    }

    internal static void Delist(Collider collider)
    {
        byLayer[collider.Layer].Remove(collider);
        zones.Remove(collider);
        planIsStale |= collider.Solid;
    }

    internal static void ReportContacts()
    {
        // A copy, since a contact may well add a zone or take one away.
        zonesOfStep.AddRange(zones);
        foreach (var zone in zonesOfStep)
        {
            if (!zone.IsRunning)
                continue;
            Touching(zone.Volume, zone.Senses, touching);
            zone.Report(touching);
        }
        zonesOfStep.Clear();
    }

    static void Touching(in Volume volume, LayerSet layers, List<Collider> found)
    {
        found.Clear();
        for (int bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (var collider in OnLowestLayer(bits))
            {
                if (volume.Touches(collider.Volume))
                    found.Add(collider);
            }
        }
    }

    static List<Collider> OnLowestLayer(int bits) => byLayer[BitOperations.TrailingZeroCount(bits)];
}
