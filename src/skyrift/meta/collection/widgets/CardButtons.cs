namespace Skyrift.Cards;

/// <summary>The frames and buttons that a card has only in the hangar's grid.</summary>
public sealed class CardButtons
{
    /// <summary>The card's own canvas, which lifts its buttons above its neighbours.</summary>
    public required Canvas canvas;
    public required Animator animator;

    /// <summary>Marks the equipped card while another is selected.</summary>
    public required SceneObject frameSmall;

    // The frames of the selected card, of which the first two hold its buttons.
    public required SceneObject frameCard;
    public required SceneObject frameSkin;
    public required SceneObject frameLocked;

    // A card has the large ones, a skin the small ones.
    public required SceneObject equipButtonLarge;
    public required SceneObject equipButtonSmall;
    public required SceneObject equippedButtonLarge;
    public required SceneObject equippedButtonSmall;

    public required SceneObject infoButton;
    public required SceneObject upgradeButton;
    public required SceneObject getButton;
}
