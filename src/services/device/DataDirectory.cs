namespace Skyrift.Services;

/// <summary>The folder that holds everything the game keeps, claimed by one running game at a time.</summary>
public sealed class DataDirectory : IDisposable
{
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

    /// <summary>Creates the folder if need be and locks it. The system lifts the lock however the process ends.</summary>
    /// <exception cref="IOException">With one sentence for the player.</exception>
    public static DataDirectory Claim(string root)
    {
        try
        {
            root = Directory.CreateDirectory(root).FullName;
            var path = Path.Combine(root, "skyrift.lock");
            if (!System.IO.File.Exists(path))
                System.IO.File.WriteAllBytes(path, []);
            return new DataDirectory(root, Lock(path));
        }
        catch (InUseException)
        {
            throw new IOException($"Skyrift is already running with the data directory {root}.");
        }
        catch (Exception error) when (DeviceFile.IsAccessError(error) || error is ArgumentException)
        {
            throw new IOException($"The data directory {root} cannot be written to.", error);
        }
    }

    public DeviceFile File(string name) => new(Path.Combine(Root, name));

    public void Dispose() => claim.Dispose();

    static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new InUseException();
        }
    }

    sealed class InUseException : Exception;
}
