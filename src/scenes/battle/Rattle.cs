namespace Skyrift.Views;

/// <summary>Shakes a crate wall when a shot strikes it, to show that it is less solid than the rocks.</summary>
sealed class Rattle : Component, IHitReceiver
{
    static readonly SoundClip Knock = SoundClip.Named("effects/BarrierHit");

    readonly Animator shake;

    public Rattle(SceneObject crates) =>
        shake = crates.Add(
            new Animator(
                new Clip("Still"),
                new Clip("Shake")
                    .On("Hit")
                    .Turn(crates, Vector3.Forward, (0, 0), (0.04f, 4), (0.11f, -3), (0.19f, 1.5f), (0.28f, 0))
            )
        );

    public void ApplyHit(DamageInfo damageInfo)
    {
        shake.Fire("Hit");
        Sound.PlayAt(Knock, Transform.Position);
    }
}
