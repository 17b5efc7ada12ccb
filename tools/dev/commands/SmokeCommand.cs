/*
 * Gives a SmokeTest a virtual display and a fresh temporary folder, prints its tally and turns the
 * count of failures into the exit code.
 */
using System.CommandLine;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>Tries the real executable on a virtual display.</summary>
sealed class SmokeCommand : Command
{
    public SmokeCommand()
        : base("smoke", "Starts the real executable under Xvfb, clicks in it and feeds it bad input.") =>
        SetAction(_ => Run());

    static int Run()
    {
        using var display = new VirtualDisplay(PixelSize.Default);
        var data = Directory.CreateTempSubdirectory("skyrift-");
        try
        {
            var test = new SmokeTest(display, data.FullName);
            test.Run();
            Console.WriteLine($"{test.Passed} passed, {test.Failed} failed");
            return test.Failed == 0 ? 0 : CommandLine.Failed;
        }
        finally
        {
            // Runs even when the test throws, and before the display is disposed, whose scope ends
            // only with the method.
            data.Delete(recursive: true);
        }
    }
}
