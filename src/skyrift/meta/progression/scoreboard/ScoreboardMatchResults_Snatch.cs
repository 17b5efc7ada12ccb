namespace Skyrift.Scoreboard;

/// <summary>The results screen of a Snatch match.</summary>
public sealed class ScoreboardMatchResults_Snatch() : ScoreboardMatchResults(GameMode.Snatch);
