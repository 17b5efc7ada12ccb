using System.Diagnostics;
using System.Text.Json;
using Skyrift.Desktop;
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>What the benchmark measured in its window. Times are medians in milliseconds unless named otherwise.</summary>
sealed record FrameFigures(
    double EmptyFrameMs,
    double BattleFrameMs,
    double BattleLowFrameMs,
    double BattleP99Ms,
    double MenuFrameMs,
    string CostliestMenu,
    long BattleBytesPerFrame,
    int FullCollectionsInBattle,
    string FullCollectionsWhy,
    double PeakMegabytes,
    double MegabytesAfterFirstMatch,
    double MegabytesAfterLastMatch,
    int ChangedPixels,
    string ChangedPixelsIn
);

/// <summary>
/// Plays the real game in a real window with frames unpaced, each timed from the start of its work to the end of its
/// swap: an empty frame, menu screens, a busy 3-against-3 at both qualities, and then a run of matches to see whether
/// memory stays level. A few moments of the menus and of a match are drawn both the long way and with the renderer's
/// shortcuts, to show that the shortcuts leave the picture as it was.
/// </summary>
sealed class FrameBench : IDisposable
{
    const int EmptyFrames = 300;
    const int MenuFrames = 120;
    const float BattleSeconds = 60;
    const int MatchesInARow = 30;

    /// <summary>The moments of a match that are drawn both ways, in seconds from its start.</summary>
    static readonly float[] ComparedSeconds = [5, 30];

    /// <summary>Drawn before a compared moment, so that the renderer's caches hold what they would in play.</summary>
    const int FramesBeforeComparing = 10;

    /// <summary>A second of a match is drawn both ways, so that its clock ticks on one of the frames.</summary>
    const float SecondsCompared = 1;

    /// <summary>Long enough for a screen or a panel to have slid or popped in.</summary>
    const int FramesOfAnEntrance = 20;

    /// <summary>The run of matches draws one frame in so many: enough to keep every cache of the renderer in use.</summary>
    const int FramesBetweenDraws = 120;

    static readonly string[] MenuScreens = ["Home", "ShopButton", "DisplayAircraft"];

    readonly GameWindow window;
    readonly Renderer renderer;
    readonly GameDriver game = new();
    readonly PictureComparison comparison;

    /// <summary>While set, every frame is drawn both ways before it is shown.</summary>
    string? momentToCompare;

    /// <param name="differences">Where the pictures of each compared moment that differ are saved, if anywhere.</param>
    public FrameBench(PixelSize size, DirectoryInfo? differences = null)
    {
        // As the executable does: a player's first match draws nothing that is parsed in the middle of it.
        Drawings.Preload();
        window = new GameWindow(size, visible: true);
        renderer = new Renderer(window.Gl);
        comparison = new PictureComparison(renderer) { Differences = differences };
        Display.Size = size.Vector;
    }

    /// <summary>Set to time each shortcut against the rest, in the menus and in matches at both qualities.</summary>
    public SideBySide? SideBySide { get; init; }

    public FrameFigures Run()
    {
        double empty = Figure(nameof(FrameFigures.EmptyFrameMs), TimeFrames(EmptyFrames, DrawAndSwap), Median);

        StartGame();
        var (costliestMenu, menuMs) = CostliestMenu();

        var high = Battle(quality: 1);
        var low = Battle(quality: 0);
        var (firstMatch, lastMatch) = MatchesInARowMegabytes();
        // Read before the moments are drawn both ways, as what that keeps is the benchmark's and not the game's.
        double peak = Megabytes(Process.GetCurrentProcess().PeakWorkingSet64);

        CompareMoments();
        var (changedPixels, changedIn) = comparison.MostChanged;

        return new(
            empty,
            Figure(nameof(FrameFigures.BattleFrameMs), high.Frames, Median),
            Figure(nameof(FrameFigures.BattleLowFrameMs), low.Frames, Median),
            Figure(nameof(FrameFigures.BattleP99Ms), high.Frames, times => Percentile(times, 0.99)),
            menuMs,
            costliestMenu,
            high.BytesPerFrame,
            high.FullCollections.Count,
            high.FullCollections.Why,
            peak,
            firstMatch,
            lastMatch,
            changedPixels,
            changedIn
        );
    }

    /// <summary>Draws only the moments that are compared, each both ways, and tells how many pixels each changed.</summary>
    public IReadOnlyDictionary<string, int> ComparePictures()
    {
        StartGame();
        CompareMoments();
        return comparison.Changed;
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }

    void StartGame()
    {
        game.ExpectErrors("");
        game.StartAsVeteran(save =>
        {
            // Far enough along for every card to be in play.
            save.rankCups = RankManager.trophiesInArena * (RankManager.ArenaCount - 1);
            save.playerStatisticsSaveData.totalGames = 100;
        });
        game.Draw = DrawAndSwap;
    }

    void CompareMoments()
    {
        CompareMenus(quality: 1);
        CompareMenus(quality: 0);
        CompareBattle(quality: 1);
        CompareBattle(quality: 0);
    }

    (string Screen, double Ms) CostliestMenu()
    {
        var costs = new List<(string Screen, Times Frames)>();
        VisitMenus(comparing: null, button => costs.Add((button, TimeFrames(MenuFrames, () => game.Step()))));
        var (screen, frames) = costs.MaxBy(cost => Median(cost.Frames.On));
        return (screen, Figure(nameof(FrameFigures.MenuFrameMs), frames, Median));
    }

    /// <summary>Draws the menus both ways at a quality, as the shortcuts that apply differ between them.</summary>
    void CompareMenus(int quality)
    {
        Display.Quality = game.Save.graphicsQuality = quality;
        string at = $", quality {quality}";
        VisitMenus(at, button =>
        {
            Compare(button + at, () => game.Step());
            SideBySide?.Measure(button + at, () => game.Step());
            if (button == "ShopButton")
                Compare("shop scrolling" + at, () =>
                {
                    game.Tap("ChestsTab");
                    game.Step(FramesOfAnEntrance);
                });
        });
    }

    /// <summary>Opens each menu screen in turn, and once it has settled hands it to <paramref name="atScreen"/>.</summary>
    /// <param name="comparing">
    /// When set, also draws both ways the button's hover and the screen as it opens, naming those moments with it.
    /// </param>
    void VisitMenus(string? comparing, Action<string> atScreen)
    {
        foreach (string button in MenuScreens)
        {
            // A button's hover and press, and a screen as it slides in, each show at once.
            if (button != "Home")
            {
                Moment($"{button} hovered{comparing}", () => game.Hover(button));
                Moment($"{button} opening{comparing}", () =>
                {
                    game.Tap(button);
                    game.Step(FramesOfAnEntrance);
                });
            }
            game.Wait(1.5f);
            atScreen(button);
            if (button != "Home")
                game.Press(Key.Escape);
            game.Wait(1);
        }

        void Moment(string moment, Action play)
        {
            if (comparing is not null)
                Compare(moment, play);
            else
                play();
        }
    }

    /// <summary>Times a Bounty match flown by six bots from its first moment, so that first shots and deaths count.</summary>
    (Times Frames, long BytesPerFrame, (int Count, string Why) FullCollections) Battle(int quality)
    {
        Display.Quality = game.Save.graphicsQuality = quality;
        game.Enter(GameMode.Bounty);
        game.EngageAutopilot();
        game.WaitUntil(() => Matchmaking.IsMatchRunning, 30);

        int frames = (int)(BattleSeconds / game.FrameSeconds);
        using var fullCollections = new FullCollections();
        long bytes = GC.GetTotalAllocatedBytes();
        var times = TimeFrames(frames, () => game.Step());
        bytes = GC.GetTotalAllocatedBytes() - bytes;
        int full = fullCollections.Count;

        // The runtime tells of a collection a little after it, and leaving the match is slow enough to hear it.
        LeaveMatch();
        return (times, bytes / frames, (full, fullCollections.Why(full)));
    }

    /// <summary>Plays a match of bots as <see cref="Battle"/> does, and draws its compared moments both ways.</summary>
    void CompareBattle(int quality)
    {
        Display.Quality = game.Save.graphicsQuality = quality;
        game.Enter(GameMode.Bounty);
        game.EngageAutopilot();
        game.WaitUntil(() => Matchmaking.IsMatchRunning, 30);
        float played = 0;
        foreach (float seconds in ComparedSeconds)
        {
            game.Draw = null;
            game.Wait(seconds - played - FramesBeforeComparing * (float)game.FrameSeconds);
            game.Draw = DrawAndSwap;
            game.Step(FramesBeforeComparing);
            Compare($"battle at {seconds} s, quality {quality}", () => game.Wait(SecondsCompared));
            played = seconds + SecondsCompared;
        }
        SideBySide?.Measure($"battle, quality {quality}", () => game.Step());
        LeaveMatch();
    }

    void Compare(string moment, Action play)
    {
        momentToCompare = moment;
        play();
        momentToCompare = null;
    }

    (double First, double Last) MatchesInARowMegabytes()
    {
        int frame = 0;
        game.Draw = () =>
        {
            if (++frame % FramesBetweenDraws == 0)
                DrawAndSwap();
        };
        var megabytes = new List<double>();
        for (int match = 0; match < MatchesInARow; match++)
        {
            game.Enter(GameMode.Bounty);
            game.EngageAutopilot();
            game.WaitUntilMatchIsOver();
            LeaveMatch();
            megabytes.Add(Megabytes(Environment.WorkingSet));
        }
        game.Draw = DrawAndSwap;
        return (megabytes[0], megabytes[^1]);
    }

    void LeaveMatch()
    {
        // Every few visits to the menu bring an offer, which nobody is here to close.
        game.Save.offerBannersSaveData = new();
        game.LeaveMatch();
    }

    void DrawAndSwap()
    {
        if (momentToCompare is { } moment)
            comparison.Compare(moment);
        renderer.Draw(window.Screen);
        window.Present();
    }

    /// <summary>Times frames with every shortcut on, and beside them with all of them off when the side by side asks.</summary>
    Times TimeFrames(int count, Action frame) =>
        SideBySide is { } sideBySide ? sideBySide.TimeInTurns(count, frame) : new(TimeEach(count, frame), []);

    /// <summary>Works a figure out of the frames timed with the shortcuts on, and notes it with them off beside.</summary>
    double Figure(string name, Times frames, Func<double[], double> measure)
    {
        double on = Round(measure(frames.On));
        SideBySide?.Note(JsonNamingPolicy.CamelCase.ConvertName(name), on, Round(measure(frames.Off)));
        return on;
    }

    static double[] TimeEach(int count, Action frame)
    {
        var times = new double[count];
        foreach (ref double time in times.AsSpan())
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }

    static double Median(double[] times) => Percentile(times, 0.5);

    static double Percentile(double[] times, double fraction)
    {
        var sorted = times.Order().ToArray();
        return sorted[(int)Math.Round(fraction * (sorted.Length - 1))];
    }

    static double Round(double milliseconds) => Math.Round(milliseconds, 2);

    static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024.0), 1);
}

/// <summary>Frames timed with every shortcut on, and with all of them off where the two take turns.</summary>
readonly record struct Times(double[] On, double[] Off);
