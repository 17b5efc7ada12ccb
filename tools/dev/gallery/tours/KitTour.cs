/*
 * Lays out the interface kit on one canvas, without a game behind it, and photographs it twice:
 * alone, and under a dialog. Run shows a canvas built by Pieces, which joins the panels from
 * Buttons and Controls, and the second time adds Dialog on top. These methods build a new tree at
 * each call, so the second canvas shares no objects with the first. A new kit piece belongs in one
 * of the panels to be seen here.
 */
using Skyrift.Views;

namespace Skyrift.Dev;

/// <summary>The pieces that screens are built from.</summary>
sealed class KitTour : Tour
{
    public override void Run(Studio studio)
    {
        studio.Show(Ui.Canvas("Kit", 0, Pieces()));
        studio.Wait(1);
        studio.Shot("pieces");

        studio.Show(Ui.Canvas("Kit", 0, Pieces(), Dialog()));
        studio.Wait(1);
        studio.Shot("dialog");
    }

    /// <summary>
    /// Both panels are flexible, so they share the width of the row, and the row stretches to the
    /// screen less a margin.
    /// </summary>
    static SceneObject Pieces() =>
        Kit.Screen("The kit", Nothing, Ui.Row(Theme.Margin, Buttons().Flex(), Controls().Flex()).Stretch(Theme.Margin));

    /// <summary>
    /// Shows buttons in their variants, including one that can't be pressed and badges with and
    /// without a number. The out variable for the first tab is filled while the panel's arguments
    /// are evaluated, so the Tuned call at the end can select it. The tags come from the CardRarity
    /// values themselves, so a new rarity shows up without an edit here.
    /// </summary>
    static SceneObject Buttons() =>
        Kit.Panel(
                Kit.Heading("Buttons"),
                Kit.Centered(
                    Kit.MainButton("Battle", Nothing, Icons.Swords),
                    Kit.ConfirmButton("Equip", Nothing),
                    Kit.Button("Later", Nothing)
                ),
                Kit.Centered(
                    Kit.VideoButton("Watch", Nothing),
                    Kit.MainButton("Sold out", Nothing).Tuned(button => button.Get<Button>().Interactable = false),
                    Kit.IconButton("Info", Icons.Info, Nothing),
                    Kit.CloseButton(Nothing)
                ),
                Ui.Spacer(),
                Kit.Centered(
                    Kit.TileButton("Shop", Icons.Shop, Nothing).With(Kit.Badge("3")),
                    Kit.TileButton("Hangar", Icons.Hangar, Nothing),
                    Kit.TileButton("Calendar", Icons.Calendar, Nothing).With(Kit.Badge())
                ),
                Ui.Spacer(),
                Ui.Row(
                    10,
                    Kit.Tab("Aircraft", Icons.Plane, Nothing).Flex().Out(out TabLook open),
                    Kit.Tab("Skins", Icons.Skin, Nothing).Flex(),
                    Kit.Tab("Pilots", Icons.Pilot, Nothing).Flex()
                ),
                Kit.Centered(
                    Enum.GetValues<CardRarity>().Select(rarity => Kit.Tag($"{rarity}", Slabs.Of(Theme.Of(rarity))))
                )
            )
            .Tuned(_ => open.IsSelected = true);

    /// <summary>
    /// Bar and music switch are caught by out variables while the panel is built, and set in the
    /// closing Tuned call. The bar's value of 0.7 is worked out by hand to match its label, 14 /
    /// 20; change them together.
    /// </summary>
    static SceneObject Controls() =>
        Kit.Panel(
                Kit.Heading("Controls"),
                Kit.Tile(
                    Ui.Row(
                        Theme.Gap,
                        Kit.Amount(Icons.Coin, "12,5K"),
                        Kit.Amount(Icons.Gem, "50"),
                        Kit.Amount(Icons.Paint, "500")
                    ),
                    Kit.Bar(Slabs.Confirm, 48, Kit.Value("14 / 20", 28)).Out(out Bar bar)
                ),
                Kit.Well(
                    Kit.Body(
                            "Running text wraps inside its panel, and may hold a price of 30 <sprite=0> or a word in <color=#FFE14D>colour</color>."
                        )
                        .WithSprites(Icons.Gem)
                ),
                Kit.Centered(
                    Kit.Value("Music"),
                    Kit.Switch("Music").Out(out Toggle music),
                    Kit.Value("Sound"),
                    Kit.Switch("Sound")
                ),
                Kit.Field("Name", "Your name", 16),
                Kit.Centered(Kit.KeyCap("W"), Kit.KeyCap("Space"), Kit.Caption("A quiet caption"))
            )
            .Tuned(_ => (bar.Value, music.IsOn) = (0.7f, true));

    /// <summary>
    /// The dialog is passed to the canvas after the pieces, so that it lies over them.
    /// </summary>
    static SceneObject Dialog() =>
        Kit.Dialog(
            "Not enough gems",
            Nothing,
            Ui.Node("Prize", Kit.Rays(340, Theme.Sky), Ui.Image(Icons.Gem)).Size(200),
            Kit.Body("The shop has more, and a few are free every hour."),
            Kit.Centered(Kit.MainButton("Go to shop", Nothing))
        );

    /// <summary>
    /// Stands in as the action of each button, since the kit asks for one and nothing should happen
    /// here.
    /// </summary>
    static void Nothing() { }
}
