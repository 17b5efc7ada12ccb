namespace Skyrift.Views;

/// <summary>How one weapon's shots look and sound, from the muzzle to the area that they leave.</summary>
/// <remarks>A match builds thousands of these objects, so all that can be shared is made once, here.</remarks>
sealed class ShotLook(WeaponConstructorSO card, Mesh body)
{
    const float ShadowWidth = 0.8f;

    static readonly LayerSet Targets = LayerSet.Of(Layers.Damageable);
    static readonly SoundClip Ping = SoundClip.Named("effects/BarrierHit");

    readonly SoundClip shotSound = card.ShotSound;
    readonly SoundClip impactSound = card.ImpactSound;
    readonly ParticleStyle[] sign =
    [
        Fx.Patch(Sprite.Named("fx/zone"), Color.White, radius: 0.5f, card.colSecondaryDuration) with
        {
            Spin = 25,
        },
    ];

    Template? hitEffect;

    /// <summary>Degrees a second about the shot's own axes.</summary>
    public Vector3 Spin { get; init; }
    public RibbonStyle? Trail { get; init; }

    /// <summary>The muzzle's bursts, and what the shot sheds on its way.</summary>
    public required ParticleStyle[] Flight { get; init; }

    /// <summary>Where the shot strikes a target or a barrier. A shot whose area is its impact has none.</summary>
    public ParticleStyle[]? Hit { get; init; }

    /// <summary>Wherever the shot ends, also at the end of its range.</summary>
    public required ParticleStyle[] Area { get; init; }

    bool IsThrown => card.aimType == AimType.Throw;

    public SceneObject BuildShot()
    {
        var model = new SceneObject("Model", new Model(body, Fx.Paint));
        if (Spin != default)
            model.Add(new Hover { Spin = Spin });
        if (IsThrown)
            model.Add(new BlobShadow { Width = ShadowWidth });

        var shot = new ShurikenPrimary
        {
            colShurikenBarrier = new() { Senses = LayerSet.Of(Layers.Barrier) },
            colShurikenDamage = new() { Senses = Targets },
            shurikenModel = model,
            hitEffect = Hit is null ? null : hitEffect ??= new("Hit", BuildHit),
        };
        model.Add(new ThreatGlow { Shot = shot });
        return new SceneObject(
            "Shot",
            shot,
            shot.colShurikenBarrier,
            shot.colShurikenDamage,
            new Body(),
            new Particles(Flight),
            Trail is null ? null : new Ribbon(Trail),
            Playing(shotSound),
            model
        );
    }

    public SceneObject BuildArea()
    {
        // Small blasts come by the dozen, and a ring round each would only be clutter.
        var teamSign = IsThrown || card.colSecondaryDamage > 2 ? new Particles(sign) : null;
        var area = new ShurikenSecondary
        {
            colShurikenBarrier = new() { Senses = LayerSet.Of(Layers.Breakable) },
            colShurikenDamage = new() { Senses = Targets },
            teamSignParticle = teamSign,
        };
        return new SceneObject(
            "Area",
            area,
            area.colShurikenBarrier,
            area.colShurikenDamage,
            new Particles(Area),
            Hit is null ? Playing(impactSound) : null,
            teamSign is null ? null : new SceneObject("TeamSign", teamSign).At(Fx.PoolLevel)
        );
    }

    static SoundSource Playing(SoundClip clip) =>
        new()
        {
            clip = clip,
            spatial = 1,
            autoPlay = true,
        };

    SceneObject BuildHit() =>
        new(
            "Hit",
            new SoundSource { spatial = 1 },
            new HitSparkles { audioClip = Ping },
            new Particles(Hit!),
            Playing(impactSound)
        );
}
