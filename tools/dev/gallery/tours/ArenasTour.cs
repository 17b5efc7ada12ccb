/*
 * Goes through four layouts, and for each one builds the arena, sets it on the stage with its
 * props and takes three pictures. Between those pictures only the camera moves: the local Shot
 * shifts the rig to a target and the eye to a distance from it. The layout's own lists decide what
 * Props places and where.
 */
using Skyrift.Views;

namespace Skyrift.Dev;

/// <summary>Each arena from the battle camera's distance and as a whole, with a model on each of its places.</summary>
sealed class ArenasTour : Tour
{
    static readonly string[] Bodies = ["Sparrow", "Bumblebee", "Dart", "Gemini", "Pelican", "Phoenix"];

    public override void Run(Studio studio)
    {
        foreach (
            var layout in new[] { ArenaLayout.Bounty, ArenaLayout.Snatch, ArenaLayout.Training, ArenaLayout.Tutorial }
        )
        {
            // Camera and rig are made anew for each layout, because Show destroys the previous set
            // with everything in it.
            var eye = new SceneObject("Camera", new Camera { FieldOfView = 33, Background = Color.Black });
            var rig = new SceneObject("Rig", eye).Turned(Arena.ViewAngles.X, Arena.ViewAngles.Y, 0);
            studio.Show([rig, Arena.Build(layout), .. Props(layout)]);
            Shot("centre", default, distance: 30);
            Shot("corner", new(9, 0, 12), distance: 44);
            Shot("whole", new(-2, 0, 0), distance: 62);

            void Shot(string view, Vector3 target, float distance)
            {
                rig.At(target);
                // The distance is measured along the rig's own turned axis, so the target stays in
                // the middle of the view however far off the eye is.
                eye.At(0, 0, -distance);
                studio.Shot($"arena-{Path.GetFileName(layout.Name).ToLowerInvariant()}-{view}");
            }
        }
    }

    /// <summary>
    /// Crystals go only on shrine islets, and drone group 1 gets the large model while other groups
    /// get the small one. Only a symmetric layout also gets the six bodies, in a ring: body 0
    /// stands at heading 10 and is turned to 100, body 1 at 70 and turned to 160, and so on.
    /// </summary>
    static IEnumerable<SceneObject> Props(ArenaLayout layout) =>
        [
            .. layout.CrateWalls.Select(wall =>
                ArenaProps.CrateWall(wall).At(wall.Position).Turned(0, wall.heading, 0)
            ),
            .. layout.Clouds.Select(cloud => ArenaProps.Cloud(cloud, layout.palette).At(cloud.Position)),
            .. layout.SpawnsA.Select(place =>
                new SceneObject("Spawn", ArenaProps.SpawnPad(true)).At(place).Turned(0, Arena.HeadingA, 0)
            ),
            .. layout.SpawnsB.Select(place =>
                new SceneObject("Spawn", ArenaProps.SpawnPad(false)).At(place).Turned(0, Arena.HeadingB, 0)
            ),
            .. layout.Stars.Select(place => PickupModels.Star().At(place)),
            .. layout.Heals.Select(place => PickupModels.RepairKit().At(place)),
            .. layout.Waypoints.Select(place => PickupModels.Waypoint().At(place)),
            .. layout
                .Islets.Where(islet => islet.kind == IsletKind.Shrine)
                .Select(islet => PickupModels.Crystal().At(islet.Position)),
            .. layout.droneGroups.SelectMany(
                (_, group) =>
                    layout
                        .Drones(group)
                        .Select(place => (group == 1 ? DroneModel.Large() : DroneModel.Small()).At(place))
            ),
            .. Bodies
                .Take(layout.symmetric ? Bodies.Length : 0)
                .Select(
                    (body, i) =>
                        Template
                            .Catalog[$"bodies/{body}"]()
                            .At(Vector3.FromHeading(i * 60 + 10) * 3.6f)
                            .Turned(0, i * 60 + 100, 0)
                ),
        ];
}
