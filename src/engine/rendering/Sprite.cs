using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace GameEngine;

/// <summary>A picture with no fixed resolution: a drawing under content/art, or a <see cref="ModelPicture"/>.</summary>
public sealed class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> known = [];
    float? aspect;

    Sprite(string name) => Name = name;

    /// <summary>The sprites that are photographs of models.</summary>
    public static NamedAssets<ModelPicture> Pictures { get; } = new("picture");

    public string Name { get; }
    public ModelPicture? Picture => Pictures.Contains(Name) ? Pictures[Name] : null;

    /// <summary>The drawing's path within the content.</summary>
    public string File => $"art/{Name}.svg";
    public bool Exists => Pictures.Contains(Name) || ContentFiles.Exists(File);

    /// <summary>Width over height.</summary>
    public float Aspect => aspect ??= Picture?.Aspect ?? ReadAspect();

    /// <summary>The one sprite of this name, such as "icons/coin".</summary>
    public static Sprite Named(string name) => known.GetOrAdd(name, name => new Sprite(name));

    public override string ToString() => Name;

    float ReadAspect()
    {
        if (!Exists)
        {
            Log.Error($"content/{File} is missing.");
            return 1;
        }
        using var drawing = XmlReader.Create(ContentFiles.PathOf(File));
        drawing.MoveToContent();
        return drawing.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? float.Parse(width, CultureInfo.InvariantCulture) / float.Parse(height, CultureInfo.InvariantCulture)
            : throw new ContentException($"content/{File} has no viewBox.");
    }
}

/// <summary>A model photographed against nothing, framed to fill the picture.</summary>
/// <param name="Build">Builds the model, which is never added to a scene.</param>
/// <param name="ViewAngles">The Euler angles of the camera that looks at it.</param>
/// <param name="Aspect">Width over height.</param>
public sealed record ModelPicture(Func<SceneObject> Build, Vector3 ViewAngles, float Aspect = 1);
