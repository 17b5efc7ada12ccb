using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Skyrift.Tests;

/// <summary>A private copy of the game's assemblies, so that one test's statics are never another's.</summary>
sealed class GameSandbox() : AssemblyLoadContext(isCollectible: true)
{
    static readonly string[] StatefulAssemblies =
    [
        "GameEngine",
        "Vorel",
        "Skyrift.Services",
        "Skyrift.Rules",
        "Skyrift.Views",
        "Skyrift.Driver",
        "Skyrift.Tests",
    ];

    /// <summary>Runs the copy of a test method on a new thread, and rethrows what it throws.</summary>
    public static void Run(Type testClass, string method, object?[] arguments)
    {
        var sandbox = new GameSandbox();
        var entry = sandbox
            .LoadFromAssemblyName(testClass.Assembly.GetName())
            .GetType(typeof(GameSandbox).FullName!)!
            .GetMethod(nameof(RunInside))!;
        object? failure = null;
        var mainThread = new Thread(() => failure = entry.Invoke(null, [testClass.FullName, method, arguments]));
        mainThread.Start();
        mainThread.Join();
        sandbox.Unload();
        (failure as ExceptionDispatchInfo)?.Throw();
    }

    public static ExceptionDispatchInfo? RunInside(string className, string methodName, object?[] arguments)
    {
        const BindingFlags Plainly = BindingFlags.DoNotWrapExceptions;
        try
        {
            GameLoop.Start();
            var testClass = typeof(GameSandbox).Assembly.GetType(className)!;
            var method = testClass.GetMethod(methodName)!;
            if (method.ReturnType != typeof(void))
                throw new NotSupportedException("A game test drives its own frames, so it cannot be asynchronous.");
            object fixture = testClass.GetConstructor([])!.Invoke(Plainly, null, [], null);
            using (fixture as IDisposable)
                method.Invoke(fixture, Plainly, null, [.. arguments.Zip(method.GetParameters(), Import)], null);
            return null;
        }
        catch (Exception exception)
        {
            return ExceptionDispatchInfo.Capture(exception);
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        StatefulAssemblies.Contains(name.Name)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

    /// <summary>An enumeration from outside is another type in here, so it crosses as its number.</summary>
    static object? Import(object? argument, ParameterInfo parameter) =>
        argument is Enum
            ? Enum.ToObject(
                Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType,
                Convert.ToInt64(argument)
            )
            : argument;
}
