/*
 * Checks the shipped arena layouts, what the content check says of spoilt ones, how a half layout
 * is mirrored, and whether ridge colliders match their plans. Layouts are shared static objects
 * that one test alters in place, which is why each test here needs a game copy of its own.
 */
using Skyrift.Views;

namespace Skyrift.Tests;

public sealed class ArenaLayoutTests
{
    /// <summary>
    /// Assets have to be registered before a test reads its first layout.
    /// </summary>
    public ArenaLayoutTests() => SkyriftApp.RegisterAssets();

    [GameFact]
    public void TheShippedLayoutsPassTheCheck() => Assert.Empty(ContentCheck.Run(ArenaLayout.Loads).Problems);

    [GameFact]
    public void LayoutsThatWouldTrapAnAircraftAreReported()
    {
        // Clear of everything in the half that the file holds, but too near a crate wall's twin.
        ArenaLayout.Bounty.barriers[0].at = new(-4, 0.5f);
        ArenaLayout.Snatch.spawns = ArenaLayout.Snatch.spawns[1..];
        ArenaLayout.Training.heals[0] = ArenaLayout.Training.barriers[0].at;
        ArenaLayout.Tutorial.waypoints[0] = new(0, 25);

        // Cutting at the first colon leaves the file and the section. Distinct then folds several
        // problems in one place into one, and Order makes the result independent of the order of
        // the checks.
        var places = ContentCheck.Run(ArenaLayout.Loads).Problems.Select(problem => problem[..problem.IndexOf(':')]);

        Assert.Equal(
            [
                "content/arenas/Bounty.json, barriers",
                "content/arenas/Snatch.json, spawns",
                "content/arenas/Training.json, heals",
                "content/arenas/Tutorial.json, waypoints",
            ],
            places.Distinct().Order()
        );
    }

    [GameFact]
    public void ASymmetricLayoutDoublesEverythingButWhatIsInTheMiddle()
    {
        var layout = ArenaLayout.Bounty;

        Assert.Equal([Vector3.Zero], layout.Stars);
        Assert.Single(layout.Islets, islet => islet.at == Vector2.Zero);
        Assert.Equal(2 * layout.barriers.Length, layout.Barriers.Count());
        // The far side is the near side negated, so a spawn at (3, 5) has its twin at (-3, -5).
        Assert.Equal(layout.SpawnsA.Select(spawn => -spawn), layout.SpawnsB);
    }

    [GameFact]
    public void ARidgeStopsRaysWhereItsRockIsDrawn()
    {
        GameLoop.Start();
        Stage.Persistent.Add(Arena.Build(ArenaLayout.Snatch));

        foreach (var plan in ArenaLayout.Snatch.Barriers.Select(barrier => barrier.Footprint))
        {
            for (int heading = 0; heading < 360; heading += 40)
            {
                var outward = Vector3.FromHeading(heading);
                // Nine rays per ridge start three units from its centre and point inward with a
                // reach of three, so each ends at the centre and has to meet rock on the way.
                var ray = new Ray(Footprint.Raise(plan.Centre, 0) + outward * 3, -outward);
                var hit = Assert.NotNull(Collisions.FirstHit(ray, 3, LayerSet.Of(Layers.Barrier)));
                Assert.Equal(0, plan.Distance(Footprint.Flatten(hit.Point), out _), tolerance: 0.01f);
            }
        }
    }
}
