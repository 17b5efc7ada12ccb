using System.Text.Json;

namespace Skyrift.Services;

/// <summary>What proves an account to the server. Not a record, whose generated text would print the token.</summary>
sealed class Credential(string userId, string token)
{
    public CloudUser User { get; } = new(userId);

    public string Token { get; } = token;

    /// <summary>Reads the server's answer to a sign-in, which is also what the device keeps.</summary>
    public static Credential? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            return Word(root, "userId") is { } userId && Word(root, "token") is { } token
                ? new Credential(userId, token)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Both values end up in a path or a header, so nothing but letters and digits is accepted.
    static string? Word(JsonElement root, string name) =>
        root.ValueKind == JsonValueKind.Object
        && root.TryGetProperty(name, out var value)
        && value.ValueKind == JsonValueKind.String
        && value.GetString() is { Length: > 0 } text
        && text.All(char.IsAsciiLetterOrDigit)
            ? text
            : null;
}
