using System.Text;

namespace Skyrift.Services;

/// <summary>A small text file that only its owner can read, and that a crash leaves either old or new, never torn.</summary>
public sealed class DeviceFile(string path)
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // What a write is answered with on a full disk: ENOSPC, and Windows' ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL.
    const int NoSpace = 28;
    const int WindowsDiskFull = unchecked((int)0x80070070);
    const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static bool IsAccessError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>How to open a file that, if it is made now, only its owner may read.</summary>
    public static FileStreamOptions Private(FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = access,
            Share = share,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return options;
    }

    public static bool IsDiskFull(Exception error) =>
        error is IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull };

    /// <summary>The text, or null when there is no such file.</summary>
    public string? Read() => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>Reads a file that others must not, closing it to them first if it was put back from elsewhere.</summary>
    public string? ReadPrivately()
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path) && File.GetUnixFileMode(path) != OwnerOnly)
            File.SetUnixFileMode(path, OwnerOnly);
        return Read();
    }

    public void Write(string text)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (var stream = new FileStream(draft, Private(FileMode.CreateNew, FileAccess.Write)))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Reads a file that the game can do without.</summary>
    public string? TryRead()
    {
        try
        {
            return Read();
        }
        catch (Exception error) when (IsAccessError(error))
        {
            Log.Warning($"{path} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes a file that the game can do without.</summary>
    public void TryWrite(string text)
    {
        try
        {
            Write(text);
        }
        catch (Exception error) when (IsAccessError(error))
        {
            Log.Warning($"{path} cannot be written: {error.Message}");
        }
    }

    public void SetAside(string suffix) => File.Move(path, $"{path}.{suffix}", overwrite: true);
}
