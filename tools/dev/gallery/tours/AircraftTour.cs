using Skyrift.Views;

namespace Skyrift.Dev;

/// <summary>Every aircraft in every skin, and the pictures on the cards of bodies, skins and weapons.</summary>
sealed class AircraftTour : Tour
{
    static readonly Color Panel = Color.Hex(0x2F4A94);

    public override void Run(Studio studio)
    {
        SkyriftApp.RegisterAssets();
        Sheet("cards-bodies", Pictures("cards/bodies"), columns: 4);
        Sheet("cards-skins", Pictures("cards/skins"), columns: 6);
        Sheet("cards-weapons", [.. Pictures("cards/weapons"), .. Pictures("cards/ultimates")], columns: 6);

        void Sheet(string name, Sprite[] pictures, int columns)
        {
            studio.Show(new SceneObject("Sheet", new ContactSheet(pictures, columns)));
            studio.Shot(name);
        }
    }

    static Sprite[] Pictures(string folder) =>
        [.. ContentFiles.NamesIn(folder, ".json").Select(card => Sprite.Named($"cards/{card}"))];

    sealed class ContactSheet(Sprite[] pictures, int columns) : FlatPass
    {
        public override void Paint(IPainter painter)
        {
            painter.Box(new BoxStyle(Panel), new Rect(default, Display.Size), Matrix3x2.Identity, Color.White);
            var cell = Display.Size / new Vector2(columns, (pictures.Length + columns - 1) / columns);
            var size = new Vector2(MathF.Min(cell.X, cell.Y) * 0.98f);
            for (int i = 0; i < pictures.Length; i++)
            {
                var centre = new Vector2((i % columns + 0.5f) * cell.X, Display.Size.Y - (i / columns + 0.5f) * cell.Y);
                painter.Sprite(pictures[i], Rect.Around(centre, size), Matrix3x2.Identity, Color.White);
            }
        }
    }
}
