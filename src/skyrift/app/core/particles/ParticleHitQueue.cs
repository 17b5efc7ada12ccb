namespace Skyrift;

/// <summary>One gain on its way to a counter, split into a share for each of its particles.</summary>
public sealed class ParticleHitQueue
{
    public readonly UIParticleType UIParticleType;
    public readonly int totalHits;
    public readonly int difference;
    public readonly int[] hitValues;
    public int doneHits;
    public bool isDone;

    public ParticleHitQueue(UIParticleType type, int difference)
    {
        (UIParticleType, this.difference) = (type, difference);
        totalHits = UIParticlesController.ParticleCount(type);
        hitValues = [.. Enumerable.Range(0, totalHits).Select(hit => LandedAfter(hit + 1) - LandedAfter(hit))];
    }

    /// <summary>The part of the gain that has not landed yet.</summary>
    public int InFlight => difference - LandedAfter(doneHits);

    public static bool IfAllQueuesDone(List<ParticleHitQueue> queues) => GetOngoingQueue(queues) is null;

    public static ParticleHitQueue? GetOngoingQueue(List<ParticleHitQueue> queues) =>
        queues.Find(queue => !queue.isDone);

    /// <summary>Lands one particle on a counter's queues, which are emptied by the last.</summary>
    /// <returns>The share that it brings, or null if no gain was waiting for it.</returns>
    public static int? Land(List<ParticleHitQueue> queues)
    {
        if (GetOngoingQueue(queues) is not { } queue)
            return null;

        int share = queue.GetNextAddend();
        queue.Hit();
        if (IfAllQueuesDone(queues))
            queues.Clear();
        return share;
    }

    public int GetNextAddend() => hitValues[doneHits];

    public void Hit() => isDone = ++doneHits >= totalHits;

    // The last hit is exact, because a float cannot hold every large amount.
    int LandedAfter(int hits) => hits >= totalHits ? difference : (int)((float)hits / totalHits * difference);
}
