/*
 * Builds the panel shown after the player is shot down, switched off and with empty texts. The
 * killer's name and the countdown leave as out labels, while BattleHud finds the cards by
 * searching below the panel.
 */
namespace Skyrift.Views;

/// <summary>Who shot the player down and with what, over the countdown to the respawn.</summary>
static class KillerPanel
{
    const float CardSize = 150;

    /// <summary>
    /// One card is made for each name, in this order from left to right, and the name serves only
    /// as its caption.
    /// </summary>
    static readonly string[] Slots = ["Aircraft", "Weapon", "Ultimate", "Pilot"];

    public static SceneObject Build(out Label killerName, out Label countdown) =>
        Kit.Panel(
                Kit.Tag("SHOT DOWN BY", Slabs.Red, 34).Pin(Anchor.Top, 0, 30),
                Kit.Centered(
                    Kit.Icon(Icons.Skull, 64),
                    Kit.Title("", 54).Tinted(Theme.Enemy.Lighter(0.2f)).Out(out killerName)
                ),
                Ui.Row(Theme.Gap, Slots.Select(Card)),
                Ui.Box(Slabs.Well, Kit.Heading("").Tinted(Theme.Yellow).Out(out countdown)).Height(72)
            )
            .Pad((40, 48, 40, 38))
            .Pin(Anchor.Bottom, 0, 140)
            .SlidesIn(0, -160)
            .Named("KillerPanel")
            .ClickThrough()
            .Off();

    static SceneObject Card(string slot) => Ui.Column(6, CardWidget.Small(CardSize), Kit.Caption(slot));
}
