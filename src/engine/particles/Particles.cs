using System.Buffers;

namespace GameEngine;

/// <summary>Emits, moves and draws the particles of one or more styles. Switching it off clears them.</summary>
public sealed class Particles(params ParticleStyle[] styles) : Drawable
{
    const int SmallestBuffer = 32;
    const int LargestPooledBuffer = 512;
    const int BuffersOfEachSize = 256;

    // Buffers are rented, because shots and their impacts come and go by the dozen.
    static readonly ArrayPool<Particle> buffers = ArrayPool<Particle>.Create(LargestPooledBuffer, BuffersOfEachSize);

    Particle[] particles = [];
    float clock;
    float travelled;
    Vector3 lastPlace;

    /// <summary>Plays whenever it is switched on.</summary>
    public bool AutoPlay { get; init; } = true;

    /// <summary>Multiplies the colours of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the life of the particles to come.</summary>
    public float LifeFactor { get; set; } = 1;

    /// <summary>What the particles that are not attached move with; the world when there is none.</summary>
    public Transform? Space { get; set; }
    public Attractor? Attractor { get; set; }

    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    Matrix4x4 SpaceToWorld => Space?.Matrix ?? Matrix4x4.Identity;

    /// <summary>Plays or stops every system on an object and below it.</summary>
    public static void PlayAll(SceneObject root, bool play)
    {
        for (int i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is not Particles system)
                continue;
            if (!play)
                system.Stop();
            else if (!system.IsPlaying)
                system.Play();
        }
        for (int i = 0; i < root.Children.Count; i++)
            PlayAll(root.Children[i], play);
    }

    /// <summary>Starts from the beginning, bursts included.</summary>
    public void Play() => (IsPlaying, clock, travelled, lastPlace) = (true, 0, 0, Transform.Position);

    /// <summary>Emits no more; the particles in flight live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes the particles in flight, without their arriving.</summary>
    public void Clear() => Count = 0;

    /// <summary>Emits so many particles of the first style now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && IsRunning; i++)
            Emit(styles[0], Transform.Position);
    }

    public override void Draw(IWorldPainter painter)
    {
        if (Count == 0)
            return;
        var eye = Matrix4x4.CreateFromQuaternion(painter.Camera.Transform.Rotation);
        Matrix4x4 emitter = Transform.Matrix,
            space = SpaceToWorld;
        for (int i = 0; i < Count; i++)
        {
            var particle = particles[i];
            particle.MoveInto(particle.Style.Attached ? emitter : space);
            particle.Draw(painter, eye, Tint);
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (AutoPlay)
            Play();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        (IsPlaying, Count) = (false, 0);
        SwapBuffer([]);
    }

    protected override void AnimationTick()
    {
        if (Count > 0)
            Advance(Time.Delta);
        if (IsPlaying && Time.Delta > 0)
            EmitWhatIsDue(Time.Delta);
    }

    void Advance(float seconds)
    {
        var goal = Attractor is null ? default : Attractor.Transform.Matrix * WorldToSpace();
        float goalScale = goal.X.AsVector3().Length();
        int kept = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            bool arrived = Attractor?.Attract(ref particle, goal.Translation, goalScale, seconds) == true;
            particle.Advance(seconds);
            if (!arrived && particle.Age < particle.Life)
                particles[kept++] = particle;
        }

        int gone = Count - kept;
        Count = kept;
        for (int i = 0; i < gone; i++)
            Attractor?.Swallow();
    }

    void EmitWhatIsDue(float seconds)
    {
        var place = Transform.Position;
        float stride = Vector3.Distance(lastPlace, place);
        foreach (var style in styles)
        {
            float from = clock - style.Delay,
                to = clock + seconds - style.Delay;
            if (to <= 0)
                continue;
            for (int i = 0; from <= 0 && i < style.Burst; i++)
                Emit(style, lastPlace);

            int due =
                Passed(Math.Max(from, 0), to, style.PerSecond) + Passed(travelled, travelled + stride, style.PerUnit);

            // Laid along the way, so that a fast emitter leaves a line instead of a clump for each frame.
            for (int i = 1; i <= due; i++)
                Emit(style, Vector3.Lerp(lastPlace, place, i / (float)due));
        }
        (clock, travelled, lastPlace) = (clock + seconds, travelled + stride, place);

        static int Passed(float from, float to, float rate) =>
            (int)(MathF.Ceiling(to * rate) - MathF.Ceiling(from * rate));
    }

    void Emit(ParticleStyle style, Vector3 place)
    {
        if (Count == particles.Length)
            SwapBuffer(buffers.Rent(Math.Max(SmallestBuffer, Count * 2)));

        var particle = Particle.Born(style);
        particle.Life *= LifeFactor;
        if (!style.Attached)
            particle.MoveInto((Transform.Matrix with { Translation = place }) * WorldToSpace());
        if (particle.Life > 0)
            particles[Count++] = particle;
    }

    Matrix4x4 WorldToSpace() =>
        Space is not null && Matrix4x4.Invert(Space.Matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    void SwapBuffer(Particle[] next)
    {
        particles.AsSpan(0, Count).CopyTo(next);
        buffers.Return(particles);
        particles = next;
    }
}
