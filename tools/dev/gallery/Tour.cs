using Skyrift.Desktop;

namespace Skyrift.Dev;

/// <summary>A walk through one corner of the game that stops to take pictures. The gallery finds every one.</summary>
abstract class Tour
{
    public static readonly Type[] All =
    [
        .. typeof(Tour)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .OrderBy(type => type.Name),
    ];

    /// <summary>Finds a tour by its class's name, with or without the closing "Tour".</summary>
    public static Type Named(string name) =>
        All.FirstOrDefault(tour => Same(tour.Name, name) || Same(tour.Name, name + nameof(Tour)))
        ?? throw new StartupException(
            $"There is no tour '{name}' among {string.Join(", ", All.Select(tour => tour.Name))}."
        );

    public abstract void Run(Studio studio);

    /// <summary>Whether its pictures are of the game's screens, whose text the check measures.</summary>
    protected virtual bool IsOfScreens => true;

    public static bool ShowsScreens(Type tour) => ((Tour)Activator.CreateInstance(tour)!).IsOfScreens;

    static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);
}
