/*
 * Answers the requests that carry no token, handing accounts and event names to the Store and
 * taking the pages from Defaults. A refused event list is thrown as an exception, which
 * BackendServer turns into the status, so no name is stored unless the whole list passes.
 */
using System.Text.Json;

namespace Skyrift.Backend;

/// <summary>The requests that need no account: the time, signing in, event names and two pages to read.</summary>
sealed class PublicEndpoints(Store store, BackendOptions options)
{
    const int MaxEventNameLength = 256;

    public void Map(IEndpointRouteBuilder routes)
    {
        // Asked for by whatever checks that a server is up, which is often a HEAD.
        routes.MapMethods("/", [HttpMethods.Get, HttpMethods.Head], context => context.Response.WriteAsync("Skyrift"));
        routes.MapPost("/auth/anonymous", SignIn);
        routes.MapPost("/analytics", LogEvents);
        routes.MapGet("/privacy", context => ShowPage(context, "privacy.html"));
        routes.MapGet("/about", context => ShowPage(context, "about.html"));
    }

    static Task ShowPage(HttpContext context, string name)
    {
        context.Response.ContentType = "text/html; charset=utf-8";
        return context.Response.WriteAsync(Defaults.Read(name));
    }

    static bool IsEventName(JsonElement name) =>
        name.ValueKind == JsonValueKind.String && name.GetRawText().Length <= MaxEventNameLength;

    Task SignIn(HttpContext context)
    {
        var (userId, token) = store.CreateUser();
        context.Response.Headers.CacheControl = "no-store";
        return context.WriteJson($$"""{"userId":"{{userId}}","token":"{{token}}"}""");
    }

    async Task LogEvents(HttpContext context)
    {
        using var body = await context.ReadJson();
        var names = body.RootElement;
        // The kind is tested first because EnumerateArray throws on anything but an array, which
        // would be answered with 500. An empty array passes and adds nothing.
        if (names.ValueKind != JsonValueKind.Array || !names.EnumerateArray().All(IsEventName))
            throw JsonBodies.Refusal(StatusCodes.Status400BadRequest);

        store.AddEvents(names.GetRawText(), options.UtcNow());
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }
}
