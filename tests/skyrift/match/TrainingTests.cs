/*
 * Drives the training arena from the menu to the way out, and tests flight against its walls. Two
 * tests enter as a veteran and leave through different buttons, checking the scene that follows.
 * The theory instead starts the match directly, steers one aircraft at a wall and checks its
 * position after each frame.
 */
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
        // At least one solid barrier must have no BarrierBreakable, so that the arena also holds
        // cover that cannot be shot away.
        Assert.Contains(arena.FindAllBelow<Collider>(), collider =>
            collider.Solid && collider.Layer == Layers.Barrier && collider.Object.Find<BarrierBreakable>() is null
        );
        Assert.True(game.Shows("Arena/Hideout"));

        // Fly up to the nearest drone with the keys and press Space until it falls.
        var pilot = new KeyboardPilot(game);
        // Kept in a variable so that the stop condition goes on watching this same drone rather
        // than whatever the pilot targets next.
        var drone = pilot.Target!;
        pilot.Attack(_ => game.Press(Key.Space), until: () => !drone.isAlive, range: 4);
        // Shooting a drone down adds to the damage dealt but not to the kills.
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

    [GameTheory]
    [InlineData(false, 60)]
    [InlineData(true, 30)]
    public void AnAircraftSlidesAlongARockAndTheRim_NeitherPassingThroughNorSticking(bool atRim, int framesPerSecond)
    {
        game.StartMatch(GameMode.Training);
        game.FrameSeconds = 1.0 / framesPerSecond;
        var pilot = new Gunner(game, game.Aircraft);
        var plan = Collisions.Plan;

        // Head a little askew for the wall ahead, along +x, from a few units short of it.
        var wall = atRim ? plan.Rim!.Value : plan.Solids.ToArray().MinBy(solid => solid.Centre.Length());
        // Flying along +x meets the far side of the rim but the near side of a rock. With a centre
        // at 10 and an extent of 2, the face is at 12 for the rim and at 8 for the rock.
        float face = wall.Centre.X + (atRim ? wall.Extent.X : -wall.Extent.X);
        var start = new Vector2(face - 2.5f, wall.Centre.Y);
        var askew = Footprint.Raise(Vector2.Normalize(new(1, 0.5f)), 0);
        game.Aircraft.Transform.Position = Footprint.Raise(start, 0);
        game.Aircraft.Transform.Rotation = Quaternion.Facing(askew);

        pilot.Steer(askew);
        // Three seconds of flight, which is 180 frames at 60 per second and 90 at 30.
        for (int frame = 0; frame < 3 * framesPerSecond; frame++)
        {
            game.Step();
            var at = Footprint.Flatten(game.Aircraft.Transform.Position);
            // Passing beside a rock is allowed, so being beyond its centre counts only within its
            // own width. The rim has no way round, so there any point past the face fails.
            bool isBehindTheWall = atRim
                ? at.X > face
                : at.X > wall.Centre.X && Math.Abs(at.Y - wall.Centre.Y) < wall.Extent.Y;
            Assert.False(isBehindTheWall || !plan.IsFree(at, 0.5f), $"Frame {frame} ended in or behind it, at {at}.");
        }

        // The heading has half as much sideways as forward motion, so an aircraft that slides must
        // gain ground along Y even while its way along X is blocked.
        var travelled = Footprint.Flatten(game.Aircraft.Transform.Position) - start;
        Assert.True(travelled.Y > 2, $"It stuck, having moved only {travelled}.");
    }

    [GameFact]
    public void TheCornerWayOutOfTrainingAsksFirst()
    {
        game.StartAsVeteran();
        game.Enter(GameMode.Training);
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        Assert.False(game.CanTap("Skip"));

        game.Tap("LeaveTraining");
        Assert.True(game.Sees("Leave training?"));
        game.Tap("Stay");
        game.Wait(0.5f);
        Assert.True(Matchmaking.IsMatchRunning);
        Assert.False(game.Sees("Leave training?"));

        game.Tap("LeaveTraining");
        game.Tap("Leave");
        game.WaitUntilLoaded();
        Assert.Equal((int)Scenes.MainMenu, MySceneManager.GetCurrentScene());
    }
}
