/*
 * Builds its pictures from the names of the card files, so a new card joins them without a change
 * here. Sheet lays card sprites out flat through a ContactSheet, while Parade sets models in rows
 * before a camera. Both replace the stage through Studio.Show and then take one picture. Armed and
 * Skinned prepare the aircraft that Parade shows.
 */
using Skyrift.Views;

namespace Skyrift.Dev;

/// <summary>The card pictures of every body, skin and weapon, and the models as they fly.</summary>
sealed class AircraftTour : Tour
{
    static readonly Color Panel = Color.Hex(0x2F4A94);
    static readonly Color Sea = Color.Hex(0x1C86CF);

    public override void Run(Studio studio)
    {
        Sheet("cards-bodies", Pictures("cards/bodies"), columns: 4);
        Sheet("cards-skins", Pictures("cards/skins"), columns: 6);
        Sheet("cards-weapons", [.. Pictures("cards/weapons"), .. Pictures("cards/ultimates")], columns: 6);

        // Body i carries mains[i] and ultimates[i], so both weapon folders need at least as many
        // cards as there are bodies; with fewer, the indexing throws and the tour fails.
        string[] bodies = Cards("cards/bodies"),
            mains = Cards("cards/weapons"),
            ultimates = Cards("cards/ultimates");
        Parade(
            "aircraft-armed",
            [.. bodies.Select((body, i) => Armed(body, mains[i], ultimates[i]).Turned(0, 235, 0))],
            columns: 4,
            pitch: 2.15f
        );
        Parade(
            "aircraft-skins",
            [
                .. bodies.SelectMany(
                    (body, i) => Skins(body).Select(skin => Skinned(Armed(body, mains[i], ultimates[i]), skin))
                ),
            ],
            columns: 6,
            pitch: 2.3f
        );
        Parade(
            "drones-and-pickups",
            [
                DroneModel.Small(),
                DroneModel.Large(),
                PickupModels.Star(),
                PickupModels.RepairKit(),
                PickupModels.Crystal(),
                PickupModels.Waypoint().Scaled(0.6f),
            ],
            columns: 3,
            pitch: 3
        );

        // Rows of models, seen from the battle camera's angle and as far off as they need.
        void Parade(string name, SceneObject[] models, int columns, float pitch)
        {
            const float RowPitch = 3.1f;
            // Rounds up so that a part-filled row counts: 6 models in 3 columns make 2 rows, and 7
            // would make 3.
            int rows = (models.Length + columns - 1) / columns;
            // The camera backs off 7 units for each row, so 2 rows put it at -14. As a child of
            // the rig it swings round the origin when the rig is turned.
            var eye = new SceneObject("Camera", new Camera { FieldOfView = 22, Background = Sea }).At(0, 0, -7 * rows);
            // Centres the grid near the origin. With 6 models, 3 columns and a pitch of 3, model 0
            // lands at x 1.6, z 3 and model 5 at x -1.5, z -3.
            studio.Show([
                new SceneObject("Rig", eye).Turned(Arena.ViewAngles.X, Arena.ViewAngles.Y, 0),
                .. models.Select(
                    (model, i) =>
                        model.At(
                            RowPitch * ((rows - 1) / 2f - i / columns) + 0.05f,
                            0,
                            ((columns - 1) / 2f - i % columns) * pitch
                        )
                ),
            ]);
            studio.Wait(0.2);
            studio.Shot(name);
        }

        void Sheet(string name, Sprite[] pictures, int columns)
        {
            studio.Show(new SceneObject("Sheet", new ContactSheet(pictures, columns)));
            studio.Shot(name);
        }
    }

    static string[] Cards(string folder) => [.. ContentFiles.NamesIn(folder, ".json")];

    /// <summary>
    /// The sprite's name leaves the subfolder out, so cards in different subfolders need different
    /// names.
    /// </summary>
    static Sprite[] Pictures(string folder) => [.. Cards(folder).Select(card => Sprite.Named($"cards/{card}"))];

    /// <summary>
    /// A skin belongs to the body whose name its file name starts with, so no body's name may be
    /// the start of another's.
    /// </summary>
    static string[] Skins(string body) => [.. Cards("cards/skins").Where(skin => skin.StartsWith(body))];

    /// <summary>Paints a body in a skin, as an aircraft in a match is painted.</summary>
    static SceneObject Skinned(SceneObject model, string skin)
    {
        // Changes the model it is given: fuselage and engine get the same material, and the
        // weapons keep their own.
        model.Child("Fuselage").Get<Model>().Material = model.Child("Engine").Get<Model>().Material = Material.Catalog[
            $"skins/{skin}"
        ];
        return model.Turned(0, 235, 0);
    }

    static SceneObject Armed(string body, string main, string ultimate)
    {
        var model = Template.Catalog[$"bodies/{body}"]();
        model.Child("_WeaponCentralPivot").Add(Template.Catalog[$"weapons/{main}"]().Scaled(1.5f));
        model.Child("_WeaponWingLeftPivot").Add(Template.Catalog[$"weapons/{ultimate}"]());
        model.Child("_WeaponWingRightPivot").Add(Template.Catalog[$"weapons/{ultimate}"]());
        return model;
    }

    sealed class ContactSheet(Sprite[] pictures, int columns) : FlatPass
    {
        public override void Paint(IPainter painter)
        {
            painter.Box(new BoxStyle(Panel), new Rect(default, Display.Size), Matrix3x2.Identity, Color.White);
            var cell = Display.Size / new Vector2(columns, (pictures.Length + columns - 1) / columns);
            var size = new Vector2(MathF.Min(cell.X, cell.Y) * 0.98f);
            for (int i = 0; i < pictures.Length; i++)
            {
                // Row 0 gets the largest y. On a 1280 by 720 screen, 8 pictures in 4 columns have
                // cells of 320 by 360, so picture 5 is centred at (480, 180).
                var centre = new Vector2((i % columns + 0.5f) * cell.X, Display.Size.Y - (i / columns + 0.5f) * cell.Y);
                painter.Sprite(pictures[i], Rect.Around(centre, size), Matrix3x2.Identity, Color.White);
            }
        }
    }
}
