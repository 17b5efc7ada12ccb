namespace Skyrift;

/// <summary>An arena's emblem and name on the rank road, with the trophies that it spans.</summary>
public sealed class RankArenaTitle : Component
{
    public required Label arenaTitle;
    public required Image arenaIcon;

    /// <summary>The starting column spans no trophies, and has none.</summary>
    public Label? arenaRanks;

    /// <summary>They shine behind the arena that the player is in.</summary>
    public required SceneObject Rays;

    /// <summary>The arena's page on the road. While any of it shows, the words slide along it to show whole.</summary>
    public UIRect? column;

    /// <summary>How far from the screen's edge sliding words stop.</summary>
    const float Margin = 40;

    public void Init(RankArena arena, RankArena? next)
    {
        (arenaTitle.Text, arenaTitle.Color) = (arena.arenaTitle, arena.arenaColor);
        arenaIcon.Sprite = arena.arenaIcon;
        arenaRanks?.Text = next is null
            ? $"{arena.rankCups} + <sprite=0>"
            : $"{arena.rankCups} - {next.rankCups}<sprite=0>";
    }

    protected override void LateTick()
    {
        if (column is null || Object.FindAbove<ScrollView>() is not { } road)
            return;
        var shown = road.Rect.ScreenBounds.Grown(-Margin * Canvas.PixelsPerUnit).Intersect(column.ScreenBounds);
        foreach (var label in Object.Children)
        {
            if (label.Find<Label>() is not null && label.Find<UIRect>() is { } words)
                KeepInSight(words, shown);
        }
    }

    void KeepInSight(UIRect words, Rect shown)
    {
        words.Shift = Vector2.Zero;
        if (shown.IsEmpty)
            return;
        var (bounds, room) = (words.ScreenBounds, column!.ScreenBounds);
        float half = bounds.Width / 2;
        // Where the column shows too little of itself, the words keep to their column and lean towards what shows.
        float centre =
            shown.Width >= bounds.Width
                ? Math.Clamp(bounds.Center.X, shown.Min.X + half, shown.Max.X - half)
                : Math.Clamp(shown.Center.X, room.Min.X + half, Math.Max(room.Min.X + half, room.Max.X - half));
        words.Shift = new Vector2((centre - bounds.Center.X) / Canvas.PixelsPerUnit, 0);
    }
}
