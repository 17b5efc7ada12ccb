/*
 * Builds the paths of stored files from a format and a name. FileByName joins the format's folder,
 * the name and its extension, then checks where the result leads; ClassSingletonFile does the same
 * with a class name.
 */
namespace Vorel.Utilities.File;

public static partial class FileReaderWriter
{
    /// <summary>Where each format's files lie within the application's data folder.</summary>
    public static class PathFor
    {
        public const string JSONFilesFolder = "/PersistentData/JSONCF/";
        public const string BinaryFilesFolder = "/PersistentData/Binary/";
        public const string XMLFilesFolder = "/PersistentData/XFF/";

        public static string Directory(FileFormat format) =>
            format switch
            {
                FileFormat.Json => AppData.Folder + JSONFilesFolder,
                FileFormat.Binary => AppData.Folder + BinaryFilesFolder,
                FileFormat.XML => AppData.Folder + XMLFilesFolder,
                _ => "",
            };

        public static string FileNameWithExtension(string name, FileFormat format) =>
            name + Internal.ExtensionFor.Format(format);

        /// <summary>The file of this name in the format's folder. A name that leads out of that folder is refused.</summary>
        public static string FileByName(string name, FileFormat format)
        {
            string folder = Directory(format);
            string path = folder + FileNameWithExtension(name, format);
            // Full paths resolve "..", so "../Binary/x" under JSON is refused, while "sub/x"
            // passes. The added "./" makes the compared folder end in a separator, so a sibling
            // whose name merely begins the same does not match.
            return Path.GetFullPath(path).StartsWith(Path.GetFullPath(folder + "./"), StringComparison.Ordinal)
                ? path
                : throw new ArgumentException($"The name '{name}' leads outside its folder.", nameof(name));
        }

        /// <summary>
        /// The name has no namespace, so classes with equal simple names share a file.
        /// </summary>
        public static string ClassSingletonFile<T>(FileFormat format) => FileByName(typeof(T).Name, format);
    }
}
