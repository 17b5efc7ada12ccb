namespace Skyrift;

/// <summary>Gains that count only as their particles land, as trophies and tokens do, and are owed until then.</summary>
/// <remarks>Keep one in a static field: it stays among the <see cref="OwedRewards"/> for good.</remarks>
public sealed class OwedShares
{
    readonly List<ParticleHitQueue> queues = [];
    readonly UIParticleType kind;
    readonly Action<int> grant;
    readonly Action<SaveDatabase, int> write;

    /// <param name="kind">The particles that carry the gains.</param>
    /// <param name="grant">Gives the player an amount.</param>
    /// <param name="write">Adds an amount to a copy of the record, and touches nothing else.</param>
    public OwedShares(UIParticleType kind, Action<int> grant, Action<SaveDatabase, int> write)
    {
        (this.kind, this.grant, this.write) = (kind, grant, write);
        OwedRewards.Track(this);
    }

    public int InFlight => queues.Sum(queue => queue.InFlight);

    public void Add(int amount) => queues.Add(new ParticleHitQueue(kind, amount));

    /// <summary>Grants the share of a particle that has landed.</summary>
    /// <returns>False, with nothing changed, if no gain was waiting for it.</returns>
    public bool Land()
    {
        if (ParticleHitQueue.Land(queues) is not { } share)
            return false;
        grant(share);
        return true;
    }

    internal void Settle()
    {
        int rest = InFlight;
        Forget();
        if (rest != 0)
            grant(rest);
    }

    internal void WriteInto(SaveDatabase record)
    {
        if (InFlight != 0)
            write(record, InFlight);
    }

    internal void Forget() => queues.Clear();
}
