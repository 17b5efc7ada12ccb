namespace Skyrift.Cards;

/// <summary>A paint scheme for one body.</summary>
public sealed class AircraftSkinSO : CardBaseSO
{
    public required AircraftParametersSO aircraftBase;
    public required Lazy<Material> material;

    /// <summary>In paints.</summary>
    public int skinPrice;

    /// <summary>The two colours that the mounted weapons take on.</summary>
    public Color skinColorA,
        skinColorB;

    public override CardType cardType => CardType.Skin;

    public override void Check(ContentReport report)
    {
        base.Check(report);
        CheckKind(report, Categories.Skins);
        report.Require(aircraftBase.fittableSkins.Contains(this), nameof(aircraftBase), "does not list this skin");
        report.Require(skinPrice >= 0, nameof(skinPrice), "must not be below 0");
    }
}
