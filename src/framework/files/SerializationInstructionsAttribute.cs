using static Vorel.Utilities.File.FileReaderWriter;

namespace Vorel.Utilities.File;

/// <summary>Gives a file-backed singleton its format and, with a password, its cipher.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SerializationInstructionsAttribute : Attribute
{
    EncryptionInfo? encryption;

    public FileFormat Format { get; set; }
    public string Password { get; set; } = "";

    /// <summary>The password serves where there is none.</summary>
    public string Salt { get; set; } = "";

    public EncryptionInfo? EncryptionInfo
    {
        get
        {
            if (encryption is not null || string.IsNullOrEmpty(Password))
                return encryption;
            if (string.IsNullOrEmpty(Salt))
                Salt = Password;
            return encryption = new EncryptionInfo(Password, Salt);
        }
    }
}
