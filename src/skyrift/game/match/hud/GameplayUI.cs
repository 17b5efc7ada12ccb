namespace Skyrift;

/// <summary>The battle's HUD: its buttons, its menu, its banners and the panels of the modes.</summary>
public sealed partial class GameplayUI : SRManager<GameplayUI>
{
    const float MenuTimeScale = 0.1f;
    const float KillStreakSeconds = 3;
    const int LongestCountdown = 10;
    const float KillerPanelExitSeconds = 0.5f;

    public required SceneObject panelTraining,
        panelBounty,
        panelCrystalGrab;
    public required SceneObject inGameMenu;
    public required SceneObject panelKillStreaks;
    public required Label killStreaksText;
    public required Animator panelYouWereKilledBy;
    public required Label playerWhoYouKilledName,
        respawnCountdownText;

    /// <summary>The killer's skin, main weapon, ultimate and pilot.</summary>
    public required PlayerCardConstructor[] playerYouWereKilledCards;
    public required SceneObject skipMatchButton;

    /// <summary>Training has no end of its own: this way out asks before it leaves.</summary>
    public required SceneObject leaveTrainingButton;
    public required Image zoomInOut;
    public required Sprite zoomInSprite,
        zoomOutSprite;

    /// <summary>How fast the battle runs: in slow motion behind the menu.</summary>
    public float TimeScale => inGameMenu.Active ? MenuTimeScale : 1;

    public void Initialization()
    {
        SwitchControls(SaveSystem.Save.controlMode);
        OnBegin();
    }

    public void ZoomInOut() =>
        zoomInOut.Sprite = GameplayCamera.Instance.ZoomInOutTrigger() ? zoomOutSprite : zoomInSprite;

    public void ShowHideInGameMenu()
    {
        inGameMenu.Active = !inGameMenu.Active;
        TimeManager.SetTimeScale(TimeScale);
    }

    public void MainMenu() => MySceneManager.Instance.BackToMainMenu();

    public void SkipTutorialAndFirstBattle()
    {
        if (Matchmaking.gameMode == GameMode.Tutorial)
            SaveSystem.Save.TutorialFinished = true;
        else if (Matchmaking.gameMode is GameMode.Bounty or GameMode.Snatch)
            SaveSystem.Save.TutorialBattleFinished = true;
    }

    public void UpdateBountyTimer(int seconds) => UIPanel_Bounty.Instance.UpdateTimer(seconds);

    public void UpdateBountyScore() =>
        UIPanel_Bounty.Instance.UpdateScore(Matchmaking.Instance.teamA.teamScore, Matchmaking.Instance.teamB.teamScore);

    public void ShowKillStreak(Player player, bool assist)
    {
        string? text = (assist, player.killStreaks) switch
        {
            (true, _) => "ASSIST",
            (_, 1) => "KILL",
            (_, 2) => "DOUBLE KILL",
            (_, 3) => "TRIPPLE KILL",
            _ => null,
        };
        if (text is not null)
            StartRoutine(Announce(text));
    }

    /// <summary>Names the killer, shows the cards that did it and counts down to the respawn.</summary>
    public void YouWereKiled(Actor player, AircraftSO playerAircraftSO, int respawnTime)
    {
        playerWhoYouKilledName.Text = player.actorName;
        CardBaseSO[] cards =
        [
            playerAircraftSO.aircraftSkin,
            playerAircraftSO.weaponMain,
            playerAircraftSO.weaponUltimate,
            playerAircraftSO.pilot,
        ];
        foreach (var (widget, card) in playerYouWereKilledCards.Zip(cards))
            widget.Init(card);
        StartRoutine(CountDownToRespawn(respawnTime));
        ShowHideControls(false);
    }

    protected override void OnBegin()
    {
        bool training = Matchmaking.gameMode == GameMode.Training;
        skipMatchButton.Active = ApplicationSettings.ApplicationMode == ApplicationMode.Debug && !training;
        leaveTrainingButton.Active = training;
        ShowHideControls(false);
        SwitchUltimateButton(false);
        panelKillStreaks.Active = panelYouWereKilledBy.Object.Active = false;
    }

    // A match can end behind the open menu, and the scoreboard must not inherit its slow motion.
    protected override void OnRemoved()
    {
        base.OnRemoved();
        if (inGameMenu is { Active: true })
            TimeManager.SetTimeScale(1);
    }

    IEnumerator<Wait> Announce(string text)
    {
        killStreaksText.Text = text;
        panelKillStreaks.Present();
        yield return Wait.Seconds(KillStreakSeconds);
        panelKillStreaks.Active = false;
    }

    IEnumerator<Wait> CountDownToRespawn(int seconds)
    {
        // The extra second leaves the explosion in view before the panel opens.
        for (int left = seconds + 1; ; left = Math.Clamp(left - 1, 0, LongestCountdown))
        {
            respawnCountdownText.ShowNumber(left, "RESPAWN IN ");
            if (left <= 0)
                break;
            if (left == seconds)
            {
                panelYouWereKilledBy.Object.Active = true;
                panelYouWereKilledBy.Fire("Show");
            }
            yield return Wait.Seconds(1);
        }
        panelYouWereKilledBy.Fire("Hide");
        yield return Wait.Seconds(KillerPanelExitSeconds);
        panelYouWereKilledBy.Object.Active = false;
    }
}
