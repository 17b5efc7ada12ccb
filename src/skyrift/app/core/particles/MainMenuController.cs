namespace Skyrift;

/// <summary>Lends the main menu's canvas to the reward particles, for as long as the menu is there.</summary>
public sealed class MainMenuController : Component
{
    public required Canvas canvas;

    protected override void OnCreate()
    {
        if (UIParticlesController.IsInitialized)
            UIParticlesController.Instance.Init(canvas);
    }

    protected override void OnRemoved()
    {
        if (UIParticlesController.IsInitialized)
            UIParticlesController.Instance.Release(canvas);
    }
}
