namespace Skyrift.Cards;

/// <summary>What a card of the hangar's grid is to the player at the moment.</summary>
public enum CardHangarState
{
    Passive,
    Selected,
    Equiped,
    SelectedAndEquiped,
}
