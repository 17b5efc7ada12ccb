namespace Skyrift.Driver;

/// <summary>Keeps track of where a monkey has been and what it has done there.</summary>
public sealed class Travelogue
{
    const int RememberedActions = 40;

    /// <summary>States that have no screen of their own.</summary>
    static readonly MenuState[] Unseen = [MenuState.None, MenuState.Loading, MenuState.PanelUser, MenuState.RateUs];

    readonly Queue<string> lastActions = new();
    readonly SortedDictionary<Scenes, int> scenes = [];
    readonly SortedDictionary<MenuState, int> screens = [];
    (Scenes Scene, MenuState Screen, bool IsAd, SaveDatabase? Record, int Coins, int Gems, int Paints) before;
    int actions,
        payments,
        ads,
        recordsRead;

    /// <summary>The time for which frames have run. Absences and clock jumps do not count.</summary>
    public double Seconds { get; private set; }

    public double BattleSeconds { get; private set; }

    /// <summary>How many times the server has been stopped.</summary>
    public int Outages { get; set; }

    /// <summary>How many times a balance has dropped, which is what paying for something does.</summary>
    public int Payments => payments;

    /// <summary>How many frames ago the scene or the menu state last changed.</summary>
    public int FramesHere { get; private set; }

    public string LastActions => string.Join("\n", lastActions);

    /// <summary>Hears each action as it is noted.</summary>
    public event Action<string>? Noted;

    public void Note(string action)
    {
        actions++;
        lastActions.Enqueue($"{Seconds, 8:F2} s  {Whereabouts.Name, -20} {action}");
        Noted?.Invoke(lastActions.Last());
        if (lastActions.Count > RememberedActions)
            lastActions.Dequeue();
    }

    /// <summary>Called once a frame.</summary>
    public void Look()
    {
        Seconds += Time.UnscaledDelta;
        if (Whereabouts.IsInBattle)
            BattleSeconds += Time.UnscaledDelta;

        var (scene, screen, isAd) = (Whereabouts.Scene, Whereabouts.Screen, ApplicationSettings.IsWatchingAd);
        var save = SaveSystem.SaveWasLoaded ? SaveSystem.Save : null;
        FramesHere = (scene, screen) == (before.Scene, before.Screen) ? FramesHere + 1 : 0;
        if (scene != before.Scene)
            scenes[scene] = scenes.GetValueOrDefault(scene) + 1;
        if (screen != before.Screen && !Unseen.Contains(screen))
            screens[screen] = screens.GetValueOrDefault(screen) + 1;
        if (isAd && !before.IsAd)
            ads++;
        if (save is not null && save != before.Record)
            recordsRead++;
        else if (save?.coins < before.Coins || save?.gems < before.Gems || save?.paints < before.Paints)
            payments++;
        before = (scene, screen, isAd, save, save?.coins ?? 0, save?.gems ?? 0, save?.paints ?? 0);
    }

    public override string ToString()
    {
        var missed = Enum.GetValues<Scenes>()
            .Where(scene => scene >= Scenes.MainMenu && !scenes.ContainsKey(scene))
            .Cast<Enum>()
            .Concat(Enum.GetValues<MenuState>().Except(Unseen).Except(screens.Keys).Cast<Enum>());
        return $"""
            {actions} actions in {Seconds / 60:F1} minutes, {BattleSeconds / 60:F1} of them in battles.
            Payments: {payments}. Ads: {ads}. Restarts: {Math.Max(0, recordsRead - 1)}. Outages: {Outages}.
            Scenes: {Tally(scenes.Where(visits => visits.Key >= Scenes.MainMenu))}
            Menu states: {Tally(screens)}
            Not reached: {string.Join(", ", missed)}
            """;
    }

    static string Tally<T>(IEnumerable<KeyValuePair<T, int>> visits) =>
        string.Join(", ", visits.Select(place => $"{place.Key} {place.Value}"));
}
