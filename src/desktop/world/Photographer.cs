/*
 * Renders models off screen, larger than asked for, and shrinks the result so that its edges come
 * out smooth. Taking a picture collects the models, points the device at a temporary target, fits
 * a view around them, draws them and puts the earlier target back. The fitting measures the
 * vertices twice: in the world to place the eye, then as seen from that eye to size the window.
 */
using SkiaSharp;

namespace Skyrift.Desktop;

/// <summary>Takes the pictures of models that cards show.</summary>
sealed class Photographer(Device device, MeshDrawer meshDrawer)
{
    /// <summary>The camera's distance in radii of the model: near enough for some depth, too far to distort.</summary>
    const float Distance = 5;
    const float Filling = 0.96f;
    /// <summary>
    /// In pixels of the longer side: 320 is drawn 4 times as large, at 1280, but 321 only twice, at
    /// 642.
    /// </summary>
    const int LargestFinelySampled = 320;

    /// <summary>Over the photographer's left shoulder, whichever side of the model is shown.</summary>
    static readonly Vector3 SunDirection = new Vector3(0.4f, -0.75f, 0.5f).Normalized;

    /// <summary>
    /// Built and sorted on the first request for a picture, then reused for every size.
    /// </summary>
    readonly Dictionary<ModelPicture, Model[]> sitters = [];

    public SKBitmap Take(ModelPicture picture, PixelSize size)
    {
        if (!sitters.TryGetValue(picture, out var models))
            sitters[picture] = models = [.. ShownModels(picture.Build()).OrderBy(model => model.Material.RenderOrder)];

        int sampling = Math.Max(size.Width, size.Height) <= LargestFinelySampled ? 4 : 2;
        var interrupted = device.Target;
        using var film = new RenderTarget(device.Gl, new(size.Width * sampling, size.Height * sampling), samples: 0);
        device.Target = film;
        device.State.Clear(Color.Clear, depth: true);
        var view = Framing(models, picture);
        foreach (var model in models)
            meshDrawer.Draw(model.Mesh, model.Transform.Matrix, model.Material, view, once: true);

        // Premultiplied, so that clear pixels lend no colour to the edges when the shrinking
        // averages them.
        using var large = film.Capture(SKAlphaType.Premul);
        device.Target = interrupted;
        return large.Resize(
            large.Info.WithSize(size.Width, size.Height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest)
        );
    }

    /// <summary>
    /// An inactive node hides its whole subtree, while a disabled model leaves its children in.
    /// </summary>
    static IEnumerable<Model> ShownModels(SceneObject node) =>
        node.Active
            ? node
                .Components.OfType<Model>()
                .Where(model => model.Enabled && !model.Mesh.Indices.IsEmpty && !MeshDrawer.IsInvisible(model.Material))
                .Concat(node.Children.SelectMany(ShownModels))
            : [];

    /// <summary>The view from the picture's angles in which the models just fill it.</summary>
    static View Framing(Model[] models, ModelPicture picture)
    {
        var (min, max) = Extremes(models, point => point);
        float radius = Vector3.Distance(min, max) / 2;
        var turn = Quaternion.FromEuler(picture.ViewAngles);
        var eye = (min + max) / 2 - Vector3.Forward.Rotated(turn) * radius * Distance;
        var toView = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(turn));

        // Dividing by depth projects each point onto a plane at distance 1, where nearer parts
        // spread wider.
        var (low, high) = Extremes(models, point =>
            Vector3.Transform(point, toView) is var seen ? seen / seen.Z : default
        );
        // The tighter side decides: at aspect 2, an extent 2 wide and 0.6 high gives max(0.6, 1) /
        // 0.96, about 1.04.
        float height = MathF.Max(high.Y - low.Y, (high.X - low.X) / picture.Aspect) / Filling;
        var window = Rect.Around((low + high).AsVector2() / 2, new Vector2(picture.Aspect, 1) * height);
        // Only the turn about the upright axis is followed, so looking from higher or lower leaves
        // the sun's height alone.
        var light = new Lighting
        {
            SunDirection = SunDirection.Rotated(Quaternion.FromEuler(0, picture.ViewAngles.Y, 0)),
        };
        // The models lie 4 to 6 radii from the eye, well within the limits of 1 and 10 radii.
        return new View(toView * View.Perspective(window, radius, 2 * radius * Distance), eye, light);
    }

    static (Vector3 Min, Vector3 Max) Extremes(Model[] models, Func<Vector3, Vector3> measure)
    {
        // Starting inside out lets the first vertex replace both; without vertices, these
        // infinities are returned.
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var model in models)
        {
            var toWorld = model.Transform.Matrix;
            foreach (var vertex in model.Mesh.Vertices)
            {
                var measured = measure(Vector3.Transform(vertex.Position, toWorld));
                (min, max) = (Vector3.Min(min, measured), Vector3.Max(max, measured));
            }
        }
        return (min, max);
    }
}
