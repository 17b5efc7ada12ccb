using System.Collections.Concurrent;
using System.Diagnostics;

namespace Skyrift.Dev;

/// <summary>A <see cref="Victim"/> in a process of its own, listened to line by line.</summary>
sealed class KilledProcess : IDisposable
{
    readonly Process process;
    readonly BlockingCollection<string> moments = [];
    readonly Task<string> errors;

    public KilledProcess(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KilledProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = new Process { StartInfo = start, EnableRaisingEvents = true };
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.Exited += (_, _) => Loaded.TrySetResult(null);
        process.Start();
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
        Ended = process.WaitForExitAsync();
    }

    /// <summary>What the start said of the record that it loaded, its holdings last; null if it ended first.</summary>
    public TaskCompletionSource<string[]?> Loaded { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task Ended { get; }

    public bool HasEnded => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>How often the game tells the time, so that the next start can go on from it.</summary>
    public static readonly TimeSpan ClockInterval = TimeSpan.FromMinutes(1);

    /// <summary>The latest true time that the game has told.</summary>
    public DateTime Clock { get; private set; } = DateTime.UtcNow;

    /// <summary>Waits until the game says that it has begun this, and is false if it ends or patience does first.</summary>
    public bool WaitFor(string moment, TimeSpan patience)
    {
        while (moments.TryTake(out _)) { }
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < patience && !process.HasExited; )
        {
            if (moments.TryTake(out string? said, TimeSpan.FromMilliseconds(100)) && said == moment)
                return true;
        }
        return false;
    }

    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    /// <summary>What the game wrote on its error output, once it has ended.</summary>
    public string Failure()
    {
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            Kill();
        return $"exit code {process.ExitCode}\n{errors.Result}";
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }

    void Hear(string? line)
    {
        // The record's holdings come last on their line, and have blanks of their own.
        const int LoadedParts = 5;
        if (line?.Split(' ', LoadedParts) is not [var word, .. var rest])
            return;
        if (word == Victim.Loaded)
            Loaded.TrySetResult(rest);
        else if (word == Victim.Clock)
            Clock = new DateTime(long.Parse(rest[0]), DateTimeKind.Utc);
        else
            moments.Add(word);
    }
}
