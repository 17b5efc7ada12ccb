/*
 * Offers writing by path, by name or by class, mirroring the routes of ReadFrom so that what one
 * stores the other finds. The tag classes supply a fixed format to FixedFormat, which forwards to
 * GenericFile; there WithName and AsClassSingleton work out the path and pass it to AtAdress.
 */
using static Vorel.Utilities.File.FileReaderWriter;

namespace Vorel.Utilities.File;

/// <summary>Writing that reads as a sentence: <c>WriteTo.JSONFile.WithName("Profile", profile)</c>.</summary>
public static class WriteTo
{
    /// <summary>
    /// Being its own tag lets JSONFile inherit the static methods with JSON already chosen.
    /// </summary>
    public sealed class JSONFile : FixedFormat<JSONFile>, IFormatTag
    {
        public static FileFormat Format => FileFormat.Json;
    }

    public sealed class BinaryFile : FixedFormat<BinaryFile>, IFormatTag
    {
        public static FileFormat Format => FileFormat.Binary;
    }

    public sealed class XMLFile : FixedFormat<XMLFile>, IFormatTag
    {
        public static FileFormat Format => FileFormat.XML;
    }

    public static class GenericFile
    {
        /// <summary>
        /// Missing folders are created and an existing file is replaced. A null object is logged
        /// and leaves the old file in place.
        /// </summary>
        public static void AtAdress<T>(
            string filePath,
            T objectToWrite,
            FileFormat format,
            EncryptionInfo? encryption = null
        ) => FileReaderWriter.WriteTo(filePath, format, objectToWrite, encryption);

        /// <summary>
        /// A name that leads out of the format's folder throws before anything is written.
        /// </summary>
        public static void WithName<T>(
            string name,
            T objectToWrite,
            FileFormat format,
            EncryptionInfo? encryption = null
        ) => AtAdress(PathFor.FileByName(name, format), objectToWrite, format, encryption);

        /// <summary>
        /// T is the declared type of the argument, not its runtime type: a Derived object held in a
        /// Base variable goes to the file named Base.
        /// </summary>
        public static void AsClassSingleton<T>(T objectToWrite, FileFormat format, EncryptionInfo? encryption = null) =>
            AtAdress(PathFor.ClassSingletonFile<T>(format), objectToWrite, format, encryption);
    }

    public abstract class FixedFormat<TTag>
        where TTag : IFormatTag
    {
        public static void AtAdress<T>(string filePath, T objectToWrite, EncryptionInfo? encryption = null) =>
            GenericFile.AtAdress(filePath, objectToWrite, TTag.Format, encryption);

        public static void WithName<T>(string name, T objectToWrite, EncryptionInfo? encryption = null) =>
            GenericFile.WithName(name, objectToWrite, TTag.Format, encryption);

        public static void AsClassSingleton<T>(T objectToWrite, EncryptionInfo? encryption = null) =>
            GenericFile.AsClassSingleton(objectToWrite, TTag.Format, encryption);
    }
}
