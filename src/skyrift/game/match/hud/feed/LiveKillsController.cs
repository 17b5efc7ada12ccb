namespace Skyrift;

/// <summary>The kill feed. A kill that finds every entry in use is not shown.</summary>
public sealed class LiveKillsController : SRManager<LiveKillsController>
{
    /// <summary>Seconds for which an entry stays.</summary>
    public const float killShowTime = 5;

    public required LiveKills[] liveKillsTemplates;

    public static void ShowLiveKill(Actor killer, Actor killed)
    {
        if (!IsInitialized || Array.Find(Instance.liveKillsTemplates, entry => !entry.Object.Active) is not { } free)
            return;
        free.Object.Active = true;
        free.ShowKill(killer, killed);
    }
}
