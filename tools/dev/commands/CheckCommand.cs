using System.CommandLine;
using Skyrift.Desktop;
using Skyrift.Views;

namespace Skyrift.Dev;

/// <summary>Reads everything under content/ and lists each mistake with its file and field.</summary>
sealed class CheckCommand : Command
{
    public CheckCommand()
        : base("check", "Checks the content for unknown fields, dangling names and impossible values.") =>
        SetAction(_ => Run());

    static int Run()
    {
        SkyriftApp.RegisterAssets();
        var report = ContentCheck.Run(ArenaLayout.Loads);
        foreach (string problem in report.Problems)
            Console.Error.WriteLine(problem);
        Console.WriteLine($"{report.AssetCount} assets checked, {report.Problems.Count} problems.");
        return report.Problems.Count == 0 ? 0 : CommandLine.Failed;
    }
}
