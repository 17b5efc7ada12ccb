namespace Skyrift.Views;

public static partial class Kit
{
    /// <summary>A dark slab holding a column.</summary>
    public static SceneObject Panel(params IEnumerable<Element?> content) =>
        Holder("Panel", Slabs.Panel, Theme.Margin, content);

    /// <summary>A lighter slab holding a column, to lie on a panel or a backdrop.</summary>
    public static SceneObject Tile(params IEnumerable<Element?> content) =>
        Holder("Tile", Slabs.Raised, Theme.Gap, content);

    /// <summary>A hollow holding a column.</summary>
    public static SceneObject Well(params IEnumerable<Element?> content) =>
        Holder("Well", Slabs.Well, Theme.Gap, content);

    /// <summary>Keeps pieces at their own width, side by side in the middle, where a column would stretch them.</summary>
    public static SceneObject Centered(params IEnumerable<Element?> pieces) => Ui.Row(Theme.Gap, pieces);

    /// <summary>Dims and blocks everything behind it.</summary>
    public static SceneObject Scrim(Action? onClick = null)
    {
        var scrim = Ui.Box(new BoxStyle(Theme.Scrim)).Stretch().Named("Scrim");
        return onClick is null ? scrim : scrim.OnClick(onClick);
    }

    /// <summary>A titled panel in the middle of the screen, as tall as its content, with a close button if it can be closed.</summary>
    public static SceneObject Window(
        string title,
        Action? onClose,
        float width,
        params IEnumerable<Element?> content
    ) =>
        Ui.Box(Slabs.Panel, content)
            .With(Banner(title).Dock(Anchor.Top, 108, (width * 0.14f, -44)))
            .With(onClose is null ? null : CloseButton(onClose).Pin(Anchor.TopRight, 24, 24))
            .InColumn(Theme.Gap + 4)
            .Pad((48, 92, 48, 52))
            .Width(width)
            .Pin(Anchor.Center, 0, -20)
            .Named("Window");

    /// <summary>A window over a scrim, with an animator on the root that answers "Show" and "Hide".</summary>
    public static SceneObject Dialog(string title, Action? onClose, params IEnumerable<Element?> content) =>
        Dialog(title, onClose, 900, content);

    public static SceneObject Dialog(
        string title,
        Action? onClose,
        float width,
        params IEnumerable<Element?> content
    ) =>
        Ui.Node(NameFor(title), Scrim(onClose), Window(title, onClose, width, content).As(out var window))
            .PopsIn(window);

    /// <summary>
    /// A whole screen: a backdrop, a header with the way back and the title (its right half is left to the currencies),
    /// and the content below it. The animator on the root answers "Show" and "Hide".
    /// </summary>
    public static SceneObject Screen(string title, Action onBack, params IEnumerable<Element?> content) =>
        Ui.Node(
                NameFor(title),
                Backdrop(),
                Ui.Node("Content", content).Stretch((0, Theme.HeaderHeight, 0, 0)).As(out var body),
                Header(title, onBack)
            )
            .SlidesIn(0, -60, body);

    public static SceneObject Header(string title, Action onBack) =>
        Ui.Node(
                "Header",
                Ui.Box(Slabs.Panel with { Radius = 0 }).Stretch((-20, -20, -20, 0)),
                Ui.Row(Theme.Margin, BackButton(onBack), Title(title))
                    .Align(Anchor.Left)
                    .Span(0, 0, 0.5f, 1, (Theme.Margin, 0, 0, 12))
            )
            .Dock(Anchor.Top, Theme.HeaderHeight);

    /// <summary>A leaning strip with a title on it.</summary>
    public static SceneObject Banner(string title, BoxStyle? style = null) =>
        Ui.Box((style ?? Slabs.Blue).Leaning with { Radius = 20 }, Title(title, 52).Named("Title"))
            .Pad((44, 8, 44, 18))
            .Named("Banner");

    /// <summary>An opaque sky with clouds along the bottom. The default is the deep blue that tiles and panels stand out on.</summary>
    public static SceneObject Backdrop(Color? top = null, Color? bottom = null) =>
        Ui.Box(
                new BoxStyle(top ?? Color.Hex(0x2456C4), bottom ?? Color.Hex(0x52B4FA)),
                Cloud(1, Anchor.BottomLeft, -120, -90, 760),
                Cloud(2, Anchor.BottomRight, 140, -70, 680),
                Cloud(3, Anchor.Right, -220, 250, 300),
                Cloud(2, Anchor.Left, 140, 180, 240)
            )
            .Stretch()
            .Named("Backdrop");

    /// <summary>Turning rays of light, to put behind a prize.</summary>
    public static SceneObject Rays(float size, Color color) => Light("fx/rays", size, color).With(new UIRotationZ());

    public static SceneObject Glow(float size, Color color) => Light("fx/glow", size, color);

    static SceneObject Light(string sprite, float size, Color color) =>
        Icon(Sprite.Named(sprite), size).Tinted(color).Pin(Anchor.Center);

    static SceneObject Cloud(int shape, Anchor anchor, float x, float y, float width)
    {
        var drawing = Sprite.Named($"brand/cloud-{shape}");
        return Ui.Image(drawing)
            .Tinted(Color.White.WithAlpha(0.2f))
            .Size(width, width / drawing.Aspect)
            .Pin(anchor, x, y);
    }

    static SceneObject Holder(string name, BoxStyle style, float padding, IEnumerable<Element?> content) =>
        Ui.Box(style, content)
            .InColumn(Theme.Gap)
            .Pad((padding, padding, padding, padding + style.LipHeight))
            .Named(name);
}
