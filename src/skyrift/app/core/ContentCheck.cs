namespace Skyrift.Management;

/// <summary>Reads all the game's tuning and lists what is wrong with it.</summary>
/// <remarks>An asset brings its own rules by overriding <see cref="ConfigAsset.Check"/>.</remarks>
public static class ContentCheck
{
    /// <summary>The templates, materials and pictures that content may name must have been registered.</summary>
    public static ContentReport Run() => ContentReport.Of(() => LibrarySO.Instance, () => ConsoleSettingsSO.Instance);
}
