namespace Skyrift.Views;

/// <summary>Cameras that draw particles between the canvases of a menu, and see nothing else.</summary>
static class Overlay
{
    const int Layer = 5;

    /// <summary>Far under the world, where no other camera looks.</summary>
    const float Depth = -1000;

    /// <summary>Keeps the overlays of different orders out of one another's sight.</summary>
    const float Spacing = 10;

    /// <summary>Makes the view as high as it is deep, so that overlay particles are measured in screen heights.</summary>
    const float FieldOfView = 53.13f;

    /// <summary>A camera at a place in the drawing order, holding what it shows.</summary>
    public static SceneObject Camera(string name, int order, params IEnumerable<Element?> content) => new SceneObject(
            name,
            new Camera
            {
                Order = order,
                Layers = 1 << Layer,
                FieldOfView = FieldOfView,
            }
        ).With(content).At(order * Spacing, Depth, 0).OnLayer(Layer);
}
