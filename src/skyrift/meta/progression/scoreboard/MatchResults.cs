namespace Skyrift.Scoreboard;

/// <summary>Chooses among the three ways in which a match can end.</summary>
public static class MatchResults
{
    extension(MatchResult result)
    {
        /// <summary>How animators and their events name a result: 1 for a victory, 0 for a draw, -1 for a defeat.</summary>
        public int Sign => result.Pick(1, 0, -1);

        /// <summary>A match that was neither won nor lost counts as a draw.</summary>
        public T Pick<T>(T victory, T draw, T defeat) =>
            result switch
            {
                MatchResult.Victory => victory,
                MatchResult.Defeat => defeat,
                _ => draw,
            };
    }
}
