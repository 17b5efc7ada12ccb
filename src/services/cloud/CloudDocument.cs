using System.Text.Json;

namespace Skyrift.Services;

/// <summary>What the cloud keeps as a save, so that it never keeps what the game cannot read back. The backend compiles this same file.</summary>
static class CloudDocument
{
    const int MaxKeyShown = 40;

    /// <summary>
    /// Why the UTF-8 text is not one JSON object whose strings are all well formed and whose objects name no key twice;
    /// null when it is one.
    /// </summary>
    public static string? Fault(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        var keys = new Stack<HashSet<string>>();
        bool isFirst = true;
        try
        {
            while (reader.Read())
            {
                if (isFirst && reader.TokenType != JsonTokenType.StartObject)
                    return "A save is one JSON object.";
                isFirst = false;
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                        keys.Push([]);
                        break;
                    case JsonTokenType.EndObject:
                        keys.Pop();
                        break;
                    case JsonTokenType.PropertyName when !keys.Peek().Add(reader.GetString()!):
                        return $"The key \"{Shown(reader.GetString()!)}\" is given twice in one object.";
                    case JsonTokenType.String:
                        reader.GetString();
                        break;
                }
            }
            return null;
        }
        catch (JsonException error)
        {
            return $"It is not JSON: {error.Message}";
        }
        catch (InvalidOperationException)
        {
            // Thrown for an escaped half of a surrogate pair, which no string of the game can hold.
            return "A string holds half of a character pair.";
        }
    }

    static string Shown(string key) => key.Length <= MaxKeyShown ? key : key[..MaxKeyShown] + "…";
}
