using static GameEngine.Shapes;

namespace Skyrift.Views;

/// <summary>
/// The ring under an aircraft. Besides its colour, its shape tells the side: an arrow for the player, plain for an
/// ally, toothed for an enemy.
/// </summary>
sealed class SideRing : Component
{
    const float Radius = 1.08f;
    const float Drop = 0.4f;

    /// <summary>The builder gives the side's colour at half strength, in which an ally's blue is lost on the sea.</summary>
    static readonly Color Vivid = new(1.3f, 1.3f, 1.3f, 1.8f);

    static readonly Material Paint = new("Unlit", Blend.Alpha) { RenderOrder = Fx.GroundOrder, DoubleSided = true };
    static readonly Mesh Ally = Ring().Build();
    static readonly Mesh Own = Ring().Add(Tooth(width: 0.26f, length: 0.38f)).Build();
    static readonly Mesh Enemy = Ring().Add(Tooth(width: 0.15f, length: 0.22f).Repeated(8)).Build();

    public required AircraftBuilder Aircraft { get; init; }
    public required Model Model { get; init; }

    public static SceneObject Build(AircraftBuilder aircraft) =>
        new SceneObject(
            "ColorCircle",
            new Model(Ally, Paint).As(out var model),
            new SideRing { Aircraft = aircraft, Model = model }
        ).At(0, -Drop, 0);

    protected override void OnBegin() =>
        Model.Mesh = Matchmaking.GetActirTeanStatus(Aircraft.damageable.Actor) switch
        {
            ActorTeamStatus.MainPlayer => Own,
            ActorTeamStatus.Ally => Ally,
            _ => Enemy,
        };

    protected override void LateTick() =>
        Model.OwnMaterial.Set("_Color", Vivid.WithAlpha(Vivid.A * Aircraft.aircraftAnimator.Visibility));

    static MeshBuilder Ring() =>
        new(
            Disc(Radius - 0.18f, 32).Painted(at => Color.White.WithAlpha(0.3f * at.Length())),
            Disc(Radius - 0.14f, 32, hole: Radius - 0.18f).Painted(Paints.Ink.WithAlpha(0.8f)),
            Disc(Radius, 32, hole: Radius - 0.14f).Painted(Color.White),
            Disc(Radius + 0.04f, 32, hole: Radius).Painted(Paints.Ink.WithAlpha(0.8f))
        );

    static MeshBuilder Tooth(float width, float length) =>
        new MeshBuilder()
            .Facet(new(-width, 0, Radius - 0.04f), new(0, 0, Radius + length), new(width, 0, Radius - 0.04f))
            .Painted(Color.White);
}
