using System.Diagnostics;
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>Times the real executable from its process start to a home screen that takes taps.</summary>
static class StartTimer
{
    /// <summary>Logged once the home screen is set up and the loading screen is on its way out.</summary>
    const string HomeIsUp = "INIT MAIN MENU";

    /// <summary>
    /// The first launch warms the system's file caches and the runtime's native images, as any earlier play would;
    /// the second is the one that counts.
    /// </summary>
    public static TimeSpan SecondLaunch(VirtualDisplay display)
    {
        var dataDirectory = Directory.CreateTempSubdirectory("skyrift-bench-").FullName;
        try
        {
            using (var setUp = new GameDriver { KeptDataDirectory = dataDirectory })
                setUp.StoreVeteran();
            Launch(display, dataDirectory);
            return Launch(display, dataDirectory);
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    static TimeSpan Launch(VirtualDisplay display, string dataDirectory)
    {
        string log = Path.Combine(dataDirectory, "skyrift.log");
        File.Delete(log);
        var started = Stopwatch.StartNew();
        using var game = new RealGame(display, ["--data-dir", dataDirectory]);
        if (!game.WaitUntil(() => File.Exists(log) && ReadShared(log).Contains(HomeIsUp), pollMilliseconds: 5))
            throw new InvalidOperationException("The game did not reach its home screen.");
        var elapsed = started.Elapsed;
        game.AskToEnd();
        game.WaitForExit();
        return elapsed;
    }

    static string ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }
}
