namespace Skyrift.Views;

/// <summary>Lightens scenery that is only ever seen from one side.</summary>
static class Trimming
{
    /// <summary>The sine of the widest angle between the camera's axis and a corner of a very wide window.</summary>
    const float Spread = 0.8f;

    /// <summary>Drops the facets that face away from a camera with this gaze wherever on the screen they are.</summary>
    public static MeshBuilder WithoutBacks(this MeshBuilder model, Vector3 gaze) =>
        model.Without((_, normal) => Vector3.Dot(normal, gaze) > Spread);
}
