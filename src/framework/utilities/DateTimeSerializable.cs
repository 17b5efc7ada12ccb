/*
 * Keeps a moment as a DateTime in memory, while JSON sees only its text form in TimeStamp.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Vorel;

/// <summary>A moment that is stored as text, to the second.</summary>
public struct DateTimeSerializable
{
    [JsonIgnore]
    public DateTime Timestamp;

    public string TimeStamp
    {
        // The Z is literal and nothing is converted, so the moment must already be UTC.
        readonly get => Timestamp.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
        // RoundtripKind keeps a time ending in Z as UTC instead of turning it into local time.
        set => Timestamp = DateTime.Parse(value, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
    }

    public static implicit operator DateTimeSerializable(DateTime time) => new() { Timestamp = time };

    public static implicit operator DateTime(DateTimeSerializable stored) => stored.Timestamp;
}
