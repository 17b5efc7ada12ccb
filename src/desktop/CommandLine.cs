using System.CommandLine;
using System.CommandLine.Parsing;

namespace Skyrift.Desktop;

/// <summary>Runs a command so that bad input ends in one sentence and a non-zero exit.</summary>
public static class CommandLine
{
    public const int Failed = 1;
    public const int BadUsage = 2;

    /// <summary>Whether the fault lies outside the program, and the message alone tells what to mend.</summary>
    public static bool IsBadInput(Exception problem) =>
        problem is StartupException or ContentException or IOException or UnauthorizedAccessException;

    /// <summary>Reads an option's value with a parser that gives null for a bad one.</summary>
    public static T? Parse<T>(ArgumentResult result, string expected, Func<string, T?> parser)
    {
        string text = result.Tokens[0].Value;
        var value = parser(text);
        if (value is null)
            result.AddError($"{(result.Parent as OptionResult)?.Option.Name} takes {expected}, not '{text}'.");
        return value;
    }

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
        catch (Exception problem) when (IsBadInput(problem))
        {
            Console.Error.WriteLine(problem.Message);
            return Failed;
        }
    }
}
