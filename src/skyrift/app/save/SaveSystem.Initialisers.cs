using Skyrift.Ads;
using Skyrift.DailyLoginRewards;
using Skyrift.GoldMembership;
using Skyrift.OfferBanners;
using Skyrift.Shop;

namespace Skyrift.Core.SaveSystem;

// Whatever draws its state from the record starts here, in an order that matters: each may use those before it.
public sealed partial class SaveSystem
{
    const string StepColor = "#4DF94D";

    public static void PassAllTutorials()
    {
        Save.TutorialFinished = true;
        Save.TutorialBattleFinished = true;
        GoldMembershipManager.Init();
    }

    /// <summary>Runs on every load of the main menu, once the record has been read.</summary>
    public void InitMainMenu()
    {
        Log.Info(DebugColored.Colorize("SaveSystem: INIT MAIN MENU", StepColor));
        MenuStateManager.ChangeState(MenuState.Home);
        Matchmaking.matchState = MatchState.GameHasNotStartedYet;
        ApplicationSettings.SetApplicationState(ApplicationState.MainMenu);
        TimeManager.SetTimeScale(1);
        MySceneManager.SetCurrentlyLoadedBattleIndex(0);
        ApplicationSettings.CheckDisconnectedPopup();

        GameSettingsController.Instance.Init();
        ChestManager.Init();
        ContentManager.Init();
        RankMenuController.Instance.Init();
        DailyLoginRewardManager.Init();
        ShopManager.Init();
        GameModeController.Instance.Init();
        PlayerStatisticsController.Instance.Init();
        GoldMembershipManager.RenewQuests();
        PlayerData.UpdatePlayerData();
        CurrencyController.UpdatePlayerCurrency();

        MySceneManager.HideLoadingScreen();

        // A new player passes through here on the way to the tutorials, and is welcomed only once they stay.
        if (IfAllTutorialsPassed())
            AgeRestriction.Instance.Init();
        if (IfAllTutorialsPassed() || ApplicationSettings.ApplicationMode != ApplicationMode.Release)
            OfferBannersManager.RequestToLoadBannerScene();
        else
            ResumeTutorials();
    }

    static void ResumeTutorials()
    {
        if (Save.TutorialFinished)
            Matchmaking.LoadBounty();
        else
            Matchmaking.LoadTutorial();
    }

    static void InitManagers()
    {
        Log.Info(DebugColored.Colorize("SaveSystem: INIT MANAGERS", StepColor));
        ApplicationSettings.Init();
        AdsManager.CacheAds();
        CardManager.Init();
        AudioManager.Init();
        AudioManager.PlayMusic(LibrarySO.AudioLibrary.music_Menu);
        RankManager.Init();
        PlayerData.Init();
        BoostShopManager.Init();
        GoldMembershipManager.MendPlace();
        if (IfAllTutorialsPassed())
            GoldMembershipManager.Init();
        AnalyticsManager.LogRetention();
    }
}
