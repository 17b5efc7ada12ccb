using System.Buffers;
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.AspNetCore.Http.Features;
using Skyrift.Services;

namespace Skyrift.Backend;

/// <summary>Reads and writes the JSON bodies of requests, refusing what is malformed or too large.</summary>
static class JsonBodies
{
    const int MaxBytes = CloudLimits.MaxDocumentBytes;

    public static async Task<JsonDocument> ReadJson(this HttpContext context)
    {
        // Counted here and not by the web server, which would hang up before the client had read the refusal.
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = null;
        var reader = context.Request.BodyReader;
        var read = await reader.ReadAtLeastAsync(MaxBytes + 1, context.RequestAborted);
        var body = read.Buffer.ToArray();
        reader.AdvanceTo(read.Buffer.End);

        if (body.Length > MaxBytes)
            throw Refusal(StatusCodes.Status413PayloadTooLarge);
        if (!Utf8.IsValid(body))
            throw Refusal(StatusCodes.Status400BadRequest, "The body is not UTF-8.");
        try
        {
            return JsonDocument.Parse(body);
        }
        catch (JsonException error)
        {
            throw Refusal(StatusCodes.Status400BadRequest, $"The body is not JSON: {error.Message}");
        }
    }

    public static Task WriteJson(this HttpContext context, string json)
    {
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(json);
    }

    /// <summary>Thrown to end a request with that status, and with the reason as its body when one is given.</summary>
    public static BadHttpRequestException Refusal(int status, string? reason = null) => new(reason ?? "", status);
}
