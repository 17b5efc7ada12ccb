namespace Skyrift.Cards;

/// <summary>An aircraft body card.</summary>
public sealed class AircraftParametersSO : CardBaseSO
{
    /// <summary>The first is the stock skin, which comes with the body.</summary>
    public List<AircraftSkinSO> fittableSkins = [];
    public required Template aircraftModel;
    public required Template deathParticles;
    public int health;
    public int armor;

    /// <summary>Hundredths of a world unit a second at full stick.</summary>
    public float normalSpeed;
    public float handling;

    /// <summary>Maps the steering value, -1 to 1, to the model's bank.</summary>
    public required Curve steeringCurve;
    public required SoundClip engineSound;

    public override CardType cardType => CardType.Aircraft;

    internal override void Apply(SoHolderValue stat)
    {
        if (stat.statValueType == StatValueType.Health)
            health = stat.value;
        else if (stat.statValueType == StatValueType.Speed)
            normalSpeed = stat.value;
    }

    public override void Check(ContentReport report)
    {
        base.Check(report);
        CheckKind(report, Categories.Aircrafts, StatValueType.Health, StatValueType.Speed);
        report.Require(
            fittableSkins.Count > 0 && fittableSkins.All(skin => skin.aircraftBase == this),
            nameof(fittableSkins),
            "needs at least one skin, and only skins made for this body"
        );
    }
}
