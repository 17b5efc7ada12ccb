/*
 * Plays the game at random from a seed for a length of game time, then checks what was stored. Run
 * launches a monkey through GameDriver, lets it play, quits the game and only then checks the
 * record and prints a short fingerprint of it. An exception from any of these steps counts as a
 * failed run and is reported with the seed and the last actions.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Text;
using Skyrift.Desktop;
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>Lets a monkey play, and prints where it got to, or what it broke and how.</summary>
sealed class MonkeyCommand : Command
{
    readonly Option<int> minutes = new("--minutes")
    {
        Description = "How long to play, in game time.",
        DefaultValueFactory = _ => 30,
    };
    readonly Option<int> seed = new("--seed")
    {
        Description =
            "The same seed does the same things. Seeds take turns as newcomer, tycoon, pauper, vandal and commuter.",
        DefaultValueFactory = _ => 1,
    };

    public MonkeyCommand()
        : base("monkey", "Plays at random without a window, and fails if anything breaks.")
    {
        // Only a whole number below 1 is refused here; text that is no number is left to the
        // option's own parsing.
        minutes.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
                given.AddError("--minutes must be at least 1.");
        });
        Add(minutes);
        Add(seed);
        SetAction(given => Run(given.GetValue(seed), TimeSpan.FromMinutes(given.GetValue(minutes))));
    }

    static int Run(int seed, TimeSpan length)
    {
        var player = MonkeyStart.PlayerOf(seed);
        using var game = new GameDriver { Seed = seed };
        // Launched before the try because the catch reads the monkey's travels, so a failed launch
        // leaves as an exception.
        var monkey = game.LaunchMonkey();
        try
        {
            monkey.Play(length);
            game.Quit();
            Invariants.CheckStored(game);
            // The fingerprint is the first eight hex digits of a SHA-256 over the written save, so
            // a change anywhere in that text almost surely shows.
            Console.WriteLine($"Seed {seed}, {player}: passed, and left the record {Fingerprint(game)}.");
            Console.WriteLine(monkey.Travels);
            return 0;
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine($"Seed {seed}, {player}: FAILED after\n{monkey.Travels.LastActions}\n");
            // A DriverException is told by its message alone, while anything else is printed
            // whole, with its stack trace.
            Console.Error.WriteLine(problem is DriverException ? problem.Message : problem);
            game.ExpectErrors("");
            return CommandLine.Failed;
        }
    }

    /// <summary>Shows at a glance whether two runs ended alike.</summary>
    static string Fingerprint(GameDriver game) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(SaveDocument.Write(game.Save))))[..8];
}
