/*
 * Offers a player's save at two paths over one row of the Store: the document itself, and the node
 * that wraps it in an object. Each request passes through Authorise before the Store's saves are
 * touched, and it throws unless the token's owner is the user in the path. Refusals travel as
 * exceptions, which BackendServer turns into statuses.
 */
using System.Text;
using System.Text.Json;
using Skyrift.Services;

namespace Skyrift.Backend;

/// <summary>Each player's node under <c>/db/Saves</c> and the one document in it, open to that player alone.</summary>
sealed class SaveEndpoints(Store store)
{
    const string DocumentName = "DatabaseMain";
    const string NodePath = "/db/Saves/{userId}";
    const string DocumentPath = $"{NodePath}/{DocumentName}";
    const string Scheme = "Bearer ";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(DocumentPath, context => context.WriteJson(Read(context)));
        routes.MapPut(DocumentPath, context => Write(context, body => body));
        routes.MapDelete(DocumentPath, Delete);

        // A save of {"a":1} is answered as {"DatabaseMain":{"a":1}}. The stored text can be pasted
        // in as it is because Write keeps only text that has been parsed as JSON.
        routes.MapGet(NodePath, context => context.WriteJson($$"""{"{{DocumentName}}":{{Read(context)}}}"""));
        routes.MapPut(NodePath, context => Write(context, DocumentInNode));
        routes.MapDelete(NodePath, Delete);
    }

    /// <summary>
    /// Other properties of the node are ignored, so they are not stored.
    /// </summary>
    static JsonElement DocumentInNode(JsonElement node) =>
        node.ValueKind == JsonValueKind.Object && node.TryGetProperty(DocumentName, out var document)
            ? document
            : throw JsonBodies.Refusal(
                StatusCodes.Status400BadRequest,
                $"A node is an object that holds {DocumentName}."
            );

    string Read(HttpContext context) =>
        store.ReadSave(Authorise(context)) ?? throw JsonBodies.Refusal(StatusCodes.Status404NotFound);

    async Task Write(HttpContext context, Func<JsonElement, JsonElement> findDocument)
    {
        // Comes before the body is read, so a caller without the right to write is refused without
        // its body being parsed.
        var userId = Authorise(context);
        using var body = await context.ReadJson();
        var document = findDocument(body.RootElement).GetRawText();
        // Refused here, since a save that the game cannot read back would keep it from starting.
        if (CloudDocument.Fault(Encoding.UTF8.GetBytes(document)) is { } fault)
            throw JsonBodies.Refusal(StatusCodes.Status400BadRequest, fault);
        store.WriteSave(userId, document);
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    Task Delete(HttpContext context)
    {
        // Deleting a save that does not exist changes no row and is answered with 204 too.
        store.DeleteSave(Authorise(context));
        context.Response.StatusCode = StatusCodes.Status204NoContent;
        return Task.CompletedTask;
    }

    /// <summary>Returns the caller's user id, once it is known to be the one in the path.</summary>
    string Authorise(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        var hasToken = header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase);
        // "Bearer abc" is looked up as "abc". A missing header reads as an empty string, which
        // fails the prefix test and ends in 401 like an unknown token.
        if (!hasToken || store.FindUser(header[Scheme.Length..]) is not { } caller)
        {
            context.Response.Headers.WWWAuthenticate = Scheme.TrimEnd();
            throw JsonBodies.Refusal(StatusCodes.Status401Unauthorized);
        }

        // The ids must match exactly, case included. A known token used on another player's path
        // gets 403.
        return caller.Equals(context.Request.RouteValues["userId"])
            ? caller
            : throw JsonBodies.Refusal(StatusCodes.Status403Forbidden);
    }
}
