/*
 * Arranges one still scene that puts the shaders' settings side by side, and photographs it at the
 * current quality and then at quality 0. Prop and Shielded build the solid objects, while
 * WorldSprites paints its quads itself when the scene is drawn. Nothing moves between the two
 * pictures, so a difference between them comes from the quality alone.
 */
namespace Skyrift.Dev;

/// <summary>A test card of the general shaders and of sprites in the world, at both quality levels.</summary>
sealed class MaterialsTour : Tour
{
    /// <summary>
    /// One mesh is shared by all the balls, so they differ only in material and transform.
    /// </summary>
    static readonly Mesh Ball = Shapes.Ball(0.8f).Painted(Color.Hex(0xFF4D5E)).Build();

    public override void Run(Studio studio)
    {
        // This extra pass is drawn only where the ball is hidden, here by the box in front of it.
        // Its order, 2001, is below the ball's own 2002, so the two are kept apart and have to
        // change together.
        var seeThrough = new Material("SeeThrough") { DepthTest = DepthTest.Hidden, RenderOrder = 2001 }.Set(
            "_Color",
            Color.Hex(0x7CFF6B)
        );
        // The camera is as high as it is far back, 8 and 8, so a pitch of 45 degrees aims it at
        // the origin. The last ball of the back row has a negative x scale, which mirrors it and
        // reverses the winding of its triangles.
        studio.Show(
            new SceneObject("Camera", new Camera { Background = Color.Hex(0x4DB8FF) }).At(0, 8, -8).Turned(45, 0, 0),
            Prop(Shapes.Disc(7.5f, 32).Painted(Color.Hex(0x1D8FE0)).Build(), new Material("Unlit")).At(0, -1, 0),
            Prop(Ball, new Material("Lit")).At(-5, 0, 2),
            Prop(Ball, new Material("Lit").Set("_HitValue", 0.7f)).At(-2.5f, 0, 2),
            Prop(Ball, new Material("Lit").Set("_ConditionColor", Color.Green).Set("_ConditionValue", 0.7f))
                .At(0, 0, 2),
            Prop(Ball, new Material("Lit").Set("_Dissolve", 0.55f)).At(2.5f, 0, 2),
            Prop(Ball, new Material("Lit")).At(5, 0, 2).Scaled(new Vector3(-1, 0.5f, 1)),
            Shielded(1).At(-4, 0, -1.5f),
            Shielded(0.4f).At(-1.3f, 0, -1.5f),
            new SceneObject(
                "Hidden",
                new Model(Ball, new Material("Lit") { RenderOrder = 2002 }) { ExtraPass = seeThrough }
            ).At(1.5f, 0, -1),
            Prop(Shapes.Box(1.2f, 3, 1, 0.1f).Painted(Color.Hex(0xC99A5B)).Build(), new Material("Lit"))
                .At(2, 0.5f, -2.6f),
            new SceneObject("Sprites", new WorldSprites()).At(4.2f, 0, -1.5f)
        );
        studio.Shot("renderer-materials");
        Display.Quality = 0;
        studio.Shot("renderer-materials-low");
    }

    static SceneObject Prop(Mesh mesh, Material material) => new("Prop", new Model(mesh, material));

    /// <summary>
    /// The ball inside has a radius of 0.8 * 0.6 = 0.48, well within the shield's 1.1, so it is
    /// seen through the blended shell.
    /// </summary>
    static SceneObject Shielded(float clip) =>
        Prop(Shapes.Ball(1.1f, 24).Build(), new Material("Shield", Blend.Alpha).Set("_Clip", clip))
            .With(Prop(Ball, new Material("Lit")).Scaled(0.6f));

    sealed class WorldSprites : Drawable
    {
        public override void Draw(IWorldPainter painter)
        {
            var (eye, here) = (painter.Camera.Transform, Transform.Position);
            // The shadow is spanned by world axes and so lies flat. At -0.95 it floats 0.05 above
            // the disc at -1, which keeps the two surfaces from flickering through each other.
            painter.Quad(
                Sprite.Named("fx/shadow"),
                WorldQuad.Around(here with { Y = -0.95f }, Vector3.Right, Vector3.Forward),
                Color.Black.WithAlpha(0.4f),
                Blend.Alpha
            );
            // Spanned by the camera's own right and up, the quad faces the viewer from any angle.
            painter.Quad(
                Sprite.Named("icons/trophy"),
                WorldQuad.Around(here, eye.Right * 0.6f, eye.Up * 0.6f),
                Color.White,
                Blend.Alpha
            );
            painter.Quad(
                Sprite.Named("fx/glow"),
                WorldQuad.Around(here + Vector3.Up, eye.Right, eye.Up),
                Color.Hex(0xFF9D1C),
                Blend.Additive
            );
        }
    }
}
