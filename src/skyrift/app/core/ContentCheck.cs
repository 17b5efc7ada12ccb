namespace Skyrift.Management;

/// <summary>Reads all the game's tuning and lists what is wrong with it.</summary>
/// <remarks>An asset brings its own rules by overriding <see cref="ConfigAsset.Check"/>.</remarks>
public static class ContentCheck
{
    /// <summary>The templates, materials and pictures that content may name must have been registered.</summary>
    /// <param name="others">Loads the assets that the library does not lead to.</param>
    public static ContentReport Run(params Func<ConfigAsset>[] others) =>
        ContentReport.Of([() => LibrarySO.Instance, () => ConsoleSettingsSO.Instance, .. others]);
}
