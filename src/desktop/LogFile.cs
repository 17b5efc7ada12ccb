using System.Text.RegularExpressions;
using Skyrift.Services;

namespace Skyrift.Desktop;

/// <summary>Writes the game's log, and any exception that nothing caught, to skyrift.log until the process ends.</summary>
sealed partial class LogFile
{
    const long LargestBytes = 2 << 20;

    readonly Lock writing = new();
    readonly bool echo;
    StreamWriter file;
    string? lastMessage;

    public LogFile(string directory, bool echo)
    {
        (Path, this.echo) = (System.IO.Path.Combine(directory, "skyrift.log"), echo);
        file = Open();
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
        TaskScheduler.UnobservedTaskException += (_, lost) => Log.Error(lost.Exception);
    }

    public string Path { get; }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTag { get; }

    StreamWriter Open()
    {
        // What the game logs tells of the player's account, so it is theirs to read alone.
        var options = DeviceFile.Private(FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        options.BufferSize = 0;
        return new(new FileStream(Path, options)) { AutoFlush = true };
    }

    void Write(LogLevel level, string message)
    {
        lock (writing)
        {
            // A fault that recurs on every frame would bury all that came before it.
            if (level == LogLevel.Error && message == lastMessage)
                return;
            lastMessage = message;
            string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {ColourTag.Replace(message, "")}";
            if (echo)
                Console.WriteLine(line);
            try
            {
                RollOverIfFull();
                file.WriteLine(line);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to stop playing, and there is nowhere left to report it.
            }
        }
    }

    void RollOverIfFull()
    {
        if (file.BaseStream.Length < LargestBytes)
            return;
        File.Move(Path, System.IO.Path.ChangeExtension(Path, ".old.log"), overwrite: true);
        using var full = file;
        file = Open();
    }
}
