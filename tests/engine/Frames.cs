namespace Skyrift.Tests;

/// <summary>Runs the bare engine at 60 frames a second.</summary>
static class Frames
{
    public static void Run(int count = 1)
    {
        for (int i = 0; i < count; i++)
            GameLoop.RunFrame(1 / 60.0);
    }

    public static void RunFor(float seconds) => Run(Maths.Round(seconds * 60));
}
