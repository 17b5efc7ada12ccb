using System.Runtime.Serialization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;

namespace Vorel.Utilities.File;

public static partial class FileReaderWriter
{
    public static class Internal
    {
        public static class ExtensionFor
        {
            public const string JSON = ".jff";
            public const string Binary = ".bff";
            public const string XML = ".xff";

            public static string Format(FileFormat format) =>
                format switch
                {
                    FileFormat.Json => JSON,
                    FileFormat.Binary => Binary,
                    FileFormat.XML => XML,
                    _ => "",
                };
        }

        /// <summary>The formats themselves. Each is read as the type that the caller names, never one that the file does.</summary>
        public static class StreamReaderWriter
        {
            // JSON carries no type name, so a field that T lacks is the only sign of a file of another type.
            static readonly JsonSerializerOptions Json = new()
            {
                IncludeFields = true,
                IgnoreReadOnlyProperties = true,
                UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            };

            public static void WriteToStream<T>(Stream stream, FileFormat format, T objectToWrite)
            {
                switch (format)
                {
                    case FileFormat.Json:
                        stream.Write(Encoding.Unicode.GetBytes(JsonSerializer.Serialize(objectToWrite, Json)));
                        break;
                    case FileFormat.Binary:
                        using (
                            var writer = XmlDictionaryWriter.CreateBinaryWriter(stream, null, null, ownsStream: false)
                        )
                            ContractOf<T>().WriteObject(writer, objectToWrite);
                        break;
                    case FileFormat.XML:
                        ContractOf<T>().WriteObject(stream, objectToWrite);
                        break;
                    default:
                        throw new ArgumentOutOfRangeException(nameof(format));
                }
            }

            public static T? ReadFromStream<T>(Stream stream, FileFormat format)
            {
                // Read to the end first, so that a cut cipher stream fails even where a parser would have stopped early.
                using var bytes = new MemoryStream();
                stream.CopyTo(bytes);
                bytes.Position = 0;
                return format switch
                {
                    FileFormat.Json => JsonSerializer.Deserialize<T>(Encoding.Unicode.GetString(bytes.ToArray()), Json),
                    FileFormat.Binary => (T?)
                        ContractOf<T>()
                            .ReadObject(XmlDictionaryReader.CreateBinaryReader(bytes, XmlDictionaryReaderQuotas.Max)),
                    FileFormat.XML => (T?)ContractOf<T>().ReadObject(bytes),
                    _ => default,
                };
            }

            static DataContractSerializer ContractOf<T>() => new(typeof(T));
        }
    }
}
