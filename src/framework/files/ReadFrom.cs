/*
 * Offers reading by path, by name or by class, with the format either passed in or fixed by a tag
 * class. A call such as JSONFile.WithName lands in FixedFormat, which takes the format from its
 * tag and hands over to GenericFile. There each route ends in AtAdress and FileReaderWriter.
 */
using static Vorel.Utilities.File.FileReaderWriter;

namespace Vorel.Utilities.File;

/// <summary>Reading that reads as a sentence: <c>ReadFrom.JSONFile.WithName&lt;Profile&gt;("Profile")</c>.</summary>
public static class ReadFrom
{
    /// <summary>
    /// Names itself as the tag, so the inherited static methods read its Format without an
    /// instance.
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
        /// Gives the default of T when the file does not exist. A file written with a cipher needs
        /// the same password and salt here.
        /// </summary>
        public static T? AtAdress<T>(string filepath, FileFormat format, EncryptionInfo? encryption = null) =>
            FileReaderWriter.ReadFrom<T>(filepath, format, encryption);

        public static T? WithName<T>(string name, FileFormat format, EncryptionInfo? encryption = null) =>
            AtAdress<T>(PathFor.FileByName(name, format), format, encryption);

        /// <summary>
        /// Finds the file by the name of T, so T must be the type it was saved as.
        /// </summary>
        public static T? ClassSingleton<T>(FileFormat format, EncryptionInfo? encryption = null) =>
            AtAdress<T>(PathFor.ClassSingletonFile<T>(format), format, encryption);
    }

    public abstract class FixedFormat<TTag>
        where TTag : IFormatTag
    {
        public static T? AtAdress<T>(string filepath, EncryptionInfo? encryption = null) =>
            GenericFile.AtAdress<T>(filepath, TTag.Format, encryption);

        public static T? WithName<T>(string name, EncryptionInfo? encryption = null) =>
            GenericFile.WithName<T>(name, TTag.Format, encryption);

        public static T? ClassSingleton<T>(EncryptionInfo? encryption = null) =>
            GenericFile.ClassSingleton<T>(TTag.Format, encryption);
    }
}
