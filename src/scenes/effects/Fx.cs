namespace Skyrift.Views;

/// <summary>
/// The particle styles that all of combat's effects are mixed from. They shrink away rather than fade, and cover
/// rather than add light, because the sea under them is bright.
/// </summary>
static class Fx
{
    // Effects are drawn in layers, so that smoke never hides fire and neither flickers through the other.
    public const int SeaOrder = Material.TransparentOrder - 20;
    public const int GroundOrder = Material.TransparentOrder - 10;
    public const int SmokeOrder = Material.TransparentOrder + 10;
    public const int FireOrder = Material.TransparentOrder + 20;
    public const int FlashOrder = Material.TransparentOrder + 30;

    public static readonly Sprite Band = Sprite.Named("fx/band");
    public static readonly Sprite Billow = Sprite.Named("fx/billow");
    public static readonly Sprite Blob = Sprite.Named("fx/shadow");
    public static readonly Sprite Bolt = Sprite.Named("fx/bolt");
    public static readonly Sprite Bubble = Sprite.Named("fx/bubble");
    public static readonly Sprite Flame = Sprite.Named("fx/flame");
    public static readonly Sprite Puff = Sprite.Named("fx/puff");
    public static readonly Sprite Shard = Sprite.Named("fx/shard");
    public static readonly Sprite Snowflake = Sprite.Named("fx/snowflake");
    public static readonly Sprite Sparkle = Sprite.Named("fx/sparkle");

    /// <summary>For shots and flying pieces, which pass over aircraft without bringing out their silhouettes.</summary>
    public static readonly Material Paint = LatePaint();

    /// <summary>Swells at once, holds, and shrinks to nothing.</summary>
    public static readonly Curve Pop = new((0, 0.4f), (0.18f, 1), (0.55f, 0.85f), (1, 0));
    public static readonly Curve Dwindle = new((0, 1), (0.5f, 0.75f), (1, 0));
    public static readonly Curve Expand = new((0, 0.2f), (0.35f, 0.82f), (1, 1));

    public static readonly Color Smog = Color.Hex(0x4A4660);
    public static readonly ColorRamp Fire = new(
        (0, Paints.Yellow),
        (0.22f, Paints.Ember),
        (0.55f, Color.Hex(0xF2482B)),
        (0.85f, Smog.WithAlpha(0.6f))
    );

    /// <summary>Smoke lingers, so it thins out soon enough for the fight to be seen through it.</summary>
    public static readonly ColorRamp Smoke = ColorRamp.Through(
        Smog,
        Smog.Lighter(0.15f).WithAlpha(0.6f),
        Smog.Lighter(0.5f).WithAlpha(0.3f)
    );
    public static readonly ColorRamp Heat = ColorRamp.Through(Color.White, Paints.Lamp, Paints.Yellow, Paints.Ember);

    /// <summary>A little under the flight plane, so that a pool does not stain the aircraft in it.</summary>
    public static readonly Vector3 PoolLevel = new(0, -0.25f, 0);

    static readonly Spread AnyWay = (0, 360);

    /// <summary>Plays a clip from its object's place whenever that comes on.</summary>
    public static SoundSource Sound(string clip) =>
        new()
        {
            clip = SoundClip.Named(clip),
            spatial = 1,
            autoPlay = true,
        };

    /// <summary>A jagged star in a colour, with a white heart.</summary>
    public static ParticleStyle[] Flash(Color color, float size, float seconds = 0.14f)
    {
        ParticleStyle star = new()
        {
            Sprite = Sprite.Named("fx/pow"),
            RenderOrder = FlashOrder,
            Burst = 1,
            Life = seconds,
            Size = size,
            Roll = AnyWay,
            Growth = Pop,
            Colors = color,
        };
        return [star, star with { Size = size * 0.58f, Colors = Color.White, RenderOrder = FlashOrder + 1 }];
    }

    /// <summary>A flash at the barrel, and sparks thrown ahead of it.</summary>
    public static ParticleStyle[] Muzzle(Color color, float size) =>
        [
            .. Flash(color, size, 0.1f).Select(style => style with { Offset = new(0, 0.2f, 0.35f) }),
            Sparks(color, 3, speed: 9 * size) with
            {
                Shape = EmitShape.Cone,
                Angle = 38,
                Offset = new(0, 0.2f, 0.3f),
            },
        ];

    public static ParticleStyle Sparks(Color color, int count, float speed) =>
        new()
        {
            Sprite = Sprite.Named("fx/spark"),
            RenderOrder = FireOrder + 1,
            Pose = ParticlePose.AlongFlight,
            Burst = count,
            Life = (0.18f, 0.36f),
            Speed = (speed * 0.6f, speed),
            Drag = 5,
            Size = (0.45f, 0.7f),
            Aspect = 0.4f,
            Stretch = 0.06f,
            Growth = Dwindle,
            Colors = ColorRamp.Through(color.Lighter(0.6f), color, color),
        };

    /// <summary>Tumbling sprites thrown every way: shards, flakes, bolts, bubbles.</summary>
    public static ParticleStyle Bits(Sprite sprite, ColorRamp colors, int count, float speed, float size) =>
        new()
        {
            Sprite = sprite,
            RenderOrder = FireOrder + 1,
            Burst = count,
            Life = (0.35f, 0.6f),
            Speed = (speed * 0.5f, speed),
            Drag = 4,
            Size = (size * 0.65f, size),
            Roll = AnyWay,
            Spin = (-240, 240),
            Growth = Pop,
            Colors = colors,
        };

    /// <summary>Puffs that burst out to fill about a radius.</summary>
    public static ParticleStyle Cloud(ColorRamp colors, int count, float radius) =>
        new()
        {
            Sprite = Billow,
            RenderOrder = FireOrder,
            Burst = count,
            Shape = EmitShape.Disc,
            Radius = radius * 0.35f,
            Life = (0.35f + radius * 0.05f, 0.5f + radius * 0.1f),
            Speed = (radius * 1.2f, radius * 4.2f),
            Drag = 7,
            Gravity = -5,
            Size = (0.3f + radius * 0.3f, 0.4f + radius * 0.55f),
            Roll = (-40, 40),
            Spin = (-60, 60),
            Growth = Pop,
            Colors = colors,
        };

    /// <summary>Puffs left along the way of a shot.</summary>
    public static ParticleStyle Wake(ColorRamp colors, float size, float perUnit, float seconds = 0.4f) =>
        new()
        {
            Sprite = Billow,
            RenderOrder = SmokeOrder,
            PerUnit = perUnit,
            Offset = new(0, 0, -0.35f),
            Radius = size * 0.15f,
            Life = (seconds * 0.7f, seconds),
            Speed = (0.1f, 0.5f),
            Size = (size * 0.7f, size),
            Roll = AnyWay,
            Growth = Pop,
            Colors = colors,
        };

    /// <summary>A level ring that races out to a radius.</summary>
    public static ParticleStyle Shockwave(Color color, float radius) =>
        new()
        {
            Sprite = Sprite.Named("fx/shockwave"),
            RenderOrder = GroundOrder + 2,
            Pose = ParticlePose.Level,
            Burst = 1,
            Life = 0.22f + radius * 0.06f,
            Size = radius * 2.1f,
            Growth = Expand,
            Colors = ColorRamp.Fading(color),
        };

    /// <summary>A level disc of a radius that opens, stays for so many seconds and fades.</summary>
    public static ParticleStyle Patch(Sprite sprite, Color color, float radius, float seconds)
    {
        const float opening = 0.12f;
        const float fading = 0.3f;
        float life = Math.Max(seconds, opening) + fading;
        return new()
        {
            Sprite = sprite,
            RenderOrder = GroundOrder,
            Pose = ParticlePose.Level,
            Attached = true,
            Burst = 1,
            Life = life,
            Size = radius * 2,
            Growth = new((0, 0.4f), (opening / life, 1)),
            Colors = ColorRamp.Fading(color, 1 - fading / life),
        };
    }

    public static ParticleStyle Pool(Color color, float radius, float seconds) =>
        Patch(Sprite.Named("fx/pool"), color, radius, seconds) with
        {
            RenderOrder = GroundOrder - 1,
            Offset = PoolLevel,
        };

    /// <summary>Sprites that keep rising from all over a disc.</summary>
    public static ParticleStyle Rising(Sprite sprite, ColorRamp colors, float perSecond, float radius, float size) =>
        new()
        {
            Sprite = sprite,
            RenderOrder = FireOrder,
            PerSecond = perSecond,
            Shape = EmitShape.Disc,
            Radius = radius,
            Life = (0.45f, 0.7f),
            Gravity = -4,
            Size = (size * 0.6f, size),
            Roll = (-12, 12),
            Growth = Pop,
            Colors = colors,
        };

    /// <summary>Tongues of fire with bright ones licking in front of them.</summary>
    public static ParticleStyle[] Blaze(float perSecond, float radius, float size)
    {
        var outer = Rising(
            Flame,
            ColorRamp.Through(Paints.Ember, Color.Hex(0xFF5A1F), Paints.Red),
            perSecond,
            radius,
            size
        ) with
        {
            Attached = true,
            Offset = Vector3.Up * 0.4f,
            Life = (0.35f, 0.55f),
        };
        return
        [
            outer,
            outer with
            {
                RenderOrder = FireOrder + 1,
                Colors = Heat,
                Radius = radius * 0.8f,
                Size = (size * 0.4f, size * 0.65f),
                PerSecond = perSecond * 0.7f,
            },
        ];
    }

    /// <summary>A flash, a fireball, a shock wave, sparks, and the smoke that they leave.</summary>
    public static ParticleStyle[] Explosion(float radius) =>
        [
            .. Flash(Paints.Yellow, radius * 1.9f, 0.16f),
            Shockwave(Paints.Cream, radius),
            Cloud(Fire, 5 + (int)(radius * 5), radius),
            Cloud(Heat, 2 + (int)(radius * 2), radius * 0.6f) with
            {
                Sprite = Puff,
                RenderOrder = FireOrder + 1,
            },
            Sparks(Paints.Yellow, 3 + (int)(radius * 4), speed: 4 + radius * 5),
            Cloud(Smoke, 2 + (int)(radius * 2), radius * 0.85f) with
            {
                RenderOrder = SmokeOrder,
                Delay = 0.1f,
                Life = (0.5f + radius * 0.2f, 0.6f + radius * 0.35f),
                Gravity = -8,
            },
        ];

    /// <summary>Pieces that are flung up and fall into the sea.</summary>
    public static ParticleStyle Debris(Mesh piece, int count, float speed, float size) =>
        new()
        {
            Solid = (piece, Paint),
            Burst = count,
            Shape = EmitShape.Cone,
            Direction = Vector3.Up,
            Angle = 58,
            Radius = 0.3f,
            Life = (1.1f, 1.3f),
            Speed = (speed * 0.6f, speed),
            Gravity = 15,
            Drag = 0.4f,
            Size = (size * 0.55f, size),
            Roll = AnyWay,
            Spin = (-520, 520),
            Growth = new((0.8f, 1), (1, 0)),
        };

    /// <summary>A trail that starts pale, takes the colour and fades.</summary>
    public static RibbonStyle Streak(Color color, float width, float seconds) =>
        new(
            Band,
            width,
            seconds,
            ColorRamp.Through(color.Lighter(0.5f), color, color.WithAlpha(0.75f), color.WithAlpha(0.1f))
        );

    static Material LatePaint()
    {
        var paint = Livery.Unpainted.Copy();
        paint.RenderOrder = DitherOcclusion.AfterSilhouettes;
        return paint;
    }
}
