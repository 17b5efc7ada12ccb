namespace GameEngine.Synthesis;

/// <summary>Two channels of a sound in the making.</summary>
sealed class Stereo(int length)
{
    static readonly int WidthDelay = Signal.Samples(0.013f);

    public float[] Left { get; } = new float[length];
    public float[] Right { get; } = new float[length];

    /// <summary>
    /// Places a mono signal. Width adds a late copy to one ear and takes it from the other, so it cancels cleanly
    /// on a single speaker.
    /// </summary>
    public void Add(float[] mono, float pan = 0, float width = 0)
    {
        Signal.Add(Left, mono, MathF.Sqrt(1 - pan));
        Signal.Add(Right, mono, MathF.Sqrt(1 + pan));
        Signal.Add(Left.AsSpan(WidthDelay), mono, width);
        Signal.Add(Right.AsSpan(WidthDelay), mono, -width);
    }
}
