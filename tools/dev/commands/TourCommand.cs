/*
 * Turns a name into a tour through Tour.Named, runs it against one Studio and reports the outcome
 * as an exit code. Normally the studio saves pictures under OUT. With --measure it fills a
 * TextSurvey instead, whose readings are printed only once the whole tour has succeeded.
 */
using System.CommandLine;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>
/// Runs one tour in this process. The gallery calls it to take pictures, and the check to measure text; an error in
/// the game's log fails it.
/// </summary>
sealed class TourCommand : Command
{
    readonly Argument<string> name = new("TOUR");
    readonly Argument<DirectoryInfo> folder = new("OUT");
    readonly Option<PixelSize> size = PixelSize.Option("The size of the pictures.");
    readonly Option<bool> time = new("--time");
    readonly Option<bool> measure = new("--measure") { Description = "Prints the smallest text of each picture." };

    public TourCommand()
        : base("tour")
    {
        Hidden = true;
        Add(name);
        Add(folder);
        Add(size);
        Add(time);
        Add(measure);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        // Stands outside the try, so an unknown name leaves as a StartupException rather than as a
        // failed tour.
        var tour = (Tour)Activator.CreateInstance(Tour.Named(given.GetRequiredValue(name)))!;
        var survey = given.GetValue(measure) ? new TextSurvey() : null;
        using var studio = survey is null
            ? new Studio(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(time))
            : new Studio(survey);
        try
        {
            tour.Run(studio);
            foreach (var reading in survey?.Readings ?? [])
                Console.WriteLine(reading);
            return 0;
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine(problem);
            studio.Game.ExpectErrors("");
            // With a survey, Shot would add a reading of the failed state instead of saving a
            // picture of it.
            if (survey is null)
                studio.Shot($"{tour.GetType().Name}-failed");
            return CommandLine.Failed;
        }
    }
}
