/*
 * Validates the rank road's content before play relies on it. Check first makes sure the road is
 * long enough, then walks the columns, passing all but the starting one to CheckArena, and finally
 * confirms that droppable cards open at an arena that exists. Problems go to the report under an
 * indexed field path.
 */
namespace Skyrift;

/// <summary>The rank road: its starting column, then the arenas in the order of their trophies.</summary>
public sealed class RankArenasSO : ConfigAsset
{
    public List<RankArena> rankArenas = [];

    public override void Check(ContentReport report)
    {
        // RankManager keeps the current arena at 1 or higher, so index 1 must exist; stopping here
        // spares the later checks a list too short to judge.
        if (!report.Require(rankArenas.Count > 1, nameof(rankArenas), "needs the starting column and an arena"))
            return;
        foreach (var (index, arena) in rankArenas.Index())
        {
            string field = $"{nameof(rankArenas)}[{index}]";
            report.Positive(arena.rewardMultiplier, $"{field}.{nameof(arena.rewardMultiplier)}");
            if (index > 0)
                CheckArena(report, field, index);
        }
        foreach (var card in LibrarySO.Cards.Droppable)
            report.Require(card.opensAtArena < rankArenas.Count, nameof(rankArenas), $"lacks the arena of {card}");
    }

    void CheckArena(ContentReport report, string field, int index)
    {
        var arena = rankArenas[index];
        // Arena 1 starts at 0, arena 2 at 600, arena 3 at 1200.
        int start = (index - 1) * RankManager.trophiesInArena;
        report.Require(
            arena.rankCups == start,
            $"{field}.{nameof(arena.rankCups)}",
            $"must be {start}, which the bots' trophies count on"
        );
        report.Require(arena.rankRewards.Count > 0, $"{field}.{nameof(arena.rankRewards)}", "is empty");

        // Trophies stop where the last arena begins, so a reward beyond that could never be claimed.
        int lowest = arena.rankCups;
        int highest = index + 1 < rankArenas.Count ? rankArenas[index + 1].rankCups - 1 : arena.rankCups;
        foreach (var (place, entry) in arena.rankRewards.Index())
        {
            string entryField = $"{field}.{nameof(arena.rankRewards)}[{place}]";
            report.Require(
                entry.rankCups >= lowest && entry.rankCups <= highest,
                $"{entryField}.{nameof(entry.rankCups)}",
                $"must be from {lowest} to {highest}"
            );
            entry.reward.Check(report, $"{entryField}.{nameof(entry.reward)}");
            // Raising the floor keeps thresholds from descending, though equal ones pass; the
            // road's fill walks the rewards in this order.
            lowest = Math.Max(lowest, entry.rankCups);
        }
    }
}
