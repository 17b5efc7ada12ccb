namespace Skyrift;

/// <summary>Keeps the developer panel's button from players.</summary>
public sealed class CanvasElementHolder : SRManager<CanvasElementHolder>
{
    public required SceneObject debugPanelButton;

    protected override void OnBegin() =>
        debugPanelButton.Active = ApplicationSettings.ApplicationMode == ApplicationMode.Debug;
}
