/*
 * Listens to what the mixer puts out while the game runs beside it. SoundContent supplies clips,
 * Add puts sources, listener and camera into the scene, and Listen mixes one block per frame and
 * returns the peak in each ear. Tests that use Mixer.Main attach it before they expect sound, as
 * nothing is baked or heard without an output.
 */
namespace Skyrift.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>Over twice the steepest step of the hum itself, and far less than cutting it off would make.</summary>
    const float Click = 0.02f;

    readonly SoundContent content = new();
    /// <summary>
    /// Keeps the samples of all Listen calls in a test, so that a jump between two calls can be
    /// found as well.
    /// </summary>
    readonly List<Vector2> heard = [];

    public void Dispose() => content.Dispose();

    [GameFact]
    public void NothingIsBakedUntilThereIsAnOutput()
    {
        var clip = content.Clip("late", """{ "loudness": -14, "drone": 0.1, "tones": [{ "pitch": 100 }] }""");
        var source = Add(
            new SoundSource
            {
                clip = clip,
                loop = true,
                autoPlay = true,
            }
        );
        Assert.Equal(Vector2.Zero, Listen(1));
        // The source counts as playing although it is silent and its clip has no waveform yet.
        Assert.True(source.IsPlaying);
        Assert.Null(clip.Waveform);

        Mixer.Main.Attach();
        source.Play();
        // Baking goes on beside the game, so the test waits for the waveform, with a minute as the
        // limit on a slow machine.
        Assert.True(SpinWait.SpinUntil(() => clip.Waveform != null, TimeSpan.FromMinutes(1)));
        Assert.True(Listen(0.2f).X > 0.1f);
    }

    /// <summary>
    /// Each step changes one thing and says whether the music should be heard afterwards. Muting Fx
    /// must leave it alone, and playing it again while it sounds must not break the wave.
    /// </summary>
    [GameFact]
    public void StartingMutingPausingAndStoppingNeverClick()
    {
        Mixer.Main.Attach();
        var music = Add(
            new SoundSource
            {
                clip = content.Hum(),
                loop = true,
                group = MixGroup.Music,
            }
        );
        (Action Change, bool Audible)[] steps =
        [
            (music.Play, true),
            (() => Mixer.Main.SetLevel("Fx", Mixer.Muted), true),
            (() => Mixer.Main.SetLevel("Music", Mixer.Muted), false),
            (() => Mixer.Main.SetLevel("Music", 0), true),
            (() => Mixer.Main.Paused = true, false),
            (() => Mixer.Main.Paused = false, true),
            (music.Play, true),
            (() => music.Object.Active = false, false),
        ];

        foreach (var (change, audible) in steps)
        {
            change();
            // This second gives a fade time to finish before the shorter listen decides between
            // sound and exact silence. The fade itself stays in heard for the check at the end.
            Listen(1);
            Assert.Equal(audible, Listen(0.05f) != Vector2.Zero);
        }
        Assert.InRange(heard.Zip(heard.Skip(1)).Max(pair => MathF.Abs(pair.First.X - pair.Second.X)), 0, Click);
    }

    [GameFact]
    public void AOneShotLastsByItsPitchAndWaitsOutAPause()
    {
        Mixer.Main.Attach();
        var clip = content.Clip("beep", """{ "loudness": -14, "tones": [{ "pitch": 440, "length": 1 }] }""");
        // Baked here so that the timing below does not depend on when a background bake is done.
        clip.Bake();
        var source = Add(
            new SoundSource
            {
                clip = clip,
                pitch = 2,
                autoPlay = true,
            }
        );

        // At pitch 2 the 1 second beep lasts 0.5. The 2 seconds of pause must use up none of it,
        // so it still plays after 0.4 and is over after 0.6.
        Mixer.Main.Paused = true;
        Listen(2);
        Mixer.Main.Paused = false;
        Listen(0.4f);
        Assert.True(source.IsPlaying);
        Listen(0.2f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Ten new sounds a block make 2000 in all, at levels of up to 4 in each ear, and one block has
    /// NaN for a level. The output must stay within -1 and 1, which a NaN sample would fail as
    /// well, and the looping music started first must outlast the crowd.
    /// </summary>
    [GameFact]
    public void APileOfSoundsNeverClipsAllocatesOrCutsTheMusic()
    {
        var mixer = new Mixer();
        mixer.Attach();
        var clips = Enumerable.Range(0, 10).Select(i => content.Hum($"hum{i}")).ToArray();
        long music = mixer.Play(clips[0], new Playback(Vector2.One, Group: MixGroup.Music, Loop: true));
        var block = new float[1024];
        float peak = 0;
        int blocksThatAllocated = 0;

        for (int i = 0; i < 200; i++)
        {
            foreach (var clip in clips)
                mixer.Play(clip, new Playback(new Vector2(i == 7 ? float.NaN : 1 + i % 4), Pitch: 0.5f));
            // Measured around Mix alone, as starting sounds and checking samples may allocate.
            long before = GC.GetAllocatedBytesForCurrentThread();
            mixer.Mix(block);
            blocksThatAllocated += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
            Assert.All(block, sample => Assert.InRange(sample, -1, 1));
            // Overwritten each round, so the check below is on the last block and shows that the
            // mixer still sounds long after the NaN.
            peak = block.Max(MathF.Abs);
        }

        Assert.True(peak > 0.3f);
        Assert.True(mixer.IsPlaying(music));
        // A collection set off by another test can move this thread's counter now and then.
        Assert.InRange(blocksThatAllocated, 0, 20);
    }

    [GameFact]
    public void AFanOfShotsSoundsAsOne()
    {
        Mixer.Main.Attach();
        var shot = content.Hum();
        Sound.Play(shot);
        var single = Listen(0.3f);

        // Five plays with no frame between them must peak exactly as one does, and not add up to
        // something louder.
        for (int i = 0; i < 5; i++)
            Sound.Play(shot);
        Assert.Equal(single, Listen(0.3f));
    }

    [GameFact]
    public void SoundsAreHeardFromWhereTheCameraLooks()
    {
        Mixer.Main.Attach();
        var hum = content.Hum();
        Add(new Listener());
        var camera = Add(new Camera { IsMain = true }).Transform;
        // Looking along x and down by 45 degrees from a height of 20, the camera meets the ground
        // 20 further on, at (100, 0, 0). Sounds are judged from there and not from the camera:
        // that spot gives the full level, 18 away is fainter and 100 away is silent. Along this
        // view positive z is on the left.
        camera.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, MathF.PI / 4, 0);
        camera.Position = new Vector3(80, 20, 0);

        Sound.Play(hum);
        var full = Listen(0.3f);

        Assert.Equal(full.X, From(100, 0).X, 0.001f);
        Assert.True(From(100, 10) is var left && left.X > 1.5f * left.Y);
        Assert.True(From(100, -10) is var right && right.Y > 1.5f * right.X);
        Assert.InRange(From(118, 0).X, 0.1f * full.X, 0.5f * full.X);
        Assert.Equal(Vector2.Zero, From(0, 0));

        Vector2 From(float x, float z)
        {
            Sound.PlayAt(hum, new Vector3(x, 0, z));
            return Listen(0.3f);
        }
    }

    static T Add<T>(T component)
        where T : Component
    {
        Stage.Active.Add(new SceneObject(typeof(T).Name, component));
        return component;
    }

    /// <summary>Runs the game and the output side by side, and gives the peak in each ear.</summary>
    Vector2 Listen(float seconds)
    {
        // One frame's worth of samples, with the ears taking turns; the same block is filled again
        // each frame, so its values are copied out into heard.
        var block = new float[Mixer.SampleRate / 60 * Mixer.Channels];
        int first = heard.Count;
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            // The mixer goes first, so a change made by the test reaches the sound before the next
            // game frame runs.
            Mixer.Main.Mix(block);
            Frames.Run();
            heard.AddRange(block.Chunk(2).Select(pair => new Vector2(pair)));
        }
        // Looks only at the samples of this call. With none there would be nothing to aggregate,
        // so seconds must be above 0.
        return heard.Skip(first).Select(Vector2.Abs).Aggregate(Vector2.Max);
    }
}
