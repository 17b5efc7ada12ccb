using System.Diagnostics;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>The game's executable, running on a virtual display and worked from outside as a player would.</summary>
sealed class RealGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The game as this tool was built beside it.</summary>
    public static string BuiltExecutable => typeof(GameWindow).Assembly.Location;

    readonly VirtualDisplay display;
    readonly Process process;
    readonly Task<string> errors;
    readonly string[] windowsBefore;

    public RealGame(VirtualDisplay display, string[] arguments, params (string Name, string? Value)[] environment)
        : this(display, BuiltExecutable, arguments, environment) { }

    public RealGame(
        VirtualDisplay display,
        string executable,
        string[] arguments,
        params (string Name, string? Value)[] environment
    )
        : this(display, [], executable, arguments, environment) { }

    /// <summary>Runs the game through a launcher, such as one that starts it as another user.</summary>
    public RealGame(
        VirtualDisplay display,
        string[] launcher,
        string executable,
        string[] arguments,
        params (string Name, string? Value)[] environment
    )
    {
        this.display = display;
        windowsBefore = Windows();
        string[] command = [.. launcher, "dotnet", executable, .. arguments];
        var start = OnDisplay(command[0], command[1..]);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>False if the game ends, or patience does, before the condition holds.</summary>
    public bool WaitUntil(Func<bool> condition, int pollMilliseconds = 100)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(pollMilliseconds))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                return false;
        }
        return true;
    }

    /// <summary>Presses and releases with no time between, at a pixel counted from the window's bottom left.</summary>
    public void Click(Vector2 pixel) =>
        Run(
            "xdotool",
            $"search --name ^{GameWindow.Title}$ mousemove --window %1 {pixel.X:F0} {PixelSize.Default.Height - pixel.Y:F0} click --window 0 1"
        );

    /// <summary>Presses and releases a key, with the window holding the keyboard.</summary>
    public void Press(Key key) => Run("xdotool", $"search --name ^{GameWindow.Title}$ windowfocus %1 key {key}");

    public void Resize(PixelSize size) =>
        Run("xdotool", $"search --name ^{GameWindow.Title}$ windowsize %1 {size.Width} {size.Height}");

    /// <summary>Where the window is on the screen, in pixels from its top left.</summary>
    public (int X, int Y, int Width, int Height) WindowBox()
    {
        using var run = Process.Start(
            OnDisplay("xdotool", ["search", "--name", $"^{GameWindow.Title}$", "getwindowgeometry", "--shell", "%1"])
        )!;
        var values = run
            .StandardOutput.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        run.WaitForExit();
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Closes the box without a class that the game tells a refusal in, as a player would; false if none came.</summary>
    public bool CloseMessageBox()
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(100))
        {
            if (Windows(classes: "()").Except(windowsBefore).FirstOrDefault() is { } box)
            {
                Run("xdotool", ["windowfocus", "--sync", box, "key", "--window", box, "Return"]);
                // A game that was running before must not be left thinking that the player has gone elsewhere.
                foreach (var window in windowsBefore)
                    Run("xdotool", ["windowfocus", window]);
                return true;
            }
            if (process.HasExited)
                return false;
        }
        return false;
    }

    // By xwininfo, as xdotool cannot read a name that is set as UTF-8 alone, as the box's is. Unlike the game's window,
    // the box has no class: its line names none, "()".
    string[] Windows(string classes = "")
    {
        using var tree = Process.Start(OnDisplay("xwininfo", ["-root", "-children"]))!;
        var lines = tree.StandardOutput.ReadToEnd().Split('\n');
        tree.WaitForExit();
        return
        [
            .. lines
                .Where(line => line.Contains($"\"{GameWindow.Title}\": {classes}"))
                .Select(line => line.Trim().Split(' ')[0]),
        ];
    }

    public void AskToEnd() => Run("sh", ["-c", $"kill -TERM {process.Id}"]);

    /// <summary>No exit code means that the game went on running.</summary>
    public (int? ExitCode, string Errors) WaitForExit() =>
        process.WaitForExit(Patience) ? (process.ExitCode, errors.Result) : (null, "");

    /// <summary>Kills the game without warning, if it still runs, and waits until it has gone.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Run(string tool, string arguments) => Run(tool, arguments.Split(' '));

    void Run(string tool, string[] arguments)
    {
        using var run = Process.Start(OnDisplay(tool, arguments))!;
        run.WaitForExit();
    }

    ProcessStartInfo OnDisplay(string program, string[] arguments) =>
        new(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
}
