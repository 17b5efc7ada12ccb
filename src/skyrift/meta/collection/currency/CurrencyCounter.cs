namespace Skyrift;

/// <summary>One currency's number on the bar, which lags behind the balance while particles fly to it.</summary>
public sealed class CurrencyCounter
{
    public const string HitTrigger = "Trigger";

    public required Label text;
    public required Animator anim;
    public required UIRect destination;

    /// <summary>Where the particles of a reward start that was granted by nothing on the screen.</summary>
    public required UIRect defaultEmitter;

    readonly List<ParticleHitQueue> hitQueues = [];

    public int VisibleValue { get; private set; }

    /// <summary>Jumps to the balance. Particles that are still flying have nothing more to add to that.</summary>
    internal void CatchUp(int balance)
    {
        hitQueues.Clear();
        Show(balance);
    }

    internal void Expect(ParticleHitQueue gain, int balanceBefore)
    {
        if (ParticleHitQueue.IfAllQueuesDone(hitQueues))
            Show(balanceBefore);
        hitQueues.Add(gain);
    }

    internal void Hit(int balance)
    {
        if (ParticleHitQueue.Land(hitQueues) is not { } share)
            return;
        anim.Fire(HitTrigger);
        Show(hitQueues.Count == 0 ? balance : Saturating.Add(VisibleValue, share));
    }

    void Show(int value)
    {
        VisibleValue = value;
        text.Text = MyUtilities.AbbreviateNumber(value);
    }
}
