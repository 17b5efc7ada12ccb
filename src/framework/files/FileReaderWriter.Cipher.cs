using System.Security.Cryptography;
using System.Text;

namespace Vorel.Utilities.File;

public static partial class FileReaderWriter
{
    /// <summary>The cipher of a password and a salt. Every detail of it is part of the file format.</summary>
    public sealed class EncryptionInfo
    {
        const int SaltLength = 8;
        const int Iterations = 1000;
        const int KeyBytes = 32;
        const int IVBytes = 16;

        readonly Aes aes = Aes.Create();

        public EncryptionInfo(string password, string salt)
        {
            byte[] saltBytes = Encoding.Unicode.GetBytes(salt.PadRight(SaltLength)[..SaltLength]);
            byte[] derived = Rfc2898DeriveBytes.Pbkdf2(
                password,
                saltBytes,
                Iterations,
                HashAlgorithmName.SHA1,
                KeyBytes + IVBytes
            );
            aes.Mode = CipherMode.CBC;
            aes.Padding = PaddingMode.ISO10126;
            aes.Key = derived[..KeyBytes];
            aes.IV = derived[KeyBytes..];
        }

        // Fresh each time: a transform that has failed half way through a file is of no use for the next.
        public ICryptoTransform Encryptor => aes.CreateEncryptor();
        public ICryptoTransform Decryptor => aes.CreateDecryptor();
    }
}
