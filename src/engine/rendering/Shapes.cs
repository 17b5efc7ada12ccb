namespace GameEngine;

/// <summary>A cross-section of a hull: where it stands along z, its half width and half height, and how high its middle is.</summary>
public readonly record struct HullSection(float Z, float Width, float Height, float Y = 0);

/// <summary>A cross-section of a wing: where it stands along x, the z of its two edges, its thickness and its height.</summary>
public readonly record struct WingSection(float X, float Front, float Back, float Thickness, float Y = 0);

/// <summary>White, faceted solids and sheets about the origin, ready to be painted and placed.</summary>
public static class Shapes
{
    /// <summary>A closed skin over rings of equally many points. It faces outward whichever way the rings run.</summary>
    public static MeshBuilder Loft(params IReadOnlyList<Vector3[]> rings) =>
        FacingOut(Sleeve(rings).Facet([.. Enumerable.Reverse(rings[0])]).Facet(rings[^1]));

    /// <summary>A loft with open ends. It faces outward when the rings rise and run clockwise seen from above.</summary>
    public static MeshBuilder Sleeve(params IReadOnlyList<Vector3[]> rings)
    {
        var sleeve = new MeshBuilder();
        foreach (var (from, to) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < from.Length; i++)
                sleeve.Facet(from[i], from[(i + 1) % from.Length], to[(i + 1) % from.Length], to[i]);
        }
        return sleeve;
    }

    /// <summary>A profile spun about the y axis.</summary>
    public static MeshBuilder Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft([.. profile.Select(point => Circle(sides, point.Radius, point.Y))]);

    /// <summary>A profile spun about the z axis: barrels, rockets, nacelles.</summary>
    public static MeshBuilder Barrel(int sides, params (float Radius, float Z)[] profile) =>
        Lathe(sides, profile).Turned(90, 0, 0);

    /// <summary>A body along z whose cross-sections are ovals.</summary>
    public static MeshBuilder Hull(int sides, params HullSection[] sections)
    {
        var circle = Circle(sides, 1);
        return Loft([.. sections.Select(Oval)]);

        Vector3[] Oval(HullSection at) =>
            [.. circle.Select(point => new Vector3(point.X * at.Width, at.Y + point.Z * at.Height, at.Z))];
    }

    /// <summary>An aerofoil along x, with a blunt front and a sharp back.</summary>
    public static MeshBuilder Wing(params WingSection[] sections)
    {
        (float Along, float Up)[] foil = [(0, 0), (0.1f, 0.42f), (0.36f, 0.6f), (1, 0), (0.2f, -0.4f)];
        return Loft([.. sections.Select(Rib)]);

        Vector3[] Rib(WingSection at) =>
            [
                .. foil.Select(p => new Vector3(
                    at.X,
                    at.Y + p.Up * at.Thickness,
                    float.Lerp(at.Front, at.Back, p.Along)
                )),
            ];
    }

    /// <summary>A centred box, with its edges cut off by <paramref name="bevel"/>.</summary>
    public static MeshBuilder Box(float width, float height, float depth, float bevel = 0)
    {
        var top = height / 2;
        return Loft(Layer(-top, bevel), Layer(bevel - top, 0), Layer(top - bevel, 0), Layer(top, bevel));

        Vector3[] Layer(float y, float inset)
        {
            var (x, z) = (width / 2, depth / 2);
            var (nearX, nearZ, farX, farZ) = (x - bevel, z - bevel, x - inset, z - inset);
            Vector3[] half = [new(nearX, y, farZ), new(farX, y, nearZ), new(farX, y, -nearZ), new(nearX, y, -farZ)];
            return [.. half, .. half.Select(point => new Vector3(-point.X, y, -point.Z))];
        }
    }

    /// <summary>
    /// An outline on the x-z plane raised from y = 0, its top shrunk to <paramref name="taper"/> times the size.
    /// The whole outline must be in sight of its own middle, as a star's is.
    /// </summary>
    public static MeshBuilder Extrusion(IReadOnlyList<Vector2> outline, float height, float taper = 1)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Count;
        return Loft(Layer(0, 0), Layer(0, 1), Layer(height, taper), Layer(height, 0));

        Vector3[] Layer(float y, float size) =>
            [.. outline.Select(point => middle + (point - middle) * size).Select(at => new Vector3(at.X, y, at.Y))];
    }

    public static MeshBuilder Ball(float radius, int sides = 8)
    {
        var bands = Math.Max(2, (sides + 1) / 2);
        var angles = Enumerable.Range(0, bands + 1).Select(band => float.SinCosPi((float)band / bands));
        return Lathe(sides, [.. angles.Select(angle => (radius * angle.SinPi, radius * angle.CosPi))]);
    }

    /// <summary>A lumpy ball; the same seed gives the same lumps.</summary>
    public static MeshBuilder Rock(float radius, int seed, int sides = 6)
    {
        var random = new Random(seed);
        (float Radius, float Y)[] profile = [(0.6f, -0.75f), (1, -0.15f), (0.85f, 0.4f), (0.42f, 0.78f)];
        return Loft([.. profile.Select(ring => Circle(sides, ring.Radius, ring.Y).Select(Shaken).ToArray())])
            .Scaled(radius);

        Vector3 Shaken(Vector3 point) => point + new Vector3(Shake(), Shake() * 0.6f, Shake());
        float Shake() => (random.NextSingle() - 0.5f) * 0.36f;
    }

    /// <summary>A strut between two points, which narrows to <paramref name="taper"/> times its radius.</summary>
    public static MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 4, float taper = 1)
    {
        var along = Vector3.Normalize(to - from);
        var side = MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        return Barrel(sides, (radius, 0), (radius * taper, Vector3.Distance(from, to)))
            .Transformed(Matrix4x4.CreateWorld(from, -along, side));
    }

    /// <summary>A ring doughnut lying on the x-z plane.</summary>
    public static MeshBuilder Torus(float radius, float thickness, int sides = 12, int tubeSides = 4)
    {
        var tube = Circle(tubeSides, thickness);
        return FacingOut(Sleeve([.. tube.Append(tube[0]).Select(point => Circle(sides, radius + point.X, point.Z))]));
    }

    /// <summary>A flat disc that faces up; a <paramref name="hole"/> makes it a ring.</summary>
    public static MeshBuilder Disc(float radius, int sides = 16, float hole = 0) =>
        Sleeve(Circle(sides, radius), Circle(sides, hole));

    /// <summary>Points about the y axis, clockwise from above, with a flat side towards +z.</summary>
    public static Vector3[] Circle(int sides, float radius, float y = 0) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => float.SinCosPi((2f * i + 1) / sides))
                .Select(angle => new Vector3(angle.SinPi * radius, y, angle.CosPi * radius)),
        ];

    static MeshBuilder FacingOut(MeshBuilder solid)
    {
        var corners = solid.Corners;
        var volume = 0f;
        for (int i = 0; i < corners.Length; i += 3)
            volume += Vector3.Dot(corners[i].Position, Vector3.Cross(corners[i + 1].Position, corners[i + 2].Position));
        return volume < 0 ? solid.InsideOut() : solid;
    }
}
