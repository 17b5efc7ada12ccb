namespace Skyrift.Cards;

/// <summary>Adds a pilot's bonus to a stat, which stops at the largest whole number rather than wrapping round.</summary>
public static class CardStatsManager
{
    /// <summary>0 if the card lacks the stat, whatever the pilot has.</summary>
    public static int StatModifyByPilot(CardBaseSO card, StatValueType type, PilotSO pilot) =>
        card.Stat(type) is { } value ? StatModifyByPilot(value, type, pilot) : 0;

    public static int StatModifyByPilot(int value, StatValueType type, PilotSO pilot) =>
        Saturating.Add(value, pilot.Stat(type) ?? 0);
}
