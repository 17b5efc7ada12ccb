namespace Skyrift.Objectives;

/// <summary>The kinds of card that a quest can be tied to; the bits are those of the card types.</summary>
[Flags]
public enum AssigneeType
{
    Aircraft = 1,
    Weapon = 2,
    Pilot = 4,
}
