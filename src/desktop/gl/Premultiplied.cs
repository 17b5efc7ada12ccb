namespace Skyrift.Desktop;

/// <summary>Colours whose channels are scaled by their alpha, which blend and interpolate without dark fringes.</summary>
static class Premultiplied
{
    public static Vector4 From(Color colour) => new Vector4(colour.R, colour.G, colour.B, 1) * Maths.Clamp01(colour.A);

    public static Vector4 Over(Vector4 top, Vector4 bottom) => top + bottom * (1 - top.W);

    /// <summary>A colour for a vertex. One that glows covers nothing, so adding and blending share a batch.</summary>
    public static uint Pack(Color colour, bool glows) => Pack(glows ? From(colour) with { W = 0 } : From(colour));

    public static uint Pack(Vector4 colour)
    {
        var bytes = Vector4.ClampNative(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }
}
