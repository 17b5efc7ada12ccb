using System.Security.Cryptography;

namespace Vorel.Utilities.File;

using File = System.IO.File;

/// <summary>Writes one object to a file and reads it back, in one of three formats, enciphered or not.</summary>
public static partial class FileReaderWriter
{
    public enum FileFormat
    {
        Json,
        Binary,
        XML,
    }

    public static void WriteTo<T>(
        string filePath,
        FileFormat format,
        T? objectToWrite,
        EncryptionInfo? encrypter = null
    )
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        if (objectToWrite is null)
        {
            Log.Error("Object You are Trying to Save is Null");
            return;
        }

        // Written beside the target and then moved over it, so that a failed write leaves the old file whole.
        string draft = $"{Path.GetDirectoryName(Path.GetFullPath(filePath))}/{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = Through(encrypter?.Encryptor, File.Create(draft), CryptoStreamMode.Write))
                Internal.StreamReaderWriter.WriteToStream(stream, format, objectToWrite);
            File.Move(draft, filePath, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>The stored object, or nothing where there is no file. A file that cannot be read throws.</summary>
    public static T? ReadFrom<T>(string filePath, FileFormat format, EncryptionInfo? decrypter = null)
    {
        if (!File.Exists(filePath))
            return default;
        using var stream = Through(decrypter?.Decryptor, File.OpenRead(filePath), CryptoStreamMode.Read);
        return Internal.StreamReaderWriter.ReadFromStream<T>(stream, format);
    }

    static Stream Through(ICryptoTransform? cipher, Stream file, CryptoStreamMode mode) =>
        cipher is null ? file : new CryptoStream(file, cipher, mode);
}
