namespace Skyrift.Backend;

/// <summary>The files of the <c>defaults</c> folder, which are built into the server.</summary>
static class Defaults
{
    public static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Defaults).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
