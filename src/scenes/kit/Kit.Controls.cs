/*
 * Builds the small controls and marks of the interface from the shared slabs, each as a
 * SceneObject that the caller places. Switch and Field attach the component that holds their
 * state, a Toggle or a TextField, and hand it the parts it drives; callers reach the state through
 * that component. Tab is a Button with its measures overridden and a TabLook added. Bar, Badge,
 * Tag and KeyCap only show something and let clicks through to what lies behind.
 */
namespace Skyrift.Views;

public static partial class Kit
{
    /// <summary>A progress bar. What else is given, such as a count, lies over it.</summary>
    public static SceneObject Bar(BoxStyle fill, float height = 40, params IEnumerable<Element?> overlay)
    {
        // Thin bars get a thinner rim, so that the outline does not swallow the level: at height
        // 40 it is at most 5.7.
        float rim = Math.Min(Theme.Outline, height / 7);
        var track = Slabs.Well with { Radius = height / 2.6f, Outline = Theme.Ink, OutlineWidth = rim };
        // The level lies inside the rim, so its radius is smaller by just that much and the two
        // curves run parallel. It stays above zero, as height / 2.6 is more than height / 7.
        var level = fill with
        {
            Radius = track.Radius - rim,
            OutlineWidth = 0,
            LipHeight = height / 7,
            HighlightHeight = height / 12,
        };
        return Ui.Bar(Ui.Box(track), Ui.Box(level), rim).With(overlay).Height(height).Named("Bar").ClickThrough();
    }

    /// <summary>An on and off switch, which carries a <see cref="Toggle"/>.</summary>
    public static SceneObject Switch(string name, Action? onClick = null)
    {
        // Half of what the knob leaves free: (152 - 76) / 2 = 38, so at either end it touches the
        // switch's edge. A change to either width must change this too.
        const float Travel = 38;
        var hollow = Slabs.Well.Round with { Outline = Theme.Ink, OutlineWidth = Theme.Outline };
        // Later pieces cover earlier ones: the lit slab hides "OFF" when it is on, and the knob
        // slides over both. As built, the switch shows off, with the knob at the left.
        var piece = Ui.Box(
            hollow,
            Caption("OFF").Span(0.42f, 0, 0.95f, 1),
            Ui.Box(
                    Slabs.Confirm.Round with
                    {
                        LipHeight = 0,
                        OutlineWidth = Theme.Outline,
                    },
                    Value("ON", Theme.CaptionSize).Span(0.05f, 0, 0.58f, 1)
                )
                .Off()
                .As(out var lit),
            Ui.Box(Slabs.Of(Color.White, Theme.Haze).Round with { LipHeight = 6 })
                .Size(76)
                .Pin(Anchor.Center)
                .Nudged(-Travel, 0)
                .As(out var knob)
        );
        // The sound comes first and the caller's action after it; with no action, joining the two
        // leaves the sound alone.
        var toggle = piece.Add(new Toggle { Clicked = UIButtons.SoundButtonToggle + onClick });
        // The look follows the toggle's Changed event, not the click, so the slab and the knob
        // rest on the reported state. The slide runs on unscaled time and so still moves while the
        // game's time is stopped.
        toggle.Changed += isOn =>
        {
            lit.Active = isOn;
            Tween.Slide(knob, new Vector2(isOn ? Travel : -Travel, 0), 0.16f, Ease.OutBack, unscaled: true);
        };
        return piece.Size(152, 64).Named(name);
    }

    /// <summary>One of a row or column of tabs. It carries a <see cref="TabLook"/>, to mark it as the open one.</summary>
    public static SceneObject Tab(string text, Sprite? icon, Action? onClick) =>
        Button(NameFor(text) + "Tab", Slabs.Raised, onClick, icon is null ? null : Icon(icon, 60), Heading(text, 32))
            .Pad((20, 0, 20, 8))
            .MinSize(0)
            .Height(92)
            .With(new TabLook());

    /// <summary>A line to type into, which carries a <see cref="TextField"/>.</summary>
    public static SceneObject Field(string name, string placeholder, int maxLength)
    {
        // Shared by the placeholder and the label, so that typed text begins exactly where the
        // placeholder did.
        Insets room = (26, 0);
        var paper = new BoxStyle(Theme.Haze, Color.White)
        {
            Radius = 20,
            Outline = Theme.Ink,
            OutlineWidth = Theme.Outline,
        };
        var label = new Label
        {
            FontSize = 40,
            SmallestSize = Theme.SmallestSize,
            Color = Theme.Ink,
            PlainText = true,
            Alignment = Anchor.Left,
        };
        var hint = Caption(placeholder, Theme.ValueSize).Tinted(Slabs.Grey.Bottom).Align(Anchor.Left).Stretch(room);
        return Ui.Box(paper, hint, Ui.Of(label).Stretch(room))
            .With(
                new TextField
                {
                    Label = label,
                    Placeholder = hint,
                    MaxLength = maxLength,
                    SelectionColor = Theme.Sky.WithAlpha(0.5f),
                }
            )
            .Height(92)
            .Named(name);
    }

    /// <summary>A red count or mark, nodding on its parent's top right corner.</summary>
    public static SceneObject Badge(string text = "!") =>
        Ui.Box(Slabs.Red.Thin.Round, Value(text, 28))
            .Pad((14, 0, 14, 4))
            .MinSize(52)
            .Height(52)
            .Pin(Anchor.TopRight, 14, 14)
            .Named("Badge")
            .ClickThrough()
            .Pulsing(0.12f);

    /// <summary>A short word on a leaning strip of colour: "NEW", "FREE", a rarity.</summary>
    public static SceneObject Tag(string text, BoxStyle style, float size = Theme.CaptionSize) =>
        Ui.Box(style.Thin.Leaning with { Radius = 10 }, Heading(text, size))
            .Pad((size * 0.7f, 0, size * 0.7f, 4))
            .Height(size * 1.8f)
            .Named("Tag")
            .ClickThrough();

    /// <summary>A key of the keyboard, for teaching the controls.</summary>
    public static SceneObject KeyCap(string text, float height = 52) =>
        Ui.Box(
                Slabs.Of(Color.White, Theme.Haze).Thin with
                {
                    Radius = height / 4,
                },
                Ui.Label(text, Math.Max(height / 2, Theme.SmallestSize)).Tinted(Theme.Ink)
            )
            .Pad((height / 4, 0, height / 4, 4))
            .MinSize(height)
            .Height(height)
            .ClickThrough();
}
