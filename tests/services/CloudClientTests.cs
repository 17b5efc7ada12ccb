/*
 * Checks the cloud client and the remote settings against a real backend server on a temporary
 * folder. Each test gets its own folder, server and link. Clients made by NewClient share one
 * credential file, so a second client stands for the next run of the game. Tests look at the
 * outcome from both ends: through the client, and in the server's store or the files on disk.
 */
using System.Diagnostics;
using Skyrift.Backend;
using Skyrift.Driver;
using Skyrift.Services;

namespace Skyrift.Tests.Services;

public sealed class CloudClientTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly ServerLink link;
    /// <summary>
    /// Not readonly, because the outage test puts a second server in its place.
    /// </summary>
    BackendServer server;

    public CloudClientTests()
    {
        // A constructor cannot await, so it blocks until the server is up and has an address for
        // the link.
        server = BackendServer.StartAsync(new(folder.Root)).Result;
        link = new ServerLink(server.Address);
    }

    string CredentialPath => folder["credential.json"];

    public void Dispose()
    {
        // The folder goes last, after the server that works in it has stopped.
        link.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task TheAccountIsRememberedInAPrivateFile()
    {
        var user = await NewClient().SignInAnonymously();
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(CredentialPath, File.GetUnixFileMode(CredentialPath) | UnixFileMode.OtherRead);

        var nextRun = NewClient();
        Assert.Equal(CloudStatus.Available, await nextRun.CheckDependencies());
        Assert.Equal(user, nextRun.CurrentUser);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(CredentialPath));
    }

    [Fact]
    public async Task AReadSeesTheLastOfTheChangesBeforeIt()
    {
        var cloud = NewClient();
        var node = $"Saves/{(await cloud.SignInAnonymously()).UserId}";
        for (var coins = 1; coins <= 300; coins++)
        {
            cloud.Write($"{node}/DatabaseMain", Coins(coins));
            // No flush comes before the read, so it must itself wait for, or account for, the
            // writes still under way.
            if (coins % 30 == 0)
                Assert.Equal(Coins(coins), await cloud.Read($"{node}/DatabaseMain"));
        }

        cloud.Write($"{node}/DatabaseMain", Coins(301));
        // Removing the parent node has to take effect after the write just queued below it, or the
        // save would come back.
        cloud.Remove(node);
        Assert.Null(await cloud.Read($"{node}/DatabaseMain"));
    }

    [Fact]
    public async Task AWriteMadeDuringAnOutageIsDeliveredWhenItEnds()
    {
        var cloud = NewClient();
        var path = $"Saves/{(await cloud.SignInAnonymously()).UserId}/DatabaseMain";
        server.Dispose();

        cloud.Write(path, Coins(1));
        // The write itself reports nothing. The read fails because it cannot reach the server, and
        // the write must stay pending through that failure.
        await Assert.ThrowsAsync<ServiceException>(() => cloud.Read(path));

        // The same folder and address let the existing link and client carry on with the new
        // server. The read returns 1 only if the pending write arrived first.
        server = await BackendServer.StartAsync(new(folder.Root) { Urls = link.Address.ToString() });
        Assert.Equal(Coins(1), await cloud.Read(path));
    }

    [Fact]
    public async Task NeitherADamagedNorARejectedCredentialIsThrownAway()
    {
        // The user id is what makes this one unreadable: the ghost credential below has the same
        // token and passes the local check.
        File.WriteAllText(CredentialPath, """{"userId":"../other","token":"abc"}""");
        Assert.Equal(CloudStatus.CredentialUnreadable, await NewClient().CheckDependencies());

        const string ghost = """{"userId":"ghost","token":"abc"}""";
        File.WriteAllText(CredentialPath, ghost);
        var cloud = NewClient();
        await cloud.CheckDependencies();
        // The ghost credential is well formed, so only the server can turn it down, at the first
        // request. The user then moves from CurrentUser to RefusedUser, and the file stays.
        await Assert.ThrowsAsync<ServiceException>(() => cloud.Read("Saves/ghost/DatabaseMain"));
        Assert.Equal((null, new CloudUser("ghost")), (cloud.CurrentUser, cloud.RefusedUser));
        Assert.Equal(ghost, File.ReadAllText(CredentialPath));

        // This frees the credential path while keeping the old text under a name with the user id,
        // so the new sign-in overwrites nothing.
        cloud.SetAsideRefusedUser();
        await cloud.SignInAnonymously();
        Assert.Equal(ghost, File.ReadAllText($"{CredentialPath}.rejected-ghost"));
        Assert.NotEqual(ghost, File.ReadAllText(CredentialPath));
    }

    [Fact]
    public async Task RemoteSettingsSayWhereTheyCameFrom()
    {
        var document = new RemoteDocument(link, "config/game", new DeviceFile(folder["copy.json"]));
        var config = new HttpRemoteConfig(document, new ServiceCalls());
        var file = folder["config/game.json"];

        // An array is valid JSON but not a set of values. With no copy kept yet the defaults
        // apply; after one good fetch the same answer falls back to the copy, which still says 3.
        File.WriteAllText(file, "[]");
        Assert.Equal(RemoteOrigin.Default, (await config.Fetch()).Origin);
        File.WriteAllText(file, """{"lives":3}""");
        Assert.Equal(RemoteOrigin.Remote, (await config.Fetch()).Origin);
        File.WriteAllText(file, "[]");
        var (origin, values) = await config.Fetch();
        Assert.Equal((RemoteOrigin.Cached, 3), (origin, values.Whole("lives", new(1, int.MaxValue))));
    }

    [Fact]
    public async Task ADocumentOverTheLimitIsRefusedAsTheServerWouldAndStaysRefused()
    {
        var cloud = NewClient();
        var user = (await cloud.SignInAnonymously()).UserId;
        var path = $"Saves/{user}/DatabaseMain";
        string largest = OfLength(ICloud.MaxDocumentBytes);
        cloud.Write(path, largest);
        await cloud.Flush();
        Assert.Equal((largest, null), (server.Store.ReadSave(user), cloud.WriteProblem));

        // One byte over the limit. Flush does not throw here, unlike after a full disk, because
        // sending again could not help; the problem shows only in WriteProblem until a smaller
        // write succeeds.
        cloud.Write(path, OfLength(ICloud.MaxDocumentBytes + 1));
        await cloud.Flush();
        Assert.Equal(WriteProblem.TooLarge, cloud.WriteProblem);
        Assert.Equal(largest, server.Store.ReadSave(user));
        cloud.Write(path, Coins(2));
        await cloud.Flush();
        Assert.Equal((Coins(2), null), (server.Store.ReadSave(user), cloud.WriteProblem));
    }

    [Fact]
    public async Task AWriteThatAFullDiskRefusesIsTriedAgainByItselfUntilItIsKept()
    {
        var cloud = NewClient();
        var user = (await cloud.SignInAnonymously()).UserId;
        FullDisk.Fill(folder.Root);
        cloud.Write($"Saves/{user}/DatabaseMain", Coins(1));
        await Assert.ThrowsAsync<ServiceException>(() => cloud.Flush());
        Assert.Equal(WriteProblem.NotStored, cloud.WriteProblem);
        Assert.Null(server.Store.ReadSave(user));

        // Nothing asks for the write again: the client does so after a pause of its own.
        FullDisk.Free(folder.Root);
        var patience = Stopwatch.StartNew();
        // The time limit ends the loop without an error, and the assertion after it then reports
        // the missing save.
        while (server.Store.ReadSave(user) is null && patience.Elapsed < TimeSpan.FromSeconds(20))
            await Task.Delay(50);
        Assert.Equal(Coins(1), server.Store.ReadSave(user));
        // The save can be in the store before the client has heard the answer, so the flush
        // settles that before WriteProblem is read.
        await cloud.Flush();
        Assert.Null(cloud.WriteProblem);
    }

    HttpCloud NewClient() => new(link, new ServiceCalls(), new DeviceFile(CredentialPath));

    static string Coins(int coins) => $$"""{"coins":{{coins}}}""";

    /// <summary>
    /// The frame around the filler is eight characters, and each is one byte in UTF-8: for 10 bytes
    /// the result is {"x":"xx"}. A length below 8 throws.
    /// </summary>
    static string OfLength(int bytes) => $$"""{"x":"{{new string('x', bytes - 8)}}"}""";
}
