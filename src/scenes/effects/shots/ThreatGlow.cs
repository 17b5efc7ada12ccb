namespace Skyrift.Views;

/// <summary>A red halo behind a shot that can hurt the local player, since both sides fire the same weapons.</summary>
sealed class ThreatGlow : Drawable
{
    const float Margin = 0.3f;

    static readonly Color Warning = Color.Hex(0xFF1F3D, 0.8f);

    public required ShurikenPrimary Shot { get; init; }

    public override void Draw(IWorldPainter painter)
    {
        if (Shot.IsOnLocalTeam)
            return;
        var eye = painter.Camera.Transform;
        float reach = (Shot.colShurikenDamage.Radius + Margin) * Transform.LocalScale.X;

        // Set back, so that the shot's own mesh stands in front of it.
        var centre = Transform.Position + eye.Forward * Margin;
        painter.Quad(Fx.Blob, WorldQuad.Around(centre, eye.Right * reach, eye.Up * reach), Warning, Blend.Alpha);
    }
}
