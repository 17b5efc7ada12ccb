/*
 * Checks movement and contact on the ground plane: discs sliding through a FloorPlan, bodies and
 * zones, rays, paths and particles drawn to an attractor. The FloorPlan tests call the plan
 * directly, while the others build objects in the active scene with Place or by hand. Flier serves
 * both as a steady mover and as the listener to its zone's events. Positions and sizes are chosen
 * so that the expected result can be worked out by hand.
 */
namespace Skyrift.Tests;

public class PhysicsTests
{
    /// <summary>
    /// These are layer numbers, which LayerSet.Of gathers into a set.
    /// </summary>
    const int Walls = 10;
    const int Targets = 8;

    [Fact]
    public void ADiscSlidesAlongAWallOfBlocksWithoutCatchingOnTheSeams()
    {
        // Twelve blocks, each 1 wide, form a wall with its face at y = 0.5, so a disc of radius
        // 0.5 rests at y = 1. Each step presses 0.1 into the wall and moves 0.05 along it, and 200
        // steps make 10. Catching on a seam would leave x short of that.
        var plan = new FloorPlan();
        plan.Redraw(Enumerable.Range(0, 12).Select(i => new Footprint(new(i, 0), Vector2.UnitX, new(0.5f), 0)), null);

        var position = new Vector2(0, 1);
        for (int step = 0; step < 200; step++)
            position = plan.Slide(position, position + new Vector2(0.05f, -0.1f), 0.5f);

        Assert.Equal(10, position.X, 0.01f);
        Assert.Equal(1, position.Y, 0.01f);
    }

    /// <summary>
    /// The wall is 0.04 thick and longer than the rim, so there is no way round it, and the leaning
    /// wedge beside it makes a narrowing gap where pushing out of one solid can push into another.
    /// </summary>
    [Fact]
    public void NoMoveEndsInASolidOrBeyondTheRimOrCrossesAWall()
    {
        var plan = new FloorPlan();
        Footprint thinWall = new(new(0, 0), Vector2.UnitX, new(0.02f, 20), 0);
        Footprint wedge = new(new(1.6f, 0), new Vector2(1, 0.2f).Normalized, new(0.3f, 4), 0);
        Footprint rock = new(new(5, 3), Vector2.UnitX, Vector2.Zero, 1.2f);
        plan.Redraw([thinWall, wedge, rock], new Footprint(Vector2.Zero, Vector2.UnitX, new(5), 2));

        var chance = new Chance(1);
        var position = new Vector2(4, -2);
        for (int move = 0; move < 5000; move++)
        {
            // Moves are up to 4 long, a hundred times the wall's thickness, so looking only at
            // where a move ends would let the disc through. It starts at x = 4 and must stay on
            // that side.
            position = plan.Slide(position, position + chance.InUnitSphere().AsVector2() * 4, 0.5f);
            Assert.True(plan.IsFree(position, 0.5f) && position.X > 0, $"Move {move} ended at {position}.");
        }
    }

    /// <summary>
    /// Flier moves in physics steps, not in frames. Position still has to gain an even 6 / 60 = 0.1
    /// in each frame, so it is blended between steps; a jagged gain would show as jitter.
    /// </summary>
    [GameFact]
    public void ABodyMovesEvenlyBetweenStepsAndJumpsWhenPosed()
    {
        var mover = Stage.Active.Add(new SceneObject("Mover", new Body(), new Flier())).Transform;
        Frames.Run(5);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = mover.Position.Z;
            Frames.Run();
            Assert.Equal(Flier.Speed / 60, mover.Position.Z - before, 1e-3f);
        }

        // A position set from outside must arrive whole, not blended from the old one. Flier
        // changes only z, so x can be compared exactly.
        mover.Position = new Vector3(50, 0, 0);
        Frames.Run();
        Assert.Equal(50, mover.Position.X);
    }

    /// <summary>
    /// The shot flies along z past four colliders at z = 2. Foe's side is at x = 0.4, within the
    /// zone's radius of 0.5. Bystander's centre is 1.1 away, beyond the two radii together. Friend
    /// is ignored, and Wall is on a layer that the zone does not sense.
    /// </summary>
    [GameFact]
    public void AZoneHearsOnlyTheLayersItSensesAndNotWhatItIgnores()
    {
        var zone = new Collider { Radius = 0.5f, Senses = LayerSet.Of(Targets) };
        Stage.Active.Add(new SceneObject("Shot", new Body(), new Flier().As(out var flier), zone));
        zone.Ignore(Place("Friend", Targets, new Collider { Radius = 0.5f }, 0, 2));
        Place("Wall", Walls, new Collider { Size = Vector3.One }, 0, 2);
        Place("Foe", Targets, new Collider { Size = Vector3.One }, 0.9f, 2);
        Place("Bystander", Targets, new Collider { Radius = 0.5f }, 1.1f, 2);

        Frames.RunFor(1);

        // Stay is heard again in later steps, so repeats are dropped to compare the order; the
        // entry by itself must come once.
        Assert.Equal(["enter Foe", "stay Foe", "exit Foe"], flier.Heard.Distinct());
        Assert.Single(flier.Heard, "enter Foe");
    }

    /// <summary>
    /// Self reaches from z = -0.5 to 1.5 and so holds the ray's origin. Far is placed before Wall
    /// but lies behind it, which shows that hits are sorted by distance.
    /// </summary>
    [GameFact]
    public void RaysReportNearestFirstAndSkipWhatHoldsTheirOrigin()
    {
        Place("Far", Targets, new Collider { Radius = 1 }, 0, 9);
        Place("Self", Targets, new Collider { Radius = 1 }, 0, 0.5f);
        Place("Wall", Walls, new Collider { Size = new(2, 2, 2) }, 0, 5).Object.Turned(0, 45, 0);
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        List<RayHit> hits = [];
        Collisions.AllHits(ray, 20, LayerSet.Of(Targets, Walls), hits);

        Assert.Equal(["Wall", "Far"], hits.Select(hit => hit.Collider.Object.Name));
        // Turned by 45 degrees, the box meets the ray with an edge, half its diagonal of 2 times
        // the root of 2 before its centre.
        Assert.Equal(5 - MathF.Sqrt(2), hits[0].Distance, 1e-3f);
        // Far's surface is at 9 - 1 = 8, so a ray of 7.9 just misses it. The wall is not in this
        // set and does not block.
        Assert.Equal(8, Collisions.FirstHit(ray, 20, LayerSet.Of(Targets))!.Value.Distance, 1e-3f);
        Assert.Null(Collisions.FirstHit(ray, 7.9f, LayerSet.Of(Targets)));
    }

    [GameFact]
    public void APathLeadsRoundAWallUntilItBreaksAndNeverOutOfTheArena()
    {
        Stage.Active.Add(new SceneObject("Rim", new ArenaRim { HalfSize = new(10) }));
        // The wall runs from x = -10, where it meets the rim, to x = 6, which leaves the right end
        // as the way round.
        var wall = Place("Wall", Walls, new Collider { Size = new(16, 2, 1), Solid = true }, -2, 0);
        Stage.Active.Add(new SceneObject("Bot", new NavAgent { Radius = 0.5f }.As(out var agent)).At(0, 0, -5));

        agent.HeadFor(new Vector3(0, 0, 5));
        // The agent's radius keeps it 0.5 clear of the end at 6. Hugging the bare corners would
        // take 7.5 + 1 + 7.5 = 16, so the path must be a little longer.
        Assert.InRange(agent.Corners.Max(corner => corner.X), 6.5f, 6.7f);
        Assert.InRange(agent.DistanceLeft, 16, 17.2f);

        // This goal is inside the wall, nearer its far face at z = 0.5, so the path ends at the
        // closest place with room for the agent, z = 1.
        agent.HeadFor(new Vector3(0, 0, 0.2f));
        Assert.Equal(1, agent.Corners[^1].Z, 0.01f);

        // With the wall gone the path is straight again, and a goal beyond the rim is drawn back
        // to 10 - 0.5 = 9.5. No frame has run, so the agent is still at its start.
        wall.Object.Active = false;
        agent.HeadFor(new Vector3(0, 0, 50));
        Assert.Equal([new(0, 0, -5), new(0, 0, 9.5f)], agent.Corners);
    }

    /// <summary>
    /// The particles live in the space of a camera that is moved and turned, so mixing up its
    /// coordinates with the world's would send them astray. Their life of 10 seconds outlasts the
    /// test, so a count of 0 at the end means they were caught and did not expire.
    /// </summary>
    [GameFact]
    public void EveryParticleReachesItsAttractorExactlyOnce()
    {
        var style = new ParticleStyle { Life = 10, Speed = (1, 3) };
        var system = new Particles(style) { Attractor = new Attractor() };
        var camera = new SceneObject(
            "Camera",
            new SceneObject("Emitter", system),
            new SceneObject("Counter", system.Attractor).At(1, 1, 0)
        );
        system.Space = Stage.Active.Add(camera.At(30, 5, 0).Turned(20, 90, 0)).Transform;
        int caught = 0;
        system.Attractor.Caught += () => caught++;

        system.Emit(40);
        Frames.RunFor(0.25f);
        Assert.Equal(0, caught);

        Frames.RunFor(2.5f);
        Assert.Equal((40, 0), (caught, system.Count));
    }

    static Collider Place(string name, int layer, Collider collider, float x, float z)
    {
        Stage.Active.Add(new SceneObject(name, collider).At(x, 0, z).OnLayer(layer));
        return collider;
    }

    /// <summary>
    /// Advances by Speed times the fixed step, so its pace does not depend on how many steps fall
    /// into a frame.
    /// </summary>
    sealed class Flier : Component
    {
        public const float Speed = 6;

        public List<string> Heard { get; } = [];

        protected override void PhysicsTick() => Transform.Position += Vector3.Forward * Speed * Time.Step;

        protected override void OnZoneEnter(Collider other) => Heard.Add($"enter {other.Object.Name}");

        protected override void OnZoneStay(Collider other) => Heard.Add($"stay {other.Object.Name}");

        protected override void OnZoneExit(Collider other) => Heard.Add($"exit {other.Object.Name}");
    }
}
