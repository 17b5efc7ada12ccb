namespace Skyrift.Views;

/// <summary>The pieces that make something look like a collectable card, at any size.</summary>
static class CardLook
{
    /// <summary>Nearly white, to be tinted with a rarity's colour.</summary>
    public static readonly BoxStyle Edge = Slabs.Of(Color.White, Color.Hex(0xD5DBEA)) with
    {
        Radius = 24,
        LipHeight = 7,
    };

    public static readonly BoxStyle Filling = BarFill(Slabs.Blue);
    public static readonly BoxStyle Full = BarFill(Slabs.Confirm);

    /// <summary>How far the picture is from the card's outline.</summary>
    public static readonly Insets Rim = (10, 10, 10, 16);

    static readonly BoxStyle Keyline = new(Color.Clear)
    {
        Radius = 16,
        Outline = Theme.Ink,
        OutlineWidth = 3,
    };

    /// <summary>A card's picture in front of its rarity's rays.</summary>
    public static SceneObject Art(out Image background, out Image picture, Insets margin = default)
    {
        background = new Image { KeepsAspect = false };
        return Ui.Node(
                "Art",
                Ui.Of(background).Stretch(1),
                Ui.Image(null).Stretch(margin).Out(out picture),
                Ui.Box(Keyline)
            )
            .ClickThrough();
    }

    /// <summary>The bar of copies, with the arrow and the gleam that it has when they are enough for a level.</summary>
    public static SceneObject Copies(float height, out CopiesBar parts)
    {
        var bar = Kit.Bar(Slabs.Blue, height).Out(out Bar level);
        var gleam = Gleam(height);
        var count = Kit.Value("", height * 0.7f).Stretch((height * 0.7f, 0));
        var arrow = Kit.Icon(Icons.ArrowUp, height * 1.4f)
            .Pin(Anchor.Left, -height * 0.3f, 0)
            .Bobbing(height / 5, 0.8f);
        parts = new CopiesBar(level, level.Fill.Object.Get<Box>(), count.Get<Label>(), arrow.Off(), gleam.Off());
        return bar.With(gleam, count, arrow);
    }

    /// <summary>A streak of light that crosses its parent every so often.</summary>
    public static SceneObject Gleam(float height)
    {
        var light = new BoxStyle(Color.White.WithAlpha(0.45f)) { Slant = 0.4f };
        var streak = Ui.Box(light).Width(height * 0.7f);
        void Cross(float way) => (streak.Rect.AnchorFrom, streak.Rect.AnchorTo) = (new(way, 0), new(way, 1));
        return Ui.Node("Gleam", streak)
            .With(new Animator(new Clip("Cross").Track(Cross, (0, -0.2f), (0.7f, 1.2f)).Lasting(1.8f).Looping()))
            .Stretch((10, 6))
            .Masked()
            .ClickThrough();
    }

    static BoxStyle BarFill(BoxStyle slab) => slab.Thin with { Radius = 12, OutlineWidth = 0 };
}

/// <summary>What a rule holds of a card's bar of copies.</summary>
sealed record CopiesBar(Bar Bar, Box Fill, Label Count, SceneObject Arrow, SceneObject Gleam);
