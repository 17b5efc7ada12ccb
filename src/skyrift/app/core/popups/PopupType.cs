namespace Skyrift;

/// <summary>The modal popups of the main menu.</summary>
public enum PopupType
{
    NotEnoughCoins = 0,
    NotEnoughGems = 1,
    NotEnoughColors = 2,
    ChestSlotsFull = 3,
    Disconnected = 5,
    RateUs = 6,
    EnterYourName = 7,
}
