using System.CommandLine;
using Skyrift.Core.SaveSystem;

namespace Skyrift.Desktop;

/// <summary>The executable's options, and a run of the game from its start to its last save.</summary>
sealed class PlayCommand : RootCommand
{
    readonly Option<PixelSize> size = PixelSize.Option("The window's size at the start.");
    readonly Option<bool> debug = new("--debug") { Description = "Switches on the developer keys and echoes the log." };
    readonly Option<string> dataDirectory = new("--data-dir")
    {
        Description = "Where the save, the preferences and the log are kept.",
        HelpName = "DIR",
        CustomParser = result =>
            CommandLine.Parse(result, "a folder", text => string.IsNullOrWhiteSpace(text) ? null : text),
    };
    readonly Option<int?> seed = new("--seed")
    {
        Description = "Seeds every random draw.",
        HelpName = "N",
        CustomParser = result =>
            CommandLine.Parse<int?>(result, "a whole number", text =>
                int.TryParse(text, out int number) ? number : null
            ),
    };
    readonly Option<Uri> server = new("--server")
    {
        Description = "Uses this backend in place of the built-in one.",
        HelpName = "URL",
        CustomParser = result => CommandLine.Parse(result, "an http or https address", WebAddress),
    };

    public PlayCommand()
        : base("Skyrift: three-against-three dogfights over a bright archipelago.")
    {
        foreach (var option in (Option[])[dataDirectory, size, seed, server, debug])
            Add(option);
        SetAction(Run);
    }

    static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    int Run(ParseResult given)
    {
        try
        {
            return RunGame(given);
        }
        catch (Exception problem) when (CommandLine.IsBadInput(problem))
        {
            // A player who started the game from a desktop entry has no console to read it on.
            Console.Error.WriteLine(problem.Message);
            MessageBox.Warn("Skyrift", problem.Message);
            return CommandLine.Failed;
        }
    }

    int RunGame(ParseResult given)
    {
        using var quitSignals = new QuitSignals();
        Drawings.Preload();
        using var session = DesktopSession.Open(given.GetValue(dataDirectory), given.GetValue(server));
        var log = new LogFile(session.Data.Root, echo: given.GetValue(debug));
        try
        {
            Play(session, given, quitSignals);
            // Here rather than at the end of the method, so that what fails in the last save reaches the log too.
            session.Dispose();
            if (session.LastSaveProblem is { } problem)
                TellOfLostProgress(UnsavedProgress.AtQuit(problem), quitSignals.Received);
            return 0;
        }
        catch (Exception crash) when (!CommandLine.IsBadInput(crash))
        {
            Log.Error(crash);
            Console.Error.WriteLine($"Skyrift had to stop; {log.Path} tells why.");
            return CommandLine.Failed;
        }
    }

    /// <summary>
    /// A player who closed the window is told in a box of the system's own, since the window has gone. When the system
    /// ended the game, nobody may be there to close a box, so the sentence goes to the console only.
    /// </summary>
    static void TellOfLostProgress(string sentence, bool systemAsked)
    {
        Console.Error.WriteLine(sentence);
        if (!systemAsked)
            MessageBox.Warn("Skyrift", sentence);
    }

    void Play(DesktopSession session, ParseResult given, QuitSignals quitSignals)
    {
        // A size that the player names is taken as it stands; the default one grows on a dense display.
        using var window = new GameWindow(
            given.GetValue(size),
            followDensity: given.GetResult(size) is not { Implicit: false }
        );
        var host = new WindowHost(window, session.Data.Root);
        if (given.GetValue(seed) is { } number)
            Chance.Seed(number);
        session.StartGame(given.GetValue(debug));

        using var sound = SoundOutput.Open();
        host.SetIcon(Sprite.Named("brand/app-icon"));
        host.RunUntil(() => quitSignals.Received);
        GameLoop.Quit();
    }
}
