namespace Skyrift.Services;

/// <summary>The folder that holds everything the game keeps, claimed by one running game at a time.</summary>
public sealed class DataDirectory : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode OthersRights = ~OwnerOnly & (UnixFileMode)0x1FF;

    // What the game writes in the folder: a file of these names that another user owns would stop it halfway.
    static readonly string[] GameFiles = ["skyrift.*", "credential*", "cached-*", "preferences.txt*", ConfigFolder];
    const string ConfigFolder = "config";
    const int ProbeBytes = 64 << 10;

    readonly FileStream claim;
    readonly FileRights rights;

    DataDirectory(string root, FileStream claim, FileRights rights) =>
        (Root, this.claim, this.rights) = (root, claim, rights);

    public static string DefaultRoot =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Skyrift"
        );

    public string Root { get; }

    /// <summary>
    /// Creates the folder, open to its owner alone, if need be, and locks it. The system lifts the lock however the
    /// process ends.
    /// </summary>
    /// <exception cref="IOException">With one sentence for the player.</exception>
    public static DataDirectory Claim(string root, FileRights? rights = null)
    {
        rights ??= FileRights.OfSystem;
        try
        {
            root = (
                OperatingSystem.IsWindows()
                    ? Directory.CreateDirectory(root)
                    : Directory.CreateDirectory(root, OwnerOnly)
            ).FullName;
            RefuseForeignFiles(root, rights);
            var claim = Lock(Path.Combine(root, "skyrift.lock"));
            try
            {
                ProveWritable(root);
                return new DataDirectory(root, claim, rights);
            }
            catch
            {
                claim.Dispose();
                throw;
            }
        }
        catch (ForeignException foreign)
        {
            throw new IOException(foreign.Message);
        }
        catch (InUseException)
        {
            throw new IOException($"Skyrift is already running with the data directory {root}.");
        }
        catch (FullException error)
        {
            throw new IOException(
                $"The disk that holds the data directory {root} is full, so Skyrift cannot keep your progress there; "
                    + "free some space and start it again.",
                error.InnerException
            );
        }
        catch (ReadOnlyException error)
        {
            throw new IOException(
                $"The data directory {root} is read-only, so Skyrift cannot keep your progress there.",
                error.InnerException
            );
        }
        catch (Exception error) when (DeviceFile.IsAccessError(error) || error is ArgumentException)
        {
            throw new IOException($"The data directory {root} cannot be written to.", error);
        }
    }

    public DeviceFile File(string name) => new(Path.Combine(Root, name));

    /// <summary>
    /// Closes the folder, the files in it and its settings to other users, where an older game or a copy left them
    /// open. What belongs to another user stays as it is, and is named in the log.
    /// </summary>
    public void KeepPrivate()
    {
        if (OperatingSystem.IsWindows())
            return;

        var (closed, stuck) = (new List<string>(), new List<string>());
        foreach (var path in Tightened())
        {
            // A link's rights are its target's, which may lie outside the folder and is none of the game's business.
            if (new FileInfo(path).LinkTarget is not null || (rights.Get(path) & OthersRights) == 0)
                continue;
            var name = path == Root ? "the folder itself" : Path.GetRelativePath(Root, path);
            try
            {
                rights.Set(path, rights.Get(path) & ~OthersRights);
                closed.Add(name);
            }
            catch (Exception error) when (DeviceFile.IsAccessError(error))
            {
                stuck.Add(name);
            }
        }
        if (closed.Count > 0)
            Log.Warning(
                $"Closed to other users what they could read in the data directory {Root}: {string.Join(", ", closed)}."
            );
        if (stuck.Count > 0)
            Log.Warning(
                $"Other users can still read what belongs to someone else in the data directory {Root}: {string.Join(", ", stuck)}."
            );
    }

    IEnumerable<string> Tightened()
    {
        var config = Path.Combine(Root, ConfigFolder);
        var inConfig = Directory.Exists(config) ? Directory.EnumerateFiles(config).Prepend(config) : [];
        return Directory.EnumerateFiles(Root).Prepend(Root).Concat(inConfig);
    }

    /// <summary>Refuses, before anything is made, a folder whose game files the player could not write.</summary>
    static void RefuseForeignFiles(string root, FileRights rights)
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (var pattern in GameFiles)
        foreach (var path in Directory.EnumerateFileSystemEntries(root, pattern))
        {
            if (!rights.AreThePlayers(path))
                throw new ForeignException(
                    $"{path} belongs to another user, perhaps from a start with sudo; give it back to yourself with "
                        + $"\"sudo chown -R {Environment.UserName} {root}\" and start Skyrift again."
                );
        }
    }

    public void Dispose() => claim.Dispose();

    static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(
                path,
                DeviceFile.Private(FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
            );
        }
        catch (IOException) when (IsHeld(path))
        {
            throw new InUseException();
        }
        catch (Exception error) when (DeviceFile.IsAccessError(error))
        {
            throw new ReadOnlyException(error);
        }
    }

    // Another game's lock keeps out even a reader, where a read-only disk lets one in.
    static bool IsHeld(string path)
    {
        try
        {
            using var reader = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (Exception error) when (error is FileNotFoundException or UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    // The folder may refuse new files even where the lock file, left by an earlier run, can still be written. A full
    // disk still takes an empty file, so it is asked for the room of a save.
    static void ProveWritable(string root)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(root, "skyrift.probe"),
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 1,
                FileOptions.DeleteOnClose
            );
            probe.Write(new byte[ProbeBytes]);
            probe.Flush(flushToDisk: true);
        }
        catch (IOException error) when (DeviceFile.IsDiskFull(error))
        {
            throw new FullException(error);
        }
        catch (Exception error) when (DeviceFile.IsAccessError(error))
        {
            throw new ReadOnlyException(error);
        }
    }

    sealed class InUseException : Exception;

    sealed class ForeignException(string sentence) : Exception(sentence);

    sealed class ReadOnlyException(Exception cause) : Exception(cause.Message, cause);

    sealed class FullException(Exception cause) : Exception(cause.Message, cause);
}
