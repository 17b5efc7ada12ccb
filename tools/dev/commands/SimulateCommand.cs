/*
 * Plays a number of bot matches one after another in a single seeded simulation and reports on
 * them. Run prints each match as JSON on standard output as soon as it ends, and keeps its figures
 * for Summary, which goes to standard error so that the output holds nothing but JSON lines. The
 * exit code is 0 only if all matches finished without errors.
 */
using System.CommandLine;
using System.Text.Json;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>Plays bots against bots and prints the figures: a JSON line for each match, and a summary on stderr.</summary>
sealed class SimulateCommand : Command
{
    readonly Option<GameMode> mode = new("--mode") { Description = "The mode to play.", Required = true };
    readonly Option<int> matches = new("--matches")
    {
        Description = "How many to play.",
        DefaultValueFactory = _ => 10,
    };
    readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed gives the same matches.",
        DefaultValueFactory = _ => 1,
    };

    public SimulateCommand()
        : base("simulate", "Plays matches between bots without a window, and prints one JSON line for each.")
    {
        mode.AcceptOnlyFromAmong(nameof(GameMode.Bounty), nameof(GameMode.Snatch));
        // Summary relies on at least one match, as the average, the maximum and the median throw
        // on an empty list.
        matches.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
                given.AddError("--matches must be at least 1.");
        });
        Add(mode);
        Add(matches);
        Add(seed);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        using var simulation = new Simulation(given.GetValue(seed));
        List<MatchFigures> played = [];
        // Counts the matches already played, so a match that ends unfinished or with errors still
        // counts toward the number asked for.
        while (played.Count < given.GetValue(matches))
        {
            played.Add(simulation.Play(given.GetValue(mode)));
            Console.WriteLine(JsonSerializer.Serialize(played[^1], JsonSerializerOptions.Web));
        }
        Console.Error.WriteLine(Summary(played));
        return played.TrueForAll(match => match is { Errors: 0, Finished: true }) ? 0 : CommandLine.Failed;
    }

    /// <summary>
    /// A draw counts for neither side, so the wins of A and B can add up to less than the matches.
    /// The median takes the upper of two middle values: of 10 matches it is index 5, the sixth
    /// shortest. Speed divides total game time by total wall time, so long matches weigh more than
    /// short ones.
    /// </summary>
    static string Summary(List<MatchFigures> played) =>
        $"""
            Wins: A {played.Count(match => match.ScoreA > match.ScoreB)}, B {played.Count(match =>
                match.ScoreA < match.ScoreB
            )}, of {played.Count} matches.
            Unfinished: {played.Count(match => !match.Finished)}. Errors: {played.Sum(match => match.Errors)}.
            Kills a match: {played.Average(match => match.Kills):F1}.
            Median length: {played.Select(match => match.GameSeconds).Order().ElementAt(played.Count / 2):F0} s.
            Longest stuck: {played.Max(match => match.LongestStuckSeconds):F1} s.
            Speed: {played.Sum(match => match.GameSeconds) / played.Sum(match => match.WallSeconds):F0} times real time.
            """;
}
