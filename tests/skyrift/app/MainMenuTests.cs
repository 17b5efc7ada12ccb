/*
 * Walks the menu as a player would, by taps and Escape, and checks the state that MenuStateManager
 * reports after each move. The tests cover the ways into and out of the screens, the popups that
 * lie over them, and closes that are interrupted by another move or a restart. Transitions take
 * time, so the waits between steps decide whether a move has finished or is cut off.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class MainMenuTests
{
    static MenuState State => MenuStateManager.GetCurrentState;

    [GameFact]
    public void EveryButtonOfTheHomeScreenLeadsToItsScreen()
    {
        using var game = new GameDriver().StartAsVeteran(save => save.offerBannersSaveData.unlockedBannerIndexes = [0]);
        (string, MenuState)[] buttons =
        [
            ("ShopButton", MenuState.Shop),
            ("HangarButton", MenuState.Hangar),
            ("BoostsButton", MenuState.BoostShop),
            ("CalendarButton", MenuState.DailyLoginRewards),
            ("OffersButton", MenuState.SpecialOffer),
            ("ProfileButton", MenuState.PlayerStats),
            ("RankButton", MenuState.RankArenas),
            ("MenuButton", MenuState.AdditionalMenu),
        ];

        Assert.False(game.CanTap("DebugButton"));
        foreach (var (button, state) in buttons)
        {
            game.Tap(button);
            Assert.Equal(state, State);
            // The opening has to finish before Escape is pressed, and the return before the next
            // button is tapped.
            game.Wait(0.5f);
            game.Press(Key.Escape);
            game.Wait(0.5f);
            Assert.Equal(MenuState.Home, State);
        }
        Assert.Contains("Buttons_Enter_RankArenas", game.AnalyticsEvents());
    }

    /// <summary>The menu's scene holds the panels of that list alone, so one left out of it is never built.</summary>
    [GameFact]
    public void EveryStateButThoseWithoutAScreenHasOnePanel()
    {
        using var game = new GameDriver().StartAsVeteran();
        MenuState[] withoutScreen = [MenuState.None, MenuState.Loading, MenuState.RateUs];

        var listed = MenuAnimations.Instance.menuPanels.Select(panel => panel.menuState).Order();
        // Both sides are in order and the right one has no repeats, so a missing panel and a
        // second panel for one state both fail.
        Assert.Equal(Enum.GetValues<MenuState>().Except(withoutScreen), listed);
    }

    [GameFact]
    public void ARefusedPaymentOpensItsPopupAndClosingItReturnsToTheScreen()
    {
        using var game = new GameDriver().StartAsVeteran(save => save.gems = 50);
        var heard = new List<SoundClip>();
        // Listening starts after the launch, so its sounds stay out of the list. The handler is
        // taken off again because the mixer is reached through a static and could outlive this
        // test's game.
        Mixer.Main.Played += heard.Add;
        MenuAnimations.GoToMenuState(MenuState.Settings);

        // A payment of the whole balance is allowed and leaves exactly 0. The next one is refused
        // without a popup, so the state stays at Settings.
        Assert.True(PlayerData.RequestGemPayment(50, popup: true));
        Assert.False(PlayerData.RequestGemPayment(1, popup: false));
        Assert.Equal((0, MenuState.Settings), (game.Save.gems, State));

        Assert.False(PlayerData.RequestGemPayment(1, popup: true));
        game.Wait(0.3f);
        Assert.True(game.Sees("Not enough gems"));
        // The toggle belongs to the screen beneath, which must not take taps while the popup is
        // open.
        Assert.False(game.CanTap("MusicToggle"));

        game.Press(Key.Escape);
        game.Wait(0.3f);
        Assert.Equal(MenuState.Settings, State);
        Assert.True(game.CanTap("MusicToggle"));
        var sounds = LibrarySO.AudioLibrary;
        Assert.Equal(
            [sounds.popup_MenuPopupOpen, sounds.popup_MenuPopupClose],
            heard.Where(clip => clip.Name.StartsWith("library/popup"))
        );
        Mixer.Main.Played -= heard.Add;

        // The state before this one is the popup's, which has nothing left to show.
        MenuAnimations.GoToMenuState(MenuState.None);
        Assert.Equal(MenuState.Home, State);
    }

    [GameFact]
    public void ACloseThatIsCutOffNeitherUndoesAMoveNorBarsLaterPopups()
    {
        using var game = new GameDriver().StartAsVeteran(save => save.disconnetedFromMatch = true);
        // The stored flag opens the disconnected popup at launch, with Home beneath it.
        Assert.Equal((MenuState.MenuPopup, MenuState.Home), (State, MenuStateManager.GetPreviousState));

        PopupsController.ClosePopup();
        // Moves on without waiting for the close. If the close still finished its return, the
        // state after half a second would be Home.
        MenuAnimations.GoToMenuState(MenuState.Settings);
        game.Wait(0.5f);
        Assert.Equal(MenuState.Settings, State);

        PopupsController.OpenPopup(PopupType.NotEnoughCoins);
        PopupsController.ClosePopup();
        // The restart cuts off a close under way. Anything it left marked as closing would keep
        // the popup below from opening.
        ApplicationSettings.RestartApplication();
        game.WaitUntilLoaded();

        PopupsController.OpenPopup(PopupType.NotEnoughColors);
        Assert.Equal(MenuState.MenuPopup, State);
    }

    /// <summary>
    /// Progress is measured within the current span: 150 trophies give (150 - 100) / (300 - 100) =
    /// 0.25. Exactly 100 still counts as the first span filled, not the second one empty, and
    /// beyond the last reward the bar stays full.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(50, 0.5f)]
    [InlineData(100, 1f)]
    [InlineData(150, 0.25f)]
    [InlineData(900, 1f)]
    public void TheRankBarFillsFromOneRewardToTheNext(int trophies, float expected) =>
        Assert.Equal(expected, UserPanelController.RankProgress([100, 300], trophies));
}
