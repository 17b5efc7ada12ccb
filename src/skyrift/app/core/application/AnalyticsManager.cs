using MyAssets.Scripts.NelScripts;
using Skyrift.Services;

namespace Skyrift;

/// <summary>Names the things that happen in the game for the analytics service.</summary>
public static class AnalyticsManager
{
    /// <summary>Logs "type_text", with underscores for blanks. Before the cloud client is ready, it is dropped.</summary>
    public static void LogAnalyticEvent(EventLogTypes type, string text)
    {
        if (CloudController.IsReady)
            GameServices.Current.Analytics.LogEvent($"{type}_{text.Replace(' ', '_')}");
    }

    public static void UpdateShopAnalyticsData(MenuState state)
    {
        if (state == MenuState.Shop)
            LogAnalyticEvent(
                EventLogTypes.Shop,
                $"Unique_Count_{Saturating.Increment(ref SaveSystem.Save.shopEnterCounter)}"
            );
    }

    public static void LogRetention()
    {
        var save = SaveSystem.Save;
        var now = Time.UtcNow.Ticks;
        if (save.lastRetentionCounterLogTime >= now - TimeSpan.TicksPerDay)
            return;

        save.lastRetentionCounterLogTime = now;
        LogAnalyticEvent(EventLogTypes.Retention, $"Day_{Saturating.Increment(ref save.retentionDaysCounter)}");
    }
}
