using Skyrift.Objectives;

namespace Skyrift;

/// <summary>Turns a kind of card into the kind of quest holder that it is.</summary>
public static class EnumTypeConverterExtensions
{
    public static AssigneeType CardTypeToAssigneeType(this CardType kind) =>
        kind switch
        {
            CardType.Aircraft => AssigneeType.Aircraft,
            CardType.Weapon => AssigneeType.Weapon,
            CardType.Pilot => AssigneeType.Pilot,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No quest is tied to such a card."),
        };
}
