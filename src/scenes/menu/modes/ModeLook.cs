/*
 * Gives each mode a fixed look, so that the mode cards and the player search take their icon,
 * colour and wording from one place. Title and Picture are derived from the enum member's name
 * instead of being stored, and Framed builds a new scene object on each call.
 */
namespace Skyrift.Views;

/// <summary>How a game mode is presented in the menus.</summary>
sealed record ModeLook(GameMode Mode, Sprite Icon, Color Color, string Goal, string Rules)
{
    public static readonly ModeLook Bounty = new(
        GameMode.Bounty,
        Icons.Star,
        Color.Hex(0xFF6A3D),
        "Win the most stars",
        "Down rivals to take their stars. Each kill raises your bounty!"
    );

    public static readonly ModeLook Snatch = new(
        GameMode.Snatch,
        Icons.Crystal,
        Color.Hex(0xA14DF5),
        $"Hold {LevelManager_CrystalGrab.CriticalCrystals} crystals",
        $"Grab {LevelManager_CrystalGrab.CriticalCrystals} crystals as a team, then keep the lead to win."
    );

    public static readonly ModeLook Training = new(
        GameMode.Training,
        Icons.Target,
        Color.Hex(0x3DC46A),
        "Fly at your own pace",
        "Try out your aircraft on drones that never shoot back."
    );

    public string Title => Mode.ToString().ToUpperInvariant();
    /// <summary>
    /// For GameMode.Snatch the path is modes/snatch, so renaming an enum member changes which
    /// sprite is looked up as well as the title shown.
    /// </summary>
    public Sprite Picture => Sprite.Named($"modes/{Mode}".ToLowerInvariant());

    /// <summary>The mode's picture, cropped to whatever rectangle it is given, in an ink frame.</summary>
    public SceneObject Framed()
    {
        var frame = new BoxStyle(Color.Clear)
        {
            Radius = 16,
            Outline = Theme.Ink,
            OutlineWidth = Theme.Outline + 2,
        };
        // Covering the window keeps the picture's own ratio, and the part that spills over is cut
        // off by the mask.
        var picture = Ui.Image(Picture)
            .With(new AspectFitter { Ratio = Picture.Aspect, Mode = AspectMode.CoverParent });
        return Ui.Node("Picture", Ui.Node("Window", picture).Stretch(Theme.Outline).Masked(), Ui.Box(frame));
    }
}
