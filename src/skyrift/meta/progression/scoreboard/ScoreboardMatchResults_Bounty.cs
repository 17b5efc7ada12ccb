namespace Skyrift.Scoreboard;

/// <summary>The results screen of a Bounty match.</summary>
public sealed class ScoreboardMatchResults_Bounty() : ScoreboardMatchResults(GameMode.Bounty)
{
    public override int ResultTrophies =>
        Result.Pick(Tuning.bountyTriphiesVictory, Tuning.bountyTriphiesDraw, Tuning.bountyTriphiesDefeat);
}
