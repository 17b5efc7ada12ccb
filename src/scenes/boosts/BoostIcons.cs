/*
 * Finds a boost's sprite by its enum name, and builds one tile per BoostShopStat value for the
 * match. The row's BoostViewer gets the tiles' rectangles and timer labels as two arrays in the
 * same order, so one index means one boost in both.
 */
namespace Skyrift.Views;

/// <summary>The picture of each boost, and the row of them that shows in a match.</summary>
static class BoostIcons
{
    /// <summary>
    /// The whole path is lower-cased, so Armor asks for icons/armor. Renaming a stat therefore
    /// changes which sprite is looked up.
    /// </summary>
    public static Sprite Of(BoostShopStat stat) => Sprite.Named($"icons/{stat}".ToLowerInvariant());

    public static SceneObject Row()
    {
        SceneObject[] icons = [.. Enum.GetValues<BoostShopStat>().Select(Timed)];
        return Ui.Row(8, icons)
            .With(
                new BoostViewer
                {
                    boostImages = [.. icons.Select(icon => icon.Rect)],
                    boostTimers = [.. icons.Select(icon => icon.FindBelow<Label>()!)],
                }
            );
    }

    static SceneObject Timed(BoostShopStat stat) =>
        Ui.Box(Slabs.Glass, Kit.Icon(Of(stat), 64).Pin(Anchor.Top, 0, 14), Kit.Value("", 28).Dock(Anchor.Bottom, 38))
            .Size(BoostViewer.IconSize.X, BoostViewer.IconSize.Y)
            .Named($"Boost{stat}");
}
