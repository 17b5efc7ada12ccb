namespace Skyrift;

/// <summary>A spark that sounds a little different every time, and is gone after a second.</summary>
public sealed class HitSparkles : Component
{
    const float Seconds = 1;

    public required SoundClip audioClip;

    protected override void OnBegin()
    {
        var source = Object.Get<SoundSource>();
        source.clip = audioClip;
        source.pitch = Chance.Looks.Range(0.7f, 1.9f);
        source.volume = Chance.Looks.Range(0.1f, 0.3f);
        source.Play();
        Object.DestroyAfter(Seconds);
    }
}
