using System.CommandLine;
using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>Runs one tour in this process. The gallery calls it; an error in the game's log fails it.</summary>
sealed class TourCommand : Command
{
    readonly Argument<string> name = new("TOUR");
    readonly Argument<DirectoryInfo> folder = new("OUT");
    readonly Option<PixelSize> size = PixelSize.Option("The size of the pictures.");
    readonly Option<bool> time = new("--time");

    public TourCommand()
        : base("tour")
    {
        Hidden = true;
        Add(name);
        Add(folder);
        Add(size);
        Add(time);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        var tour = (Tour)Activator.CreateInstance(Tour.Named(given.GetRequiredValue(name)))!;
        using var studio = new Studio(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(time));
        try
        {
            tour.Run(studio);
            return 0;
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine(problem);
            studio.Game.ExpectErrors("");
            studio.Shot($"{tour.GetType().Name}-failed");
            return CommandLine.Failed;
        }
    }
}
