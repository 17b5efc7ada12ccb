/*
 * Writes small objects to disk, plain and enciphered, and checks the files and what is read back
 * from them. The constructor points AppData.Folder at a fresh temporary folder before any path is
 * built from it, and Dispose deletes that folder. Profile, Wallet and Unwritable are the objects
 * stored.
 */
using Vorel.CodeArchitecture.Patterns;
using Vorel.Utilities.File;
using Vorel.Validators;
using EncryptionInfo = Vorel.Utilities.File.FileReaderWriter.EncryptionInfo;
using FileFormat = Vorel.Utilities.File.FileReaderWriter.FileFormat;

namespace Skyrift.Tests;

public sealed class FilePersistenceTests : IDisposable
{
    static readonly EncryptionInfo Cipher = new("secret", "pepper");

    public FilePersistenceTests() => AppData.Folder = Directory.CreateTempSubdirectory("skyrift-files").FullName;

    public void Dispose() => Directory.Delete(AppData.Folder, recursive: true);

    [GameTheory]
    [InlineData(FileFormat.Json, "JSONCF/Pip.jff")]
    [InlineData(FileFormat.Binary, "Binary/Pip.bff")]
    [InlineData(FileFormat.XML, "XFF/Pip.xff")]
    public void AFileReadsBackOnlyWholeAndAsWritten(FileFormat format, string place)
    {
        string path = $"{AppData.Folder}/PersistentData/{place}";
        Assert.Null(ReadFrom.GenericFile.WithName<Profile>("Pip", format));
        // The second pass writes over the shortened file that the first leaves behind.
        foreach (var cipher in new[] { null, Cipher })
        {
            WriteTo.GenericFile.WithName("Pip", new Profile { name = "Pip", level = 3 }, format, cipher);

            Assert.ThrowsAny<Exception>(() =>
                FileReaderWriter.ReadFrom<Profile>(path, format, new EncryptionInfo("wrong", "pepper"))
            );
            Assert.ThrowsAny<Exception>(() => FileReaderWriter.ReadFrom<Wallet>(path, format, cipher));
            // A failed write must leave the earlier file as it was and no partial one beside it,
            // which the two checks after it confirm.
            Assert.ThrowsAny<Exception>(() => FileReaderWriter.WriteTo(path, format, new Unwritable(), cipher));
            Assert.Equal(3, FileReaderWriter.ReadFrom<Profile>(path, format, cipher)!.level);
            Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!));

            // Sixteen bytes are one cipher block, so the enciphered file keeps a valid length and
            // must be refused on other grounds.
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..^16]);
            Assert.ThrowsAny<Exception>(() => FileReaderWriter.ReadFrom<Profile>(path, format, cipher));
        }
    }

    [GameFact]
    public void TheCipherMatchesOpenSsl()
    {
        // {"name":"Pip","level":3} in UTF-16, enciphered by openssl with a key and IV that openssl derived:
        //   openssl kdf -keylen 48 -kdfopt digest:SHA1 -kdfopt pass:secret -kdfopt iter:1000
        //       -kdfopt hexsalt:70006500700070006500720020002000 PBKDF2          (the salt is "pepper  " in UTF-16)
        //   openssl enc -aes-256-cbc -K <its first 32 bytes> -iv <its last 16>
        // Its padding is PKCS #7, which is one of the paddings that ISO 10126 allows.
        byte[] foreign = Convert.FromHexString(
            "ecc1e0a6e842699150b1bc0a4cea75c01cb115bc15042aec8b5ba23335b0db0a"
                + "09278e3e25f62b90eefbb724bc6d445e94df2bf2845748266c1ab7c068a95a33"
        );
        string path = AppData.Folder + "/foreign";
        File.WriteAllBytes(path, foreign);

        // This salt and the one in Cipher come to the same eight characters: the longer is cut,
        // the shorter padded with spaces.
        var profile = ReadFrom.JSONFile.AtAdress<Profile>(path, new EncryptionInfo("secret", "pepper  and more"))!;
        // The text is 24 characters or 48 bytes, three full blocks, so the padding fills a fourth
        // by itself.
        WriteTo.JSONFile.AtAdress(path, profile, Cipher);

        // The last block is all padding, which is random.
        Assert.Equal(foreign[..^16], File.ReadAllBytes(path)[..^16]);
    }

    [GameFact]
    public void ANameCannotLeaveItsFolder() =>
        Assert.Throws<ArgumentException>(() => WriteTo.XMLFile.WithName("../../escaped", new Profile()));

    [GameFact]
    public void ASingletonComesBackFromItsFile()
    {
        Wallet.Instance.coins = 7;
        // The save must finish before the instance is dropped, as the next access reads the file.
        Wallet.SaveAsync().Wait();
        Wallet.Instance = null!;
        Assert.Equal(7, Wallet.Instance.coins);

        Wallet.Reset();
        // The attribute gives a password but no salt, and the file opens with the password in both
        // places.
        Assert.Equal(0, ReadFrom.BinaryFile.ClassSingleton<Wallet>(new EncryptionInfo("vault", "vault"))!.coins);
    }

    /// <summary>
    /// Characters unfit for file names become dashes; a reserved device name or a leading dot gets
    /// an underscore in front.
    /// </summary>
    [GameTheory]
    [InlineData("a:b?c", ".t*t", "a-b-c.t-t")]
    [InlineData("CON", ".txt", "_CON.txt")]
    [InlineData(".hidden", "", "_.hidden")]
    public void NamesAreRepaired(string name, string extension, string repaired) =>
        Assert.Equal(repaired, FileNameValidator.ValidateAndFix(name, extension));

    /// <summary>
    /// Field names and their order match the JSON text behind the cipher test's fixed bytes.
    /// </summary>
    public sealed class Profile
    {
        public string name = "";
        public int level;
    }

    [SerializationInstructions(Format = FileFormat.Binary, Password = "vault")]
    public sealed class Wallet : SingletonFromFile<Wallet>
    {
        public int coins;
    }

    public sealed class Unwritable
    {
        /// <summary>
        /// The setter makes this a read-write property, since a serialiser may pass over a get-only
        /// one and miss the throwing getter.
        /// </summary>
        public int Broken
        {
            get => throw new InvalidOperationException();
            set { }
        }
    }
}
