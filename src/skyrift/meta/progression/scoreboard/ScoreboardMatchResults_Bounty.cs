namespace Skyrift.Scoreboard;

/// <summary>The results screen of a Bounty match.</summary>
public sealed class ScoreboardMatchResults_Bounty() : ScoreboardMatchResults(GameMode.Bounty);
