namespace Skyrift.Services;

/// <summary>The folder that holds everything the game keeps, claimed by one running game at a time.</summary>
public sealed class DataDirectory : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode OthersRights = ~OwnerOnly & (UnixFileMode)0x1FF;

    readonly FileStream claim;

    DataDirectory(string root, FileStream claim) => (Root, this.claim) = (root, claim);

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
    public static DataDirectory Claim(string root)
    {
        try
        {
            root = (
                OperatingSystem.IsWindows()
                    ? Directory.CreateDirectory(root)
                    : Directory.CreateDirectory(root, OwnerOnly)
            ).FullName;
            var claim = Lock(Path.Combine(root, "skyrift.lock"));
            try
            {
                ProveWritable(root);
                return new DataDirectory(root, claim);
            }
            catch
            {
                claim.Dispose();
                throw;
            }
        }
        catch (InUseException)
        {
            throw new IOException($"Skyrift is already running with the data directory {root}.");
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

    /// <summary>Closes the folder and the files in it to other users, where an older game or a copy left them open.</summary>
    public void KeepPrivate()
    {
        if (OperatingSystem.IsWindows())
            return;

        var opened = new List<string>();
        foreach (var path in Directory.EnumerateFiles(Root).Prepend(Root))
        {
            // A link's rights are its target's, which may lie outside the folder and is none of the game's business.
            if (new FileInfo(path).LinkTarget is not null || (System.IO.File.GetUnixFileMode(path) & OthersRights) == 0)
                continue;
            System.IO.File.SetUnixFileMode(path, System.IO.File.GetUnixFileMode(path) & ~OthersRights);
            opened.Add(path == Root ? "the folder itself" : Path.GetFileName(path));
        }
        if (opened.Count > 0)
            Log.Warning(
                $"Closed to other users what they could read in the data directory {Root}: {string.Join(", ", opened)}."
            );
    }

    public void Dispose() => claim.Dispose();

    static FileStream Lock(string path)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            return new FileStream(path, options);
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

    // The folder may refuse new files even where the lock file, left by an earlier run, can still be written.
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
        }
        catch (Exception error) when (DeviceFile.IsAccessError(error))
        {
            throw new ReadOnlyException(error);
        }
    }

    sealed class InUseException : Exception;

    sealed class ReadOnlyException(Exception cause) : Exception(cause.Message, cause);
}
