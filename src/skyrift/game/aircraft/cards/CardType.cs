namespace Skyrift.Cards;

/// <summary>The kinds of card, as bits so that a query can ask for several.</summary>
[Flags]
public enum CardType
{
    Aircraft = 1,
    Weapon = 2,
    Pilot = 4,
    Skin = 8,
}
