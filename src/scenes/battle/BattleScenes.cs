/*
 * Composes the object trees of the tutorial, training, bounty and crystal battles. Each public
 * method picks its ArenaLayout, creates a level manager that refers to the spawn points and other
 * pieces it needs, and passes both to Battle. Battle sets the camera limits and returns the
 * landscape, the shared rigs and HUD, and a Level object with the manager and its pieces. Whatever
 * a manager refers to must also be among those pieces, or it would point at objects outside the
 * scene.
 */
namespace Skyrift.Views;

/// <summary>The four battle scenes: an arena, its mode's level manager, and what every battle has.</summary>
static class BattleScenes
{
    // The camera stops this far short of the rim, so that the arena rather than the cliffs fills the screen.
    static readonly Vector2 CameraLimitsX = new(-9, 7.5f);
    /// <summary>
    /// Battle passes these on as the horizontal limits and those along x as the vertical ones.
    /// </summary>
    static readonly Vector2 CameraLimitsZ = new(-10, 10);

    public static IEnumerable<SceneObject> Tutorial()
    {
        var layout = ArenaLayout.Tutorial;
        // First throws if the layout has no spawn point for side A. The waypoints are collected
        // into a list at once, because a lazy query would build a second set when the scene reads
        // it, and the level would then hold the wrong ones.
        var level = new LevelManager_Tutorial
        {
            sppPlayer = ArenaPieces.SpawnPoint(layout.SpawnsA.First(), isAllied: true),
            waypoints = [.. layout.Waypoints.Select(ArenaPieces.Waypoint)],
            sppDroidsFirstTide = Drones(layout, 0),
            sppDroidsSecondTide = Drones(layout, 1),
            sppDroidsThirdTide = Drones(layout, 2),
        };
        return Battle(
            layout,
            level,
            [
                level.sppPlayer,
                .. level.waypoints,
                level.sppDroidsFirstTide,
                level.sppDroidsSecondTide,
                level.sppDroidsThirdTide,
                WaypointGuide.Build(level),
            ]
        );
    }

    public static IEnumerable<SceneObject> Training()
    {
        // Only side A gets a spawn point; the drones come as groups 0 and 1 of the layout.
        var layout = ArenaLayout.Training;
        var level = new LevelManager_Training
        {
            sppPlayer = ArenaPieces.SpawnPoint(layout.SpawnsA.First(), isAllied: true),
            sppDroidsSmall = Drones(layout, 0),
            sppDroidsLarge = Drones(layout, 1),
        };
        return Battle(layout, level, level.sppPlayer, level.sppDroidsSmall, level.sppDroidsLarge);
    }

    public static IEnumerable<SceneObject> Bounty()
    {
        var layout = ArenaLayout.Bounty;
        var level = new LevelManager_Bounty { sppTeamPlayersA = BaseA(layout), sppTeamPlayersB = BaseB(layout) };
        // The stars go straight into the scene, as this method gives the manager only the two
        // bases.
        return Battle(
            layout,
            level,
            [level.sppTeamPlayersA, level.sppTeamPlayersB, .. layout.Stars.Select(ArenaPieces.Star)]
        );
    }

    public static IEnumerable<SceneObject> Snatch()
    {
        var layout = ArenaLayout.Snatch;
        var level = new LevelManager_CrystalGrab { sppTeamPlayersA = BaseA(layout), sppTeamPlayersB = BaseB(layout) };

        // Crystals rise out of the shrine in the middle.
        var shrine = new SceneObject("Shrine").At(0, Arena.SeaLevel / 2, 0);
        // Made empty first, because the manager added to it needs this same object as the
        // container for its crystals.
        var crystals = new SceneObject("Crystals");
        crystals.Add(
            new CrystalManager
            {
                crystalTemplate = ArenaPieces.Crystal,
                spawnPoint = shrine.Transform,
                crystalsContainer = crystals,
            }
        );
        return Battle(layout, level, level.sppTeamPlayersA, level.sppTeamPlayersB, shrine, crystals);
    }

    /// <summary>
    /// Pieces end up as children of the Level object, next to the manager.
    /// </summary>
    static IEnumerable<SceneObject> Battle(ArenaLayout layout, LevelManager level, params IEnumerable<Element> pieces)
    {
        (level.cameraLimitsV, level.cameraLimitsH) = (CameraLimitsX, CameraLimitsZ);
        return
        [
            ArenaPieces.Furnished(layout),
            CombatRig.Build(),
            BattleRig.Build(),
            BattleHud.Build(),
            new SceneObject("Level", level).With(pieces),
        ];
    }

    static SceneObject BaseA(ArenaLayout layout) =>
        new("BaseA", layout.SpawnsA.Select(place => ArenaPieces.SpawnPoint(place, isAllied: true)));

    static SceneObject BaseB(ArenaLayout layout) =>
        new("BaseB", layout.SpawnsB.Select(place => ArenaPieces.SpawnPoint(place, isAllied: false)));

    /// <summary>
    /// Turns one group, counted from zero, into bare markers that hold a position; no drone is
    /// built here.
    /// </summary>
    static SceneObject Drones(ArenaLayout layout, int group) =>
        new("Drones", layout.Drones(group).Select(place => new SceneObject("DronePoint").At(place)));
}
