namespace Skyrift.Views;

/// <summary>Turns a model into something that flies and fights: colliders, weapons, engine, ring and shadow.</summary>
static class AircraftRig
{
    const float SlideRadius = 0.55f;
    const float HitRadius = 0.62f;
    const float ShieldRadius = 1.15f;

    /// <summary>An aircraft is in a hideout once about half of it is.</summary>
    const float HideRadius = 0.1f;
    const float WingTip = 0.8f;

    /// <summary>Bots give solids a wide berth: one that hugs a flat wall can swing to and fro along it for ever.</summary>
    const float BerthRadius = 1.1f;

    /// <summary>A bot stops steering this near to its goal, so from here it must already touch a crystal.</summary>
    const float ArrivalDistance = 1;

    static readonly Mesh Bubble = Shapes.Ball(ShieldRadius, sides: 20).Build();
    static readonly Material ShieldSkin = new("Shield", Blend.Alpha);
    static readonly RibbonStyle Contrail = new(
        Fx.Band,
        0.08f,
        0.3f,
        ColorRamp.Fading(Color.White.WithAlpha(0.6f), 0.2f)
    );

    /// <summary>The root of an aircraft in a match, to which its builder adds the rest.</summary>
    public static SceneObject Build() =>
        new(
            "Aircraft",
            new AircraftBuilder().As(out var builder),
            new Body { Radius = SlideRadius },
            new NavAgent { Radius = BerthRadius },
            new AircraftAI { movementStoppingDistance = ArrivalDistance, Enabled = false },
            new Collider { Radius = HideRadius, Senses = LayerSet.Of(Layers.Hideout) },
            new Hideout(),
            new BlobShadow { Width = 1.7f },
            SideRing.Build(builder)
        );

    /// <summary>A body's model with the rules fitted to its named parts.</summary>
    public static SceneObject Fitted(Airframe airframe)
    {
        var model = airframe.Build().With(new Body());
        model.Child("_ColliderDamageable").With(new Collider { Radius = HitRadius }).OnLayer(Layers.Damageable);
        model
            .Child("Shield_Aircraft")
            .With(new Collider { Radius = ShieldRadius }, new Model(Bubble, ShieldSkin), new ShieldSounds())
            .OnLayer(Layers.Damageable);
        model.Child("AimVisualisationMain").With(Weapon(Color.White));
        model.Child("AimVisualisationUltimate").With(Weapon(Paints.Yellow));

        // A propeller must not count as covering its own aircraft.
        foreach (
            var part in model.Child("Engine").FindAllBelow<Model>().Where(part => part.Material == Livery.Unpainted)
        )
            part.Material = Fx.Paint;

        // The contrails hang on the engine, and so go off with it in a hideout and in the hangar.
        model
            .Child("Engine")
            .With(
                new Engine
                {
                    engineType = airframe.Powerplant is Jets ? Engine.EngineType.jet : Engine.EngineType.propeller,
                },
                new SoundSource(),
                new SceneObject("LeftContrail", new Ribbon(Contrail)).At(-WingTip, 0, -0.1f),
                new SceneObject("RightContrail", new Ribbon(Contrail)).At(WingTip, 0, -0.1f)
            );
        return model;
    }

    static Element[] Weapon(Color tint)
    {
        var guide = new AimGuide
        {
            viewMeshA = new Mesh(),
            viewMeshB = new Mesh(),
            aimMat = new Material("AimGuide", Blend.Alpha)
            {
                DepthTest = DepthTest.Always,
                DoubleSided = true,
                RenderOrder = Fx.GroundOrder,
            }.Set("_Tint", tint),
        };
        return
        [
            new WeaponConstructor { guide = guide },
            guide,
            new SceneObject("MeshA", new Model(guide.viewMeshA, guide.aimMat)),
            new SceneObject("MeshB", new Model(guide.viewMeshB, guide.aimMat)),
        ];
    }
}
