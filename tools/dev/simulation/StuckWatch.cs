namespace Skyrift.Dev;

/// <summary>Times how long a living bot stays within one unit of a spot although its destination is elsewhere.</summary>
sealed class StuckWatch(AircraftBuilder bot)
{
    const float Reach = 1;

    Vector3 spot;
    double since;

    public double LongestSeconds { get; private set; }

    /// <summary>Call it every frame.</summary>
    public void Look()
    {
        var position = bot.Transform.Position;
        bool wantsToLeave =
            Matchmaking.IsMatchRunning
            && bot.damageable.isAlive
            && bot.navMeshAgent?.Corners is [.., var destination]
            && Vector3.Distance(destination, position) > Reach;
        if (!wantsToLeave || Vector3.Distance(spot, position) > Reach)
            (spot, since) = (position, Time.Seconds);
        LongestSeconds = Math.Max(LongestSeconds, Time.Seconds - since);
    }
}
