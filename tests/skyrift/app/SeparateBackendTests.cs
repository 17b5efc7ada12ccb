using Skyrift.Driver;

namespace Skyrift.Tests;

/// <summary>A backend of its own process that dies in mid-play, over real HTTP.</summary>
public sealed class SeparateBackendTests : IDisposable
{
    const string Disconnected = "your last battle went on without you";

    readonly TempFolder serverData = new();
    readonly BackendProcess server;
    readonly GameDriver game;

    public SeparateBackendTests()
    {
        server = new BackendProcess(serverData.Root);
        game = new GameDriver { Server = server.Address };
        game.Clock.LaunchedAtUtc = DateTime.UtcNow;
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
        serverData.Dispose();
    }

    [GameFact]
    public void WhenTheServerDiesThePlayerIsToldAndNothingIsLost()
    {
        game.StartAsVeteran(save => save.gems = 35);
        game.Tap("BoostsButton");
        game.Tap("BuyArmor");
        game.Wait(seconds: 7);
        Assert.Equal(32, game.Save.gems);
        Assert.Equal(32, game.StoredRecord().gems);
        game.Press(Key.Escape);

        // In the menus: what changes while nobody answers waits on the device.
        server.Kill();
        game.Save.coins = 4242;
        WaitForTheGameToNotice();
        server.Start();
        game.WaitUntilLoaded();
        Assert.Equal((32, 4242), (game.Save.gems, game.Save.coins));
        Assert.False(game.Sees(Disconnected));

        // In a battle, which cannot wait, so the home screen that follows says that it went on without the player.
        game.Enter(GameMode.Bounty);
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        server.Kill();
        WaitForTheGameToNotice();
        server.Start();
        game.WaitUntilLoaded();
        game.WaitUntil(() => game.Sees(Disconnected));
        game.Tap("Ok");
        game.WaitUntil(() => game.Buttons().Contains("BattleButton"));

        var user = game.Services.Cloud.CurrentUser!.UserId;
        game.Quit();
        var stored = SaveDocument.Read(server.StoredDocument(user)!);
        Assert.Equal((32, 4242, false), (stored.gems, stored.coins, stored.disconnetedFromMatch));
    }

    void WaitForTheGameToNotice() => game.WaitUntil(() => game.Sees(StartupStatus.ConnectionLost.Headline));
}
