namespace GameEngine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

public enum DepthTest
{
    /// <summary>Drawn where nothing nearer hides it.</summary>
    Visible,

    /// <summary>Drawn only where something nearer hides it.</summary>
    Hidden,
    Always,
}

/// <summary>How a mesh is drawn: a shader under content/shaders, and the named values that it reads.</summary>
public sealed class Material(string shader, Blend blend = Blend.Opaque)
{
    public const int OpaqueOrder = 2000;
    public const int TransparentOrder = 3000;

    /// <summary>The materials that content may name.</summary>
    public static NamedAssets<Material> Catalog { get; } = new("material");

    public string Shader => shader;
    public Blend Blend => blend;

    /// <summary>Lower is drawn first. Only opaque materials write depth.</summary>
    public int RenderOrder { get; set; } = blend == Blend.Opaque ? OpaqueOrder : TransparentOrder;
    public DepthTest DepthTest { get; init; }
    public bool DoubleSided { get; init; }

    /// <summary>What the shader samples as "_Map".</summary>
    public BakedMap? Map { get; init; }

    /// <summary>A value that is not set here has the shader's own default.</summary>
    public Dictionary<string, float> Floats { get; private init; } = [];
    public Dictionary<string, Color> Colors { get; private init; } = [];

    /// <summary>Changes whenever a value does, so that a renderer can tell that what it drew is out of date.</summary>
    public int Version { get; private set; }

    public Material Set(string name, float value)
    {
        if (!Floats.TryGetValue(name, out float old) || old != value)
            (Floats[name], Version) = (value, Version + 1);
        return this;
    }

    public Material Set(string name, Color value)
    {
        if (!Colors.TryGetValue(name, out var old) || old != value)
            (Colors[name], Version) = (value, Version + 1);
        return this;
    }

    public Material Copy() =>
        new(shader, blend)
        {
            RenderOrder = RenderOrder,
            DepthTest = DepthTest,
            DoubleSided = DoubleSided,
            Map = Map,
            Floats = new(Floats),
            Colors = new(Colors),
        };
}
