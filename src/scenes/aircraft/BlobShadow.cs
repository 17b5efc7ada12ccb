namespace Skyrift.Views;

/// <summary>A soft spot on the sea that shows how high its object flies. It dissolves along with an aircraft.</summary>
sealed class BlobShadow : Drawable
{
    /// <summary>Just above the beaches.</summary>
    const float Level = Arena.SeaLevel + 0.3f;

    static readonly Color Shade = Color.Hex(0x0B2A66, 0.34f);

    MaterialAnimator? paint;

    public required float Width { get; init; }

    public override void Draw(IWorldPainter painter)
    {
        var sun = painter.Camera.Lighting.SunDirection;
        var spot = Transform.Position + sun * (Level - Transform.Position.Y) / sun.Y;
        float reach = Width * Transform.Scale.X / 2;
        var shade = Shade.WithAlpha(Shade.A * (paint?.Visibility ?? 1));
        painter.Quad(
            Fx.Blob,
            WorldQuad.Around(spot, Vector3.Right * reach, Vector3.Forward * reach),
            shade,
            Blend.Alpha,
            Fx.SeaOrder
        );
    }

    protected override void OnBegin() => paint = Object.Find<MaterialAnimator>();
}
