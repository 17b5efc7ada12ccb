using System.Reflection;
using Skyrift.Driver;

namespace Skyrift.Tests;

/// <summary>Runs a test in a <see cref="GameCopy"/>, so that one test's statics are never another's.</summary>
static class GameSandbox
{
    /// <summary>Runs the copy of a test method on a new thread, and rethrows what it throws.</summary>
    public static void Run(Type testClass, string method, object?[] arguments) =>
        GameCopy.Run(RunInside, testClass.Assembly, testClass.FullName, method, arguments);

    static void RunInside(string className, string methodName, object?[] arguments)
    {
        const BindingFlags Plainly = BindingFlags.DoNotWrapExceptions;
        GameLoop.Start();
        var testClass = typeof(GameSandbox).Assembly.GetType(className)!;
        var method = testClass.GetMethod(methodName)!;
        if (method.ReturnType != typeof(void))
            throw new NotSupportedException("A game test drives its own frames, so it cannot be asynchronous.");
        object fixture = testClass.GetConstructor([])!.Invoke(Plainly, null, [], null);
        using (fixture as IDisposable)
            method.Invoke(fixture, Plainly, null, [.. arguments.Zip(method.GetParameters(), Import)], null);
    }

    /// <summary>An enumeration from outside is another type in here, so it crosses as its number.</summary>
    static object? Import(object? argument, ParameterInfo parameter) =>
        argument is Enum
            ? Enum.ToObject(
                Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType,
                Convert.ToInt64(argument)
            )
            : argument;
}
