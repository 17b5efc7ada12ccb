namespace Skyrift;

/// <summary>
/// What the player has earned and is still being shown: a chest in mid-reveal, the rest of a pack, trophies in the air.
/// Every write of the record counts it in, so the show can be cut off anywhere and nothing is lost or given twice.
/// </summary>
public static class OwedRewards
{
    /// <summary>Each reward with what it comes to, drawn once, so that every write stores the same roll.</summary>
    static readonly List<(GameReward Reward, List<GameReward> Contents)> held = [];
    static readonly List<OwedShares> counters = [];

    static bool IsAnythingOwed =>
        held.Count > 0 || RewardManager.IsPostMatchOwed || counters.Exists(counter => counter.InFlight != 0);

    /// <summary>Owes a reward from now on. Call it in the frame in which the reward is paid for or claimed.</summary>
    public static void Hold(GameReward reward) => held.Add((reward, RewardManager.Unpack(reward)));

    // By reference: a pack holds one chest as often as it gives it.
    public static bool IsHeld(GameReward reward) => held.Exists(owed => ReferenceEquals(owed.Reward, reward));

    /// <summary>Hands a held reward over to the caller, who must grant its contents or hold them in the same frame.</summary>
    /// <returns>What it comes to, as every write has stored it; null if it is no longer owed.</returns>
    public static List<GameReward>? Take(GameReward reward)
    {
        int index = held.FindIndex(owed => ReferenceEquals(owed.Reward, reward));
        if (index < 0)
            return null;
        var contents = held[index].Contents;
        held.RemoveAt(index);
        return contents;
    }

    /// <summary>Grants a held reward without any show, unless that has been done already.</summary>
    public static void Settle(GameReward reward)
    {
        foreach (var content in Take(reward) ?? [])
            RewardManager.ApplyReward(content, showBurst: false);
    }

    /// <summary>Grants everything now, for when the menu that would have shown it goes away.</summary>
    public static void SettleAll()
    {
        while (held.Count > 0)
            Settle(held[0].Reward);
        foreach (var counter in counters)
            counter.Settle();
        RewardManager.SettlePostMatch();
    }

    /// <summary>The record as it must be stored: as if everything owed had been granted. The given one is not changed.</summary>
    public static SaveDatabase CountedInto(SaveDatabase live)
    {
        if (!IsAnythingOwed)
            return live;

        var stored = SaveDocument.Read(SaveDocument.Write(live));

        // A chest that is still shut was rolled when it was held. The roll is only ever seen if the show is cut off.
        foreach (var content in held.SelectMany(owed => owed.Contents))
            RewardManager.WriteReward(stored, content);
        foreach (var counter in counters)
            counter.WriteInto(stored);
        RewardManager.WritePostMatch(stored);
        return stored;
    }

    /// <summary>For when the record is read anew: it holds each of these already, or still holds what they came from.</summary>
    public static void Forget()
    {
        held.Clear();
        foreach (var counter in counters)
            counter.Forget();
        RewardManager.ForgetStoredPostMatch();
    }

    internal static void Track(OwedShares counter) => counters.Add(counter);
}
