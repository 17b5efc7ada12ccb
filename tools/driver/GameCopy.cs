using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Skyrift.Driver;

/// <summary>A private copy of the game's assemblies, whose statics are as fresh as a new process's.</summary>
public sealed class GameCopy : AssemblyLoadContext
{
    static readonly string[] StatefulAssemblies =
    [
        "GameEngine",
        "Vorel",
        "Skyrift.Services",
        "Skyrift.Rules",
        "Skyrift.Views",
        "Skyrift.Driver",
        // The desktop host, for tests of the renderer's own logic.
        "skyrift",
    ];

    readonly Assembly caller;

    GameCopy(Assembly caller)
        : base(isCollectible: true) => this.caller = caller;

    /// <summary>Runs the copy of a static method on a main thread of its own, and rethrows what it throws.</summary>
    /// <param name="entry">The method. Its arguments must be of types that belong to no copy.</param>
    /// <param name="caller">The assembly of the code that plays the game, which is copied with it.</param>
    /// <param name="arguments">What the method is called with.</param>
    public static void Run(Delegate entry, Assembly caller, params object?[] arguments)
    {
        var copy = new GameCopy(caller);
        var method = copy.LoadFromAssemblyName(entry.Method.Module.Assembly.GetName())
            .ManifestModule.ResolveMethod(entry.Method.MetadataToken)!;
        ExceptionDispatchInfo? failure = null;
        var mainThread = new Thread(() =>
        {
            try
            {
                method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        mainThread.Start();
        mainThread.Join();
        copy.Unload();
        failure?.Throw();
    }

    protected override Assembly? Load(AssemblyName name) =>
        StatefulAssemblies.Contains(name.Name) || name.Name == caller.GetName().Name
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
}
