namespace Skyrift.Driver;

/// <summary>Where in the game the player is.</summary>
public static class Whereabouts
{
    /// <summary>The scene that is being played; the boot scene while the loading screen is up.</summary>
    public static Scenes Scene =>
        !MySceneManager.IsInitialized || LoadingScreenController.IsShowing ? Scenes.Init
        : Stage.Find((int)Scenes.OfferBanners) is not null ? Scenes.OfferBanners
        : (Scenes)MySceneManager.GetCurrentScene();

    public static MenuState Screen => Scene == Scenes.MainMenu ? MenuStateManager.GetCurrentState : MenuState.None;

    public static bool IsInBattle => Scene >= Scenes.Game_Tutorial;

    public static string Name => Screen == MenuState.None ? $"{Scene}" : $"{Screen}";
}
