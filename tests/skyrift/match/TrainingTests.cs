using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class TrainingTests : IDisposable
{
    readonly GameDriver game = new() { Seed = 11 };

    public void Dispose() => game.Dispose();

    [GameFact]
    public void TrainingIsChosenInTheMenu_HoldsAFinishedArena_AndIsLeftThroughTheBattleMenu()
    {
        game.StartAsVeteran();
        game.Tap("ModeButton");
        game.Tap("GameModes/Training");
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        Assert.IsType<LevelManager_Training>(LevelManager.Instance);

        var arena = game.Find("Arena");
        Assert.NotEmpty(game.Room.teamB.teamNPCs);
        Assert.All(game.Room.teamB.teamNPCs, drone => Assert.True(drone.damageable!.isAlive));
        Assert.NotEmpty(arena.FindAllBelow<BarrierBreakable>());
        Assert.NotEmpty(arena.FindAllBelow<PickableItems_HP>());
        Assert.Contains(arena.FindAllBelow<Collider>(), collider =>
            collider.Solid && collider.Layer == Layers.Barrier && collider.Object.Find<BarrierBreakable>() is null
        );
        Assert.True(game.Shows("Arena/Hideout"));

        // Fly up to the nearest drone with the keys and press Space until it falls.
        var pilot = new KeyboardPilot(game);
        var drone = pilot.Target!;
        pilot.Attack(_ => game.Press(Key.Space), until: () => !drone.isAlive, range: 4);
        Assert.True(game.Room.mainPlayer.damageDealt >= drone.maxHealth);
        Assert.Equal(0, game.Room.mainPlayer.kills);

        game.Tap("Menu");
        Assert.Equal(0.1f, Time.Scale);
        game.Tap("Leave");
        game.WaitUntilLoaded();
        Assert.Equal((int)Scenes.MainMenu, MySceneManager.GetCurrentScene());
        Assert.Equal(1, Time.Scale);
        Assert.False(Matchmaking.IsMatchRunning);
    }
}
