namespace GameEngine;

/// <summary>Where the files that a designer edits are found.</summary>
public static class ContentFiles
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static bool Exists(string relativePath) => File.Exists(PathOf(relativePath));

    public static string ReadText(string relativePath) =>
        Exists(relativePath)
            ? File.ReadAllText(PathOf(relativePath))
            : throw new ContentException($"content/{relativePath} is missing.");

    /// <summary>The files of one kind below a folder, named by their path from it without the extension.</summary>
    public static IEnumerable<string> NamesIn(string folder, string extension) =>
        Directory
            .EnumerateFiles(PathOf(folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(PathOf(folder), file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}

/// <summary>Content is missing or wrong; the message says where, in one sentence.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
