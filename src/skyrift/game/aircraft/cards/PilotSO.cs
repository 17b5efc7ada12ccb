namespace Skyrift.Cards;

/// <summary>A pilot card: its health and damage stats are added to the aircraft's and the weapons'.</summary>
public sealed class PilotSO : CardBaseSO
{
    public override CardType cardType => CardType.Pilot;

    public override void Check(ContentReport report)
    {
        base.Check(report);
        CheckKind(report, Categories.Pilot);
    }
}
