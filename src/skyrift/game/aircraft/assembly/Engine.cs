namespace Skyrift;

/// <summary>Runs an aircraft's engine part and its sound: a propeller spins, and a jet follows the speed.</summary>
public sealed class Engine : Component
{
    const float IdleVolume = 0.1f;
    const float LowestJetPitch = 0.2f;
    const float LongestExhaust = 2;

    public enum Direction
    {
        x,
        y,
        z,
        none,
    }

    public enum EngineType
    {
        propeller,
        jet,
    }

    /// <summary>The axis about which a propeller turns the part.</summary>
    public Direction direction = Direction.none;
    public EngineType engineType;

    /// <summary>Degrees a second.</summary>
    public float speed = 1500;
    public bool isOn;
    public AircraftLocomotion? aircraftLocomotion;
    public SoundClip? engineSound;

    Particles[] engineParticles = [];

    SoundSource audioSource => field ??= Object.Get<SoundSource>();

    public void EngineTurn(bool on)
    {
        isOn = on;
        foreach (var part in Object.Children)
            part.Active = on;

        audioSource.clip = engineSound;
        audioSource.loop = true;
        audioSource.spatial = 1;
        audioSource.volume = IdleVolume;

        // Playing on activation brings the sound back after a death or a spell in a hideout.
        audioSource.autoPlay = on;
        if (on)
            audioSource.Play();
        else
            audioSource.Stop();
    }

    protected override void OnCreate() => engineParticles = [.. Object.FindAllBelow<Particles>()];

    protected override void Tick()
    {
        if (ApplicationSettings.ApplicationMode == ApplicationMode.Debug && Input.WasPressed(Key.M))
            EngineTurn(!isOn);
        if (!isOn)
            return;

        if (engineType == EngineType.jet && aircraftLocomotion is { } flight)
            Throttle(flight.currentSpeed * AircraftLocomotion.SpeedStatPerUnit / flight.normalSpeed);
        else if (direction != Direction.none)
            Transform.Turn(Vector3.Zero.WithElement((int)direction, speed * Time.Delta));
    }

    void Throttle(float ratio)
    {
        audioSource.pitch = ratio + LowestJetPitch;
        audioSource.volume = ratio;
        foreach (var exhaust in engineParticles)
            exhaust.LifeFactor = LongestExhaust * ratio;
    }
}
