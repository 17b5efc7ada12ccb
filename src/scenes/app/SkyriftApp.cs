using MyAssets.Scripts.NelScripts;
using Skyrift.Services;

namespace Skyrift.Views;

/// <summary>Where the game is put together: its assets, its scenes, and what runs before the first of them.</summary>
public static class SkyriftApp
{
    static readonly Dictionary<Scenes, Func<IEnumerable<SceneObject>>> SceneTable = new()
    {
        [Scenes.Init] = InitScene.Build,
        [Scenes.UIParticles] = UIParticlesScene.Build,
        [Scenes.Managers] = ManagersScene.Build,
        [Scenes.MainMenu] = MainMenuScene.Build,
        [Scenes.OfferBanners] = OfferBannerViews.Scene,
        [Scenes.Game_Tutorial] = BattleScenes.Tutorial,
        [Scenes.Game_Training] = BattleScenes.Training,
        [Scenes.Game_Bounty] = BattleScenes.Bounty,
        [Scenes.Game_Snatch] = BattleScenes.Snatch,
        [Scenes.Scoreboard] = ScoreboardScene.Build,
    };

    static bool assetsAreRegistered;

    /// <summary>Names everything that content may refer to. Nothing is built until it is asked for.</summary>
    public static void RegisterAssets()
    {
        if (assetsAreRegistered)
            return;
        assetsAreRegistered = true;

        CombatRig.Register();
        ModelCatalog.Register();
        SeeThrough.Register();

        foreach (var (scene, build) in SceneTable)
            Stage.Register(new SceneRecipe((int)scene, scene.ToString(), build));
    }

    /// <summary>Makes this the main thread and begins to load the boot scene. The caller runs the frames.</summary>
    /// <exception cref="ContentException">The content is broken.</exception>
    public static void Start(GameServices services, ApplicationMode mode)
    {
        GameLoop.Start();
        GameServices.Current = services;
        ApplicationSettings.ApplicationMode = mode;
        RegisterAssets();

        // Read now, so that broken content stops the game with one sentence rather than inside a scene.
        _ = LibrarySO.Instance;

        MainLoopDispatcher.Initialization();
        CloudController.Check();
        Stage.LoadAlone((int)Scenes.Init);
    }
}
