/*
 * Runs a lambda against a second load of the game's assemblies. Run reduces the lambda to an
 * assembly name, a metadata token and its closure, since its own types mean nothing to the copy.
 * GameCopy then calls the copied RunInside on a new thread, which rebuilds the delegate from those
 * parts and plays it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skyrift.Driver;

/// <summary>Carries a lambda into a <see cref="GameCopy"/> and runs it there with a driver of that copy.</summary>
static class FreshLaunch
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action<GameDriver> play, string dataDirectory, DateTime utcNow, int seed)
    {
        var caller = play.Method.Module.Assembly;
        GameCopy.Run(
            RunInside,
            caller,
            caller.FullName,
            play.Method.MetadataToken,
            play.Target,
            dataDirectory,
            utcNow,
            seed
        );
    }

    static void RunInside(
        string caller,
        int methodToken,
        object? closure,
        string dataDirectory,
        DateTime utcNow,
        int seed
    )
    {
        GameLoop.Start();
        // Loads through the copy's own context, so the token, valid for the same assembly file,
        // resolves to the copy's method.
        var method = (MethodInfo)Assembly.Load(caller).ManifestModule.ResolveMethod(methodToken)!;
        var play = method.CreateDelegate<Action<GameDriver>>(
            closure is null ? null : Import(closure, method.DeclaringType!)
        );

        // The kept directory outlives this driver, which is disposed even if play throws.
        using var game = new GameDriver { KeptDataDirectory = dataDirectory, Seed = seed };
        game.Clock.LaunchedAtUtc = utcNow;
        play(game);
    }

    /// <summary>Copies the captured values whose types both copies share; the others stay at their defaults.</summary>
    static object Import(object closure, Type type)
    {
        object imported = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields(Fields))
        {
            // An enum type loaded twice fails the instance test, so it crosses as its number; null
            // matches neither branch.
            object? value = closure.GetType().GetField(field.Name, Fields)!.GetValue(closure);
            if (field.FieldType.IsInstanceOfType(value))
                field.SetValue(imported, value);
            else if (value is Enum && field.FieldType.IsEnum)
                field.SetValue(imported, Enum.ToObject(field.FieldType, Convert.ToInt64(value)));
        }
        return imported;
    }
}
