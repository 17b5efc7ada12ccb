/*
 * Carries one particle from birth to drawing. Born draws its random values from the style in the
 * emitter's axes, and MoveInto carries position, velocity and scale over into another space.
 * Advance ages and moves it there step by step, while Draw expects world space and derives size,
 * roll and colour from the age without changing anything.
 */
namespace GameEngine;

/// <summary>One particle in flight, in the space that its system simulates it in.</summary>
struct Particle
{
    public ParticleStyle Style;
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Roll;
    public float Spin;

    /// <summary>The emitter's scale at birth.</summary>
    public float Scale;

    /// <summary>A new particle in the emitter's own axes.</summary>
    public static Particle Born(ParticleStyle style)
    {
        // One draw serves both place and direction, so particles fly outward from where they
        // start, except in a cone.
        var scatter = Chance.Looks.InUnitSphere();
        // The square root spreads a disc evenly by area: a fraction of 0.25 lands at half the
        // radius, which encloses a quarter of the disc.
        var (start, way) = style.Shape switch
        {
            EmitShape.Disc => (scatter.Flat.Normalized * MathF.Sqrt(Chance.Looks.Fraction()), scatter.Flat),
            EmitShape.Ring => (scatter.Flat.Normalized, scatter.Flat),
            EmitShape.Cone => (scatter, style.Direction + scatter * MathF.Tan(style.Angle * Maths.DegreesToRadians)),
            _ => (scatter, scatter),
        };
        return new Particle
        {
            Style = style,
            Position = style.Offset + start * style.Radius,
            Velocity = way.Normalized * style.Speed.Draw(),
            Life = style.Life.Draw(),
            Size = style.Size.Draw(),
            Roll = style.Roll.Draw(),
            Spin = style.Spin.Draw(),
            Scale = 1,
        };
    }

    public void MoveInto(in Matrix4x4 space)
    {
        Position = Vector3.Transform(Position, space);
        Velocity = Vector3.TransformNormal(Velocity, space);
        // Takes the length of the x axis as the scale for all directions, so an uneven scale
        // counts only by its x.
        Scale *= space.X.AsVector3().Length();
    }

    public void Advance(float seconds)
    {
        Age += seconds;
        Velocity.Y -= Style.Gravity * Scale * seconds;
        // Dividing slows without ever reversing, however long the step: a drag of 2 over half a
        // second halves the velocity.
        Velocity /= 1 + Style.Drag * seconds;
        Position += Velocity * seconds;
        // Circles the vertical axis through the origin of the simulation space; the velocity is
        // not turned along.
        if (Style.Swirl != 0)
            Position = Position.Rotated(Quaternion.About(Vector3.Up, Style.Swirl * seconds));
    }

    /// <summary>Draws a particle that has been moved into the world's space.</summary>
    public readonly void Draw(IWorldPainter painter, in Matrix4x4 eye, Color tint)
    {
        float progress = Age / Life;
        float size = Size * Scale * (Style.Growth?.Evaluate(progress) ?? 1);
        float roll = Roll + Spin * Age;
        // A mesh goes before a sprite, and with neither nothing is drawn.
        if (Style.Solid is var (mesh, material))
        {
            var tumble = Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(roll, Roll, roll * 0.7f));
            // The translation is set last so that neither size nor tumble affects the position.
            painter.Mesh(mesh, (Matrix4x4.CreateScale(size) * tumble) with { Translation = Position }, material);
        }
        else if (Style.Sprite is { } sprite)
        {
            var (right, up) = Axes(eye, roll);
            // Speed lengthens only the width, the axis that AlongFlight lays along the velocity.
            float width = size * Style.Aspect + Velocity.Length() * Style.Stretch;
            // An upright sprite is brought forward as if it were a ball, or whatever it bursts on would cut it in two.
            var centre = Style.Pose == ParticlePose.Level ? Position : Position - eye.Z.AsVector3() * size / 2;
            var quad = WorldQuad.Around(centre, right * width / 2, up * size / 2);
            painter.Quad(sprite, quad, Style.Colors.Evaluate(progress) * tint, Style.Blend, Style.RenderOrder);
        }
    }

    readonly (Vector3 Right, Vector3 Up) Axes(in Matrix4x4 eye, float roll)
    {
        var (right, up) =
            Style.Pose == ParticlePose.Level
                ? (Vector3.Right, Vector3.Forward)
                : (eye.X.AsVector3(), eye.Y.AsVector3());
        float radians = roll * Maths.DegreesToRadians;
        // The angle of flight as seen in the view plane, added to the particle's own roll.
        if (Style.Pose == ParticlePose.AlongFlight)
            radians += MathF.Atan2(Vector3.Dot(Velocity, up), Vector3.Dot(Velocity, right));
        var (sin, cos) = MathF.SinCos(radians);
        // Both axes turn by the same angle and stay perpendicular: at 90 degrees right becomes up,
        // and up becomes minus right.
        return (right * cos + up * sin, up * cos - right * sin);
    }
}
