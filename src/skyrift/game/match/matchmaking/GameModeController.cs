namespace Skyrift;

/// <summary>The menu's side of starting a match: the chosen mode, the battle button and the search for players.</summary>
public sealed class GameModeController : SRManager<GameModeController>
{
    public const int ChosenMode = -1;
    public const int RoomSize = 6;

    /// <summary>Until the reminder of full chest slots has come this late, it comes before every battle.</summary>
    const int NewcomerGames = 3;
    const int GamesBetweenReminders = 4;
    const float SearchLeadIn = 0.5f;
    const float ShortestLeadOut = 0.1f,
        LongestLeadOut = 0.6f;

    public int currentGameMode = (int)GameMode.Bounty;

    /// <summary>Of these, only the chosen mode's is shown.</summary>
    public required SceneObject buttonBounty,
        buttonSnatch;

    /// <summary>Where the trophies of the last match fly from.</summary>
    public required UIRect battleButtonRect;
    public required Animator panelSearchingForPlayers;
    public required Label playersFoundText;
    public float maxSearchingTime = 7;

    Routine? _SearchingForPlayersRoutine;

    /// <summary>How many seats of the room the search has filled, the player's own included.</summary>
    public int PlayersFound { get; private set; }

    static SaveDatabase Save => SaveSystem.Save;

    public void Init()
    {
        currentGameMode = Save.currentGameMode;
        if ((GameMode)currentGameMode is not (GameMode.Bounty or GameMode.Snatch))
            SelectMode(GameMode.Bounty);
        ActivateCurrent();
    }

    /// <summary>Chooses a mode by the number of its bit: 2 for Bounty, 3 for Snatch.</summary>
    public void SelectMode(int index) => SelectMode((GameMode)(1 << index));

    public void SelectMode(GameMode mode)
    {
        Save.currentGameMode = currentGameMode = (int)mode;
        ActivateCurrent();
    }

    public void ActivateCurrent()
    {
        buttonBounty.Active = currentGameMode == (int)GameMode.Bounty;
        buttonSnatch.Active = currentGameMode == (int)GameMode.Snatch;
    }

    public static void LoadTrainingArena() => Matchmaking.LoadTraining();

    public void LoadBattle(int index)
    {
        switch ((GameMode)(index == ChosenMode ? currentGameMode : index))
        {
            case GameMode.Training:
                Matchmaking.LoadTraining();
                break;
            case GameMode.Bounty:
                Matchmaking.LoadBounty();
                break;
            case GameMode.Snatch:
                Matchmaking.LoadSnatch();
                break;
        }
    }

    public void BattleButton(bool checkChestSlots)
    {
        if (EnterYourNamePanel.CheckIfNameMustBeEntered() || checkChestSlots && RemindOfFullChestSlots())
            return;

        if (ApplicationSettings.ApplicationMode == ApplicationMode.Release)
        {
            _SearchingForPlayersRoutine?.Stop();
            MenuAnimations.GoToMenuState(MenuState.SearchingForPlayers);
            _SearchingForPlayersRoutine = StartRoutine(SearchForPlayers());
        }
        else
        {
            LoadBattle(ChosenMode);
        }
        AudioManager.PlaySFX(AudioManager.audioLibrary.button_BATTLE);
    }

    public void InterruptSearchingProcess()
    {
        _SearchingForPlayersRoutine?.Stop();
        MenuAnimations.GoToMenuState(MenuState.GameModes);
    }

    /// <summary>Warns, now and then, that a victory's chest would be lost. Returns whether it did.</summary>
    static bool RemindOfFullChestSlots()
    {
        int games = Save.playerStatisticsSaveData.totalGames;
        int lastReminded = Save.totalGamesCountWhenChestSlotPopupShowed;
        bool isDue = lastReminded < NewcomerGames || games - lastReminded > GamesBetweenReminders;
        if (!isDue || !ChestManager.IfAllChestSlotsAreFull())
            return false;

        Save.totalGamesCountWhenChestSlotPopupShowed = games;
        PopupsController.OpenPopup(PopupType.ChestSlotsFull);
        return true;
    }

    /// <summary>Only for show: the other pilots are bots, made up when the room is built.</summary>
    IEnumerator<Wait> SearchForPlayers()
    {
        panelSearchingForPlayers.Fire("Battle");
        float allowance = Chance.Looks.Range(SearchLeadIn, maxSearchingTime) - SearchLeadIn;
        ShowFound(1);
        yield return Wait.Seconds(SearchLeadIn);

        for (int found = 1; found < RoomSize; found++)
        {
            ShowFound(found);
            float pause = Chance.Looks.Range(0, allowance / (RoomSize - found + 1));
            allowance = maxSearchingTime - pause;
            yield return Wait.Seconds(pause);
        }

        ShowFound(RoomSize);
        yield return Wait.Seconds(Chance.Looks.Range(ShortestLeadOut, LongestLeadOut));
        LoadBattle(ChosenMode);
    }

    void ShowFound(int count)
    {
        PlayersFound = count;
        playersFoundText.Text = $"Players found: {count}/{RoomSize}";
    }
}
