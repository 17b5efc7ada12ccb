/*
 * Runs one fetch routine that asks for the remote settings until the server itself answers or the
 * gate is already open. Each answer replaces the stored values, but one from the cache or the
 * defaults goes no further. A server answer is passed to MaintenanceManager first, and if the gate
 * opens, it overrides card stats and switches and raises the event that the data has arrived.
 */
using Skyrift.Core.Maintenance;
using Skyrift.Services;
using Vorel.CodeArchitecture.Patterns;

namespace Skyrift;

/// <summary>Fetches the remote settings, and applies an answer of the server to the gate, the cards and the switches.</summary>
public sealed class RemoteConfigManager : SceneSingleton<RemoteConfigManager>
{
    public required CardsSO cardsSO;

    RemoteValues values = RemoteValues.Empty;
    Routine? fetching;

    /// <summary>
    /// Turns "MaintenanceBegin" into "MaintenanceBeginAndroid".
    /// </summary>
    public static string GetKeyForPlatform(string key) => key + "Android";

    public void FetchRemoteConfiguration()
    {
        if (!Object.IsActiveInScene)
            return;

        // Stops the earlier routine, so that two loops never apply answers side by side.
        fetching?.Stop();
        fetching = StartRoutine(Fetch());
    }

    /// <summary>
    /// Tests the latest answer, whatever its origin.
    /// </summary>
    public bool KeysPresent(string[] keys) => keys.All(values.Has);

    protected override void OnBegin() => FetchRemoteConfiguration();

    IEnumerator<Wait> Fetch()
    {
        while (true)
        {
            var answer = GameServices.Current.RemoteConfig.Fetch();
            yield return Wait.For(answer);
            // Comes before the test below, because applying a server answer may change
            // CanProceedLoading.
            ApplyRemoteSettings(answer.Result);
            // A server answer ends the loop even when it shuts the gate. A cached one ends it only
            // if an earlier server answer left the gate open.
            if (answer.Result.Origin == RemoteOrigin.Remote || MaintenanceManager.CanProceedLoading)
                yield break;

            // Only the server can open the gate.
            if (!LoadingScreenController.Status.IsProblem)
                LoadingScreenController.ShowStatus(StartupStatus.NoSettings);
            yield return Wait.Seconds(ServiceTasks.RetryPause);
        }
    }

    void ApplyRemoteSettings(RemoteConfigAnswer answer)
    {
        // Stored first, since the Read methods below work from this field.
        values = answer.Values;
        Log.Info(
            answer.Origin switch
            {
                RemoteOrigin.Remote => "New Settings loaded this session; update values accordingly",
                RemoteOrigin.Cached => "No Settings Loaded this session; using cached values from a previuos session",
                _ => "No Settings Loaded this session; using default values",
            }
        );
        if (answer.Origin != RemoteOrigin.Remote)
            return;

        // The gate comes before the overrides: while it is shut, cards and switches keep their
        // values and the event is not raised.
        MaintenanceManager.Initialize(ReadMaintenance(), ReadUpdate());
        if (!MaintenanceManager.CanProceedLoading)
            return;

        // The order of the pairs matters, as they are matched to initialStats by position: health
        // must be the first stat and speed the second.
        OverrideStats(
            cardsSO.aircraftParameters,
            ("AircraftHealth_", RemoteRanges.Health),
            ("AircraftSpeed_", RemoteRanges.Speed)
        );
        OverrideStats(
            cardsSO.weaponsMain,
            ("WeaponMainDamage_", RemoteRanges.Damage),
            ("WeaponMainReload_", RemoteRanges.Reload)
        );
        OverrideStats(
            cardsSO.weaponsUltimate,
            ("WeaponUltimateDamage_", RemoteRanges.Damage),
            ("WeaponUltimateRefill_", RemoteRanges.Refill)
        );
        ReadSwitch("ConsoleEnabled", ref ApplicationSettings.ConsoleEnabled);
        ReadSwitch("ShowVezudararuIOS", ref ApplicationSettings.ShowVezudararuIOS);
        ReadSwitch("ShowVezudararuAndroid", ref ApplicationSettings.ShowVezudararuAndroid);
        GameEvent.RemoteConfig_OnRemoteDataRetreived.Invoke();
    }

    /// <summary>
    /// If any listed key is missing, the empty info has underMaintenance false, so no window is
    /// checked. The presence test also backs the null-forgiving read of the description.
    /// </summary>
    MaintenanceInfo ReadMaintenance() =>
        KeysPresent(MaintenanceManager.MaintenanceKeys)
            ? new()
            {
                underMaintenance = values.Switch(GetKeyForPlatform("UnderMaintenance")) ?? false,
                maintenanceBeginTime = ReadTime("MaintenanceBegin"),
                maintenanceEndTime = ReadTime("MaintenanceEnd"),
                maintenanceDescription = values.Text(GetKeyForPlatform("MaintenanceDescription"))!,
            }
            : new();

    /// <summary>
    /// Each early return hands back versionChecking false, which leaves the version unchecked.
    /// </summary>
    UpdateInfo ReadUpdate()
    {
        if (!KeysPresent(MaintenanceManager.VersionControlKeys))
            return new();

        var text = values.Text(GetKeyForPlatform("VersionLatest"));
        // Needs at least a major and a minor number: "3.1" parses, while "3" or null does not.
        if (!Version.TryParse(text, out var latest))
        {
            Log.Warning($"The remote version \"{text}\" cannot be read and is ignored.");
            return new();
        }

        return new()
        {
            versionChecking = values.Switch("VersionCheckingEnabled") ?? false,
            versionLatest = latest,
            gameUrl = values.Text(GetKeyForPlatform("GameUrl")) ?? "",
        };
    }

    /// <summary>
    /// The setting is an instant in UTC ticks. The upper bound is the largest that the DateTime
    /// constructor accepts, and a null reading becomes 0, the first moment of year 1.
    /// </summary>
    DateTime ReadTime(string key) =>
        TimeManager.ToDeviceZone(
            new DateTime(values.Number(GetKeyForPlatform(key), 0, DateTime.MaxValue.Ticks) ?? 0, DateTimeKind.Utc)
        );

    /// <summary>
    /// A switch that is absent leaves the target as it was.
    /// </summary>
    void ReadSwitch(string key, ref bool target) => target = values.Switch(key) ?? target;

    /// <summary>The nth prefix names each card's nth initial stat.</summary>
    void OverrideStats(IEnumerable<CardBaseSO> cards, params (string Prefix, WholeRange Range)[] keys)
    {
        foreach (var card in cards)
        {
            // For cardID 7, "AircraftHealth_7" sets the first stat and "AircraftSpeed_7" the
            // second. Zip stops at the shorter side, so further stats stay untouched, as does a
            // stat whose key gives no value. The new value is written into the card's own stat.
            foreach (var ((prefix, range), stat) in keys.Zip(card.initialStats))
                stat.value = values.Whole(prefix + card.cardID, range) ?? stat.value;
        }
    }
}
