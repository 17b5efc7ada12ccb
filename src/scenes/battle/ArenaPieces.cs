/*
 * Assembles the interactive parts of an arena from models, colliders and rule components. Stars,
 * waypoints, repair kits and crystals differ in their rule and effects, and all go through Pickup,
 * which adds the sensing zone and the appearing animation. Furnished puts the crate walls, clouds
 * and repair kits of a layout into its landscape, while spawn points, stars and waypoints are left
 * for the battle scenes to place. A rule holds references to objects that are also added as
 * children, so both must be the same instance.
 */
namespace Skyrift.Views;

/// <summary>The pieces of an arena that react to aircraft: each is a model, its colliders and its rule.</summary>
static class ArenaPieces
{
    const float PickupReach = 0.8f;
    const float WaypointReach = 1.2f;

    /// <summary>Enough for a bot that stops short of a crystal, and keeps its distance from the wall behind it.</summary>
    const float CrystalReach = 1;

    /// <summary>
    /// Holds the method and not a finished crystal, so that crystals can be made from it during a
    /// battle.
    /// </summary>
    public static readonly Template<PickableItems_Crystal> Crystal = new("Crystal", BuildCrystal);

    /// <summary>What every arena holds: the landscape, crate walls, clouds and repair kits.</summary>
    public static SceneObject Furnished(ArenaLayout layout) =>
        Arena
            .Build(layout)
            .With(layout.CrateWalls.Select(CrateWall))
            .With(layout.Clouds.Select(cloud => Cloud(cloud, layout.palette)))
            .With(layout.Heals.Select(RepairKit));

    /// <summary>
    /// Out fetches the particles from inside the beacon, so that the rule refers to the very
    /// emitter that stands on the pad. The team decides pad, colour and heading alike.
    /// </summary>
    public static SceneObject SpawnPoint(Vector3 place, bool isAllied) =>
        new SceneObject(
            "SpawnPoint",
            ArenaProps.SpawnPad(isAllied),
            ArenaEffects.SpawnBeacon(isAllied ? Paints.Ally : Paints.Enemy).Out(out Particles beacon),
            new SpawnPoint { particles = beacon }
        )
            .At(place)
            .Turned(0, isAllied ? Arena.HeadingA : Arena.HeadingB, 0);

    public static SceneObject Star(Vector3 place) =>
        Pickup(
                "Star",
                PickupReach,
                new PickableItems_Bounty
                {
                    respawnable = true,
                    itemObject = PickupModels.Star(),
                    pickParticles = ArenaEffects.Collected(Paints.Yellow, "effects/PickupStar"),
                }
            )
            .At(place);

    /// <summary>
    /// Takes an index from zero but names the object from one. It starts switched off, and unlike
    /// stars and repair kits it is not marked as respawnable.
    /// </summary>
    public static SceneObject Waypoint(Vector3 place, int index) =>
        Pickup(
                $"Waypoint {index + 1}",
                WaypointReach,
                new PickableItems_TutorialWaypoint
                {
                    itemObject = PickupModels.Waypoint(),
                    pickParticles = ArenaEffects.Collected(Paints.Yellow, "effects/PickupWaypoint", scale: 1.4f),
                }
            )
            .At(place)
            .Off();

    static SceneObject RepairKit(Vector3 place) =>
        Pickup(
                "RepairKit",
                PickupReach,
                new PickableItems_HP
                {
                    respawnable = true,
                    itemObject = PickupModels.RepairKit(),
                    pickParticles = ArenaEffects.Collected(Paints.Health, "effects/PickupHealth"),
                }
            )
            .At(place);

    static SceneObject BuildCrystal()
    {
        // The chime sits on the crystal itself and is handed to the rule, which is why the
        // collecting burst below is given no sound. The drop sound belongs to the item.
        var chime = new SoundSource { clip = SoundClip.Named("effects/PickupCrystal"), spatial = 1 };
        var crystal = new PickableItems_Crystal
        {
            itemObject = new SceneObject("Item", PickupModels.Crystal().Scaled(1.3f), Fx.Sound("effects/CrystalDrop")),
            pickParticles = ArenaEffects.Collected(Paints.Plasma, sound: null, scale: 0.7f),
            audioSource = chime,
        };
        return Pickup("Crystal", CrystalReach, crystal).With(chime, new Body());
    }

    /// <summary>
    /// Expects a rule whose itemObject and pickParticles are already set, since it reads both.
    /// </summary>
    static SceneObject Pickup(string name, float reach, PickableItems rule)
    {
        var item = rule.itemObject;
        // Grows the item from nothing to full size in 0.4 seconds; OutBack overshoots a little
        // before it settles.
        item.Animated(_ => [new Clip("Appear").Scale(item, (0, 0), (0.4f, 1, Ease.OutBack))]);
        // Not marked as solid: it senses what is on the Damageable layer within reach.
        var zone = new Collider { Radius = reach, Senses = LayerSet.Of(Layers.Damageable) };
        return new SceneObject(name, zone, rule, item, rule.pickParticles);
    }

    /// <summary>
    /// The zone is a collider without Solid, on a layer of its own, and fills the same box that the
    /// cloud's size describes.
    /// </summary>
    static SceneObject Cloud(CloudPlace cloud, IslandPalette palette) =>
        new SceneObject(
            "Hideout",
            ArenaProps.Cloud(cloud, palette),
            new SceneObject("Zone", new Collider { Size = cloud.Size }).OnLayer(Layers.Hideout)
        ).At(cloud.Position);

    static SceneObject CrateWall(CrateWallPlace wall)
    {
        // Two colliders of the same size do different jobs: the solid one lies on the Barrier
        // layer, the other on Breakable. Both sit under this object with the crates, so switching
        // it off takes away model and obstacle together. The first is named by a constant of
        // ShurikenPrimary, so keep that name.
        var intact = new SceneObject(
            "Intact",
            ArenaProps.CrateWall(wall).As(out var crates),
            new SceneObject(ShurikenPrimary.BreakableBarrier, new Collider { Size = wall.Size, Solid = true }).OnLayer(
                Layers.Barrier
            ),
            new SceneObject("Collider_Blast", new Collider { Size = wall.Size }).OnLayer(Layers.Breakable),
            new Rattle(crates)
        );
        // A sibling of the intact part, not its child, so that it can play once that part is off.
        // Both are built along z, and the turn on their parent lines them up.
        var wreckage = ArenaEffects.Wreckage(wall);
        return new SceneObject(
            "CrateWall",
            intact,
            wreckage,
            new BarrierBreakable { breakablePart = intact, particles = wreckage }
        )
            .At(wall.Position)
            .Turned(0, wall.heading, 0);
    }
}
