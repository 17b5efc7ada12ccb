namespace Skyrift.Desktop;

/// <summary>
/// The renderer's ways of doing less work for the same picture. Every one is on in the game; the benchmark turns
/// them off to draw the same frames the long way and count the pixels that differ.
/// </summary>
public static class RenderShortcuts
{
    /// <summary>Skips the passes behind a canvas whose opaque box or sprite covers the screen.</summary>
    public static bool SkipCoveredPasses = true;

    /// <summary>Draws a camera only within the box of pixels that no opaque box or sprite of a canvas in front hides.</summary>
    public static bool ClipCoveredWorlds = true;

    /// <summary>Lays down canvases that drew the same as in the frames before from a picture of them.</summary>
    public static bool KeepStillCanvases = true;

    /// <summary>Draws a large opaque sprite or box without blending, and a large box without sampling a texture.</summary>
    public static bool PlainLargeShapes = true;

    /// <summary>Starts a still camera's frame from a picture of what stood still in the frames before.</summary>
    public static bool KeepStillWorlds = true;

    /// <summary>Builds the values that a shader fixes, such as a skin's pattern, into a program of their own.</summary>
    public static bool FixedUniforms = true;

    /// <summary>Skips a silhouette when nothing nearer that was drawn before it overlaps it on the screen.</summary>
    public static bool SkipUncoveredSilhouettes = true;

    /// <summary>Leaves the colour uncleared where an opaque plane, such as the sea, fills the whole view.</summary>
    public static bool SkipCoveredClear = true;

    /// <summary>Draws only the clusters of a large mesh that lie in view.</summary>
    public static bool CullClusters = true;

    /// <summary>Turns every shortcut on or off at once.</summary>
    public static void SetAll(bool on)
    {
        SkipCoveredPasses = on;
        ClipCoveredWorlds = on;
        KeepStillCanvases = on;
        PlainLargeShapes = on;
        KeepStillWorlds = on;
        FixedUniforms = on;
        SkipUncoveredSilhouettes = on;
        SkipCoveredClear = on;
        CullClusters = on;
    }
}
