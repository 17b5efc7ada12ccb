namespace Skyrift.Views;

/// <summary>Something that a layout puts in the arena.</summary>
public abstract record Place
{
    public required Vector2 at;

    public Vector3 Position => Footprint.Raise(at, 0);
}

public enum BarrierKind
{
    Rock,
    Fort,
}

/// <summary>A solid that nothing breaks: a circle, drawn out by its length along its heading.</summary>
public sealed record BarrierPlace : Place
{
    public required BarrierKind kind;
    public required float radius;
    public float length;
    public float heading;

    public Footprint Footprint => Footprints.Turned(at, heading, new(0, length / 2), radius);
}

/// <summary>A row of crates along its heading, which an ultimate breaks.</summary>
public sealed record CrateWallPlace : Place
{
    public const float CrateSize = 1.2f;

    public required int count;
    public float heading;

    /// <summary>The box that the wall fills, before it is turned to its heading.</summary>
    public Vector3 Size => new(CrateSize, 2 * CrateSize, count * CrateSize);
    public Footprint Footprint => Footprints.Turned(at, heading, Footprint.Flatten(Size) / 2, rounding: 0);
}

/// <summary>A cloud to hide in.</summary>
public sealed record CloudPlace : Place
{
    const float Height = 2;

    /// <summary>Across x and z.</summary>
    public required Vector2 size;

    /// <summary>The box that the cloud fills.</summary>
    public Vector3 Size => Footprint.Raise(size, Height);
}

public enum IsletKind
{
    Sandbank,
    Grove,
    Village,
    Shrine,
    Sailboat,
    Tug,
}

/// <summary>Scenery that aircraft fly over.</summary>
public sealed record IsletPlace : Place
{
    public required IsletKind kind;
    public float radius;
}
