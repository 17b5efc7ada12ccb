/*
 * Delays the sound by LookAhead frames in a ring buffer, so that the gain can slide down before a
 * loud frame comes out, then recovers gradually once no peak is pending.
 */
namespace GameEngine;

/// <summary>Keeps the mix from clipping, by holding it back a few milliseconds and turning down ahead of each peak.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;
    const int LookAhead = 128;
    const float Release = 1 / (0.15f * Mixer.SampleRate);

    readonly Vector2[] delayed = new Vector2[LookAhead];
    int cursor;
    int holdFrames;
    float gain = 1;
    float target = 1;
    float fall;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak > Ceiling)
            {
                // A peak of 1.9 sets the target to 0.5, reached from full gain in 128 equal steps;
                // the hold of 129 frames lasts until the peak itself has left the buffer.
                target = MathF.Min(target, Ceiling / peak);
                fall = MathF.Max(fall, (gain - target) / LookAhead);
                holdFrames = LookAhead + 1;
            }

            if (holdFrames > 0)
            {
                holdFrames--;
                gain = MathF.Max(target, gain - fall);
            }
            else
                target = gain += (1 - gain) * Release;
            fall = gain > target ? fall : 0;

            (frame, delayed[cursor]) = (delayed[cursor] * gain, frame);
            cursor = (cursor + 1) % LookAhead;
        }
    }
}
