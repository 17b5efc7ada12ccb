namespace GameEngine.UI;

/// <summary>Lets pointers reach what is below it. While it is disabled they pass through all of that.</summary>
public sealed class Raycaster : UIComponent;
