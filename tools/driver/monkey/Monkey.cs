namespace Skyrift.Driver;

/// <summary>
/// Plays at random, and fails at the first thing that must never happen. It goes on outings: it wanders from the home
/// screen for a while, and must then find its way back by what the screens offer, without a restart.
/// </summary>
public sealed partial class Monkey
{
    const float LongestWander = 45;
    const float LongestMatch = 6 * 60;

    /// <summary>Above this share of the run it leaves battles early, since the menus have far more to break.</summary>
    const float BattleShare = 0.35f;

    /// <summary>How long the way home may take. A newcomer's leads through the tutorial and the first battle.</summary>
    const float MenuPatience = 2 * 60,
        NewcomerPatience = 12 * 60;

    const float LongestWait = 12;
    const float SecondsBetweenRecordChecks = 1;

    readonly GameDriver game;
    readonly Chance chance;
    readonly KeyboardPilot pilot;
    double turnBackAt = LongestWander;
    double nextRecordCheck;
    bool wasInBattle;
    bool wasNewcomer;
    bool meansToFinishMatch;

    /// <param name="game">A game that has been launched. Its seed is the monkey's too.</param>
    public Monkey(GameDriver game)
    {
        this.game = game;
        chance = new Chance(game.Seed);
        pilot = new KeyboardPilot(game);
        game.Draw += Travels.Look;
        game.Draw += Invariants.CheckBalances;
    }

    /// <summary>Whether it also damages the stored record now and then.</summary>
    public bool IsVandal { get; init; }

    /// <summary>Whether it also stops the server now and then.</summary>
    public bool IsCommuter
    {
        get;
        init
        {
            field = value;
            if (value)
                game.ExpectErrors(OutageErrors);
        }
    }

    public Travelogue Travels { get; } = new();

    double Now => Travels.Seconds;

    static bool IsKeptWaiting =>
        ApplicationSettings.IsWatchingAd || Whereabouts.Screen == MenuState.SearchingForPlayers;

    bool IsHeadingHome => Now > turnBackAt;

    /// <exception cref="DriverException">Something broke.</exception>
    public void Play(TimeSpan length)
    {
        for (double end = Now + length.TotalSeconds; Now < end; game.LogLines.Clear())
        {
            game.FrameSeconds = 1.0 / Display.TargetFrameRate;
            BringServerBack();
            PlanOuting();
            Pick(Repertoire())();
            Pause();
            if (Now < nextRecordCheck)
                continue;
            Invariants.CheckRecord();
            nextRecordCheck = Now + SecondsBetweenRecordChecks;
        }
        if (serverBackAt is not null)
            serverBackAt = Now;
        BringServerBack();
    }

    void PlanOuting()
    {
        bool isNewcomer = SaveSystem.SaveWasLoaded && !SaveSystem.IfAllTutorialsPassed();
        // The first battle's scoreboard ends the tutorials, and the menus' patience starts from there.
        if (wasNewcomer && !isNewcomer)
            turnBackAt = Math.Max(turnBackAt, Now);
        wasNewcomer = isNewcomer;
        if (Whereabouts.IsInBattle != wasInBattle && !(isNewcomer && IsHeadingHome))
        {
            wasInBattle = Whereabouts.IsInBattle;
            meansToFinishMatch =
                Whereabouts.Scene is Scenes.Game_Bounty or Scenes.Game_Snatch
                && Travels.BattleSeconds < BattleShare * Now;
            turnBackAt = Now + (meansToFinishMatch ? LongestMatch : chance.Range(0, LongestWander / 2));
        }

        if (IsAtHome())
        {
            Invariants.CheckHome();
            turnBackAt = Now + chance.Range(0, LongestWander);
        }
        else if (Now - turnBackAt > (isNewcomer ? NewcomerPatience : MenuPatience))
        {
            throw new DriverException($"There is no way out of {Whereabouts.Name}. {game.DescribeScreen()}");
        }
    }

    // The scene before it is still there in the menu's first frame.
    bool IsAtHome() =>
        Whereabouts.Screen == MenuState.Home
        && Travels.FramesHere > 0
        && !Stage.IsLoading
        && game.Buttons().Contains("BattleButton");

    (float Weight, Action Move)[] Repertoire()
    {
        if (IsHeadingHome && Whereabouts.IsInBattle)
            return SaveSystem.IfAllTutorialsPassed() ? [(1, Escape), (3, Tap)] : [(1, Fight)];
        if (IsHeadingHome)
            return [(3, Escape), (2, Tap), (1, TapAnywhere)];
        return Whereabouts.IsInBattle ? BattleMoves() : MenuMoves();
    }

    (float, Action)[] BattleMoves() =>
        [
            (40, Fight),
            (12, PressKeys),
            (10, Tap),
            (8, Drag),
            (8, TapAnywhere),
            (3, TapTwoAtOnce),
            (2, Escape),
            (1, Resize),
            (1, Stumble),
            (1.5f, StepOut),
            (0.3f, JumpClock),
            (meansToFinishMatch ? 0.1f : 1.5f, StayAway),
            (IsCommuter && serverBackAt is null ? 0.5f : 0, CutServer),
        ];

    (float, Action)[] MenuMoves() =>
        [
            (Input.WantsText ? 80 : 0, Type),
            (60, Tap),
            (10, Scroll),
            (7, TapTwice),
            (4, TapTwoAtOnce),
            (3, HoldThroughAnotherMove),
            (4, Escape),
            (4, TapAnywhere),
            (3, Drag),
            (1, PressKeys),
            (0.5f, Resize),
            (1, Stumble),
            (1, StepOut),
            (1, JumpClock),
            (0.5f, StayAway),
            (IsVandal ? 2 : 0, DamageRecord),
            (IsCommuter && serverBackAt is null ? 1 : 0, CutServer),
        ];

    /// <summary>Often too short for whatever has begun to move to come to rest, but most ads and searches end by themselves.</summary>
    void Pause()
    {
        game.Wait(chance.Range(0, Pick([(15, 0f), (25, 0.15f), (52, 0.8f), (7, 2.5f), (1, 7f)])));
        if (!IsKeptWaiting || chance.Range(0, 3) == 0)
            return;
        for (double until = Now + LongestWait; IsKeptWaiting && Now < until; )
            game.Step();
    }

    T Pick<T>(IReadOnlyList<(float Weight, T Choice)> choices)
    {
        float drawn = chance.Range(0, choices.Sum(choice => choice.Weight));
        foreach (var (weight, choice) in choices)
        {
            if ((drawn -= weight) < 0)
                return choice;
        }
        return choices[^1].Choice;
    }
}
