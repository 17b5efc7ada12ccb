using System.CommandLine;

namespace Skyrift.Desktop;

/// <summary>Runs a command so that bad input ends in one sentence and a non-zero exit.</summary>
public static class CommandLine
{
    public const int Failed = 1;
    public const int BadUsage = 2;

    public static int Run(Command root, string[] arguments)
    {
        var parsed = root.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message.TrimEnd('.')}; --help lists what is understood.");
            return BadUsage;
        }
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception problem) when (problem is StartupException or ContentException)
        {
            Console.Error.WriteLine(problem.Message);
            return Failed;
        }
    }
}
