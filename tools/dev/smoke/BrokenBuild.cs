namespace Skyrift.Dev;

/// <summary>The game as built, but with one content file spoilt.</summary>
/// <remarks>
/// The files are copied, since the host looks for content beside the real path of the assembly that it starts; only the
/// large folders of native libraries are linked.
/// </remarks>
sealed class BrokenBuild : IDisposable
{
    readonly DirectoryInfo place = Directory.CreateTempSubdirectory("skyrift-broken-");

    public BrokenBuild(string contentFile, string spoiltText)
    {
        string built = Path.GetDirectoryName(RealGame.BuiltExecutable)!;
        foreach (var entry in new DirectoryInfo(built).EnumerateFileSystemInfos())
        {
            string link = Path.Combine(place.FullName, entry.Name);
            if (entry is FileInfo file)
                file.CopyTo(link);
            else if (entry.Name == "content")
                Copy(entry.FullName, link);
            else
                Directory.CreateSymbolicLink(link, entry.FullName);
        }
        File.WriteAllText(Path.Combine(place.FullName, "content", contentFile), spoiltText);
    }

    public string Executable => Path.Combine(place.FullName, Path.GetFileName(RealGame.BuiltExecutable));

    public void Dispose() => place.Delete(recursive: true);

    static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
