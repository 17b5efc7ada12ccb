/*
 * Tests the backend through real requests, from saves and their tokens to configuration, analytics
 * and rate limits. Each test gets its own temporary folder, a server started on it and a link to
 * that server; Start makes the pair, and a test can dispose both and call it again to imitate a
 * restart. SignIn makes an anonymous account and returns the path of its save node with its token,
 * which the requests then pass on. The test of the limits runs a separate server process instead,
 * with small limits given on its command line.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Skyrift.Backend;
using Skyrift.Services;
using static System.Net.Http.HttpMethod;
using static System.Net.HttpStatusCode;

namespace Skyrift.Tests.Backend;

public sealed class BackendTests : IDisposable
{
    readonly TempFolder folder = new();
    /// <summary>
    /// Filled by the server through ReportProblem, so a test can check what was reported as well as
    /// what was answered.
    /// </summary>
    readonly List<string> problems = [];
    BackendServer server;
    ServerLink link;

    public BackendTests() => (server, link) = Start();

    public void Dispose()
    {
        // The folder goes last, since the server keeps its database there.
        link.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task ASaveIsKeptAcrossRestartsUntilItsNodeIsRemoved()
    {
        // The name mixes a non-ASCII letter, SQL text and an escaped surrogate pair, and coins
        // appears at two depths, which is no duplicate. The document must come back character for
        // character, so a server that parsed and rewrote it could fail here.
        const string save = """{"playerName":"Zoë '); DROP TABLE saves;--\ud83d\ude00","coins":7,"a":{"coins":8}}""";
        var (node, token) = await SignIn();
        Assert.Equal(NotFound, await Status(Get, $"{node}/DatabaseMain", token: token));
        Assert.Equal(NoContent, await Status(Put, $"{node}/DatabaseMain", save, token));

        link.Dispose();
        server.Dispose();
        // The token must not lie in the database as plain text. Latin1 turns each byte into one
        // character, so a binary file can be searched as a string without decoding errors.
        Assert.DoesNotContain(token, Encoding.Latin1.GetString(File.ReadAllBytes(folder["skyrift.db"])));
        (server, link) = Start();

        Assert.Equal(save, (await link.Send(Get, $"{node}/DatabaseMain", token: token)).Body);
        // Reading the node itself gives its documents wrapped under their names, with the saved
        // text unchanged inside.
        Assert.Equal($$"""{"DatabaseMain":{{save}}}""", (await link.Send(Get, node, token: token)).Body);
        Assert.Equal(NoContent, await Status(Delete, node, token: token));
        Assert.Equal(NotFound, await Status(Get, $"{node}/DatabaseMain", token: token));
    }

    [Fact]
    public async Task NobodyElseCanReadChangeOrRemoveASave()
    {
        var (node, token) = await SignIn();
        // The second account has a valid token of its own, which separates being unknown (401)
        // from being known but not the owner (403).
        var (_, strangersToken) = await SignIn();
        await link.Send(Put, node, """{"DatabaseMain":{"coins":1}}""", token);

        foreach (var path in new[] { node, $"{node}/DatabaseMain" })
        foreach (var method in new[] { Get, Put, Delete })
        {
            // Only Put carries a body, and it is a valid one, so a refusal is due to the token and
            // not the document.
            var body = method == Put ? """{"DatabaseMain":{}}""" : null;
            Assert.Equal(Unauthorized, await Status(method, path, body));
            Assert.Equal(Unauthorized, await Status(method, path, body, "guess"));
            Assert.Equal(Forbidden, await Status(method, path, body, strangersToken));
        }
        // None of the refused writes and deletes may have taken effect, so the owner still reads
        // the first document.
        Assert.Equal("""{"coins":1}""", (await link.Send(Get, $"{node}/DatabaseMain", token: token)).Body);
    }

    [Fact]
    public async Task ABadOrOversizedWriteIsRefusedAndChangesNothing()
    {
        // The wrapping characters take 8 bytes, 6 before the filler and 2 after it, so the whole
        // document has exactly the length asked for.
        static string OfLength(int bytes) => $$"""{"x":"{{new string('x', bytes - 8)}}"}""";
        var (node, token) = await SignIn();
        var path = $"{node}/DatabaseMain";
        const int limit = ICloud.MaxDocumentBytes;
        // A document of exactly the limit is accepted, and it is also the one that the refused
        // writes below must leave in place.
        Assert.Equal(NoContent, await Status(Put, path, OfLength(limit), token));

        Assert.Equal(RequestEntityTooLarge, await Status(Put, path, OfLength(limit + 1), token));
        // This is 8 MiB, to cover a body far over the limit as well as one that is a single byte
        // over.
        Assert.Equal(RequestEntityTooLarge, await Status(Put, path, OfLength(8 << 20), token));
        Assert.Equal(BadRequest, await Status(Put, path, """{"coins":""", token));
        Assert.Equal(BadRequest, await Status(Put, path, "", token));
        Assert.Equal(BadRequest, await Status(Put, node, "[]", token));

        // What the game could not read back: each is refused with the reason.
        foreach (
            var (document, reason) in new[]
            {
                ("42", "one JSON object"),
                ("""{"coins":1,"coins":999999}""", "\"coins\" is given twice"),
                ("""{"card":{"id":"a","id":"b"}}""", "\"id\" is given twice"),
                ("""{"playerName":"A\ud800B"}""", "half of a character pair"),
                ("""{"\udc00":1}""", "half of a character pair"),
            }
        )
        {
            var answer = await link.Send(Put, path, document, token);
            Assert.Equal((BadRequest, true), (answer.Status, answer.Body.Contains(reason)));
        }
        // The body is pure ASCII, so its length in characters equals its bytes; any refused write
        // that got through would have changed it.
        Assert.Equal(limit, (await link.Send(Get, path, token: token)).Body.Length);
    }

    [Fact]
    public async Task ConfigurationIsReadAfreshAndABrokenFileIsNamed()
    {
        Assert.Contains("UnderMaintenanceAndroid", (await link.Send(Get, "config/game")).Body);

        // The file is replaced while the server runs, and the next request must already show it.
        File.WriteAllText(folder["config/game.json"], """{"ConsoleEnabled":true}""");
        Assert.Equal("""{"ConsoleEnabled":true}""", (await link.Send(Get, "config/game")).Body);

        File.WriteAllText(folder["config/game.json"], "{oops");
        Assert.Equal(InternalServerError, await Status(Get, "config/game"));
        // The failed request must report exactly one problem, and it must name the file.
        Assert.Contains("game.json is not valid JSON", Assert.Single(problems));
        // The encoded slash would lead from the config folder up to the database, and the answer
        // must be 404.
        Assert.Equal(NotFound, await Status(Get, "config/..%2Fskyrift.db"));
    }

    [Fact]
    public async Task OnlyTheNewestEventNamesAreKept()
    {
        // Five names more than the store keeps are sent, so Event_1 to Event_5 drop out and
        // Event_6 becomes the oldest.
        var names = Enumerable.Range(1, Store.MaxEvents + 5).Select(number => $"\"Event_{number}\"");
        Assert.Equal(NoContent, await Status(Post, "analytics", $"[{string.Join(',', names)}]"));
        Assert.Equal(BadRequest, await Status(Post, "analytics", "[1]"));
        Assert.Equal(BadRequest, await Status(Post, "analytics", $"[\"{new string('x', 1000)}\"]"));

        var kept = server.Store.ReadEvents();
        Assert.Equal((Store.MaxEvents, "Event_6"), (kept.Count, kept[0]));
    }

    [Fact]
    public async Task AServerRunAloneLimitsAccountsAndWritesForEachAddressButNeverTheClock()
    {
        using var alone = new BackendProcess(folder["alone"], "--sign-ups-per-hour", "2", "--writes-per-minute", "3");
        using var http = new HttpClient { BaseAddress = alone.Address };
        var accounts = new List<HttpResponseMessage>();
        // Three sign-ups against a limit of two per hour: the last must be refused.
        for (var i = 0; i < 3; i++)
            accounts.Add(await http.PostAsync("auth/anonymous", null));
        var account = JsonNode.Parse(await accounts[0].Content.ReadAsStringAsync())!;
        var document = $"db/Saves/{account["userId"]}/DatabaseMain";

        var writes = new List<HttpResponseMessage>();
        // Four writes against a limit of three per minute. The bodies count from 0, so the last
        // one accepted holds 2, which the read below checks.
        for (var i = 0; i < 4; i++)
        {
            using var write = new HttpRequestMessage(Put, document)
            {
                Content = new StringContent($$"""{"coins":{{i}}}"""),
            };
            write.Headers.Authorization = new("Bearer", $"{account["token"]}");
            writes.Add(await http.SendAsync(write));
        }
        using var read = new HttpRequestMessage(Get, document)
        {
            Headers = { Authorization = new("Bearer", $"{account["token"]}") },
        };

        Assert.Equal([OK, OK, TooManyRequests], accounts.Select(answer => answer.StatusCode));
        Assert.Equal([NoContent, NoContent, NoContent, TooManyRequests], writes.Select(answer => answer.StatusCode));
        // Two per hour means one comes back every 1800 seconds, and three writes per minute means
        // one every 20, so neither wait may be longer than that.
        Assert.InRange(accounts[2].Headers.RetryAfter!.Delta!.Value.TotalSeconds, 60, 1800);
        Assert.InRange(writes[3].Headers.RetryAfter!.Delta!.Value.TotalSeconds, 1, 20);
        Assert.Equal("""{"coins":2}""", await (await http.SendAsync(read)).Content.ReadAsStringAsync());
        // Events still get through although the writes have just been used up.
        Assert.Equal(NoContent, (await http.PostAsync("analytics", new StringContent("""["Opened"]"""))).StatusCode);
        // The clock is the Date header of the answer, and it must be there for Get and Head alike
        // after both limits were reached.
        foreach (var method in new[] { Get, Head })
        {
            var clock = await http.SendAsync(new HttpRequestMessage(method, "/"));
            Assert.Equal((OK, true), (clock.StatusCode, clock.Headers.Date is not null));
        }
    }

    (BackendServer, ServerLink) Start()
    {
        // A constructor cannot await, so the start is waited for here.
        var started = BackendServer.StartAsync(new(folder.Root) { ReportProblem = problems.Add }).Result;
        return (started, new ServerLink(started.Address));
    }

    async Task<(string Node, string Token)> SignIn()
    {
        var account = JsonNode.Parse((await link.Send(Post, "auth/anonymous")).Body)!;
        return ($"db/Saves/{account["userId"]}", $"{account["token"]}");
    }

    async Task<HttpStatusCode> Status(HttpMethod method, string path, string? json = null, string? token = null) =>
        (await link.Send(method, path, json, token)).Status;
}
