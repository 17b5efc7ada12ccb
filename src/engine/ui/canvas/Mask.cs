namespace GameEngine.UI;

/// <summary>Cuts its children off, for the eye and for pointers, at its rectangle's upright bounds.</summary>
public sealed class Mask : UIComponent;
