using System.Text.Json;
using System.Text.Json.Serialization;

namespace GameEngine.Synthesis;

/// <summary>
/// A frequency that may move while a tone sounds: <c>440</c> holds, <c>[880, 220]</c> slides evenly over the whole
/// tone, and <c>[880, 220, 0.1]</c> swoops and has all but settled after a tenth of a second.
/// </summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Sweep(float From, float To, float Seconds)
{
    const float SettleRate = 3;

    public static implicit operator Sweep(float value) => new(value, value, 0);

    public float At(float time, float toneSeconds)
    {
        if (From == To)
            return From;
        float progress = Seconds > 0 ? 1 - MathF.Exp(-SettleRate * time / Seconds) : time / toneSeconds;
        return From * MathF.Pow(To / From, progress);
    }

    sealed class Converter : JsonConverter<Sweep>
    {
        public override Sweep Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            float[] numbers =
                reader.TokenType == JsonTokenType.Number
                    ? [reader.GetSingle()]
                    : JsonSerializer.Deserialize<float[]>(ref reader, options) ?? [];
            return numbers switch
            {
                [> 0 and var value] => value,
                [> 0 and var from, > 0 and var to] => new Sweep(from, to, 0),
                [> 0 and var from, > 0 and var to, > 0 and var seconds] => new Sweep(from, to, seconds),
                _ => throw new JsonException(),
            };
        }

        public override void Write(Utf8JsonWriter writer, Sweep value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Recipes are only ever read.");
    }
}
