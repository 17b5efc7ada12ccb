namespace Skyrift.Views;

/// <summary>What the panels of the modes share: their banners, their countdown and the flash of a score.</summary>
static class ModePieces
{
    public const float ScoreHeight = 84;

    /// <summary>When the controls come on, counted from the start banner's entrance.</summary>
    const float TakeOff = 3;

    /// <summary>A mode's layer of the HUD, which its panel switches off in every other mode.</summary>
    public static SceneObject Layer(string name, out Canvas canvas, params IEnumerable<Element?> parts) =>
        Ui.Node(name, parts).With(new Canvas().As(out canvas)).ClickThrough();

    /// <summary>Names the mode and its goal while the camera glides in, and then clears the view by itself.</summary>
    public static SceneObject StartBanner(string title, string goal, Sprite icon, bool callsGo = true)
    {
        var strip = Strip(title, goal, icon, Slabs.Blue).Pin(Anchor.Center, 0, 170);
        var go = Kit.Title("GO!", 150).Tinted(Theme.Yellow).Pin(Anchor.Center, 0, 200).Faded(0);
        var opening = new Clip("Opening")
            .SlideX(
                strip,
                (0.1f, -700),
                (0.45f, 0, Ease.OutBack),
                (TakeOff - 0.35f, 0),
                (TakeOff - 0.1f, 900, Ease.InBack)
            )
            .Fade(strip, (0.1f, 0), (0.25f, 1), (TakeOff - 0.2f, 1), (TakeOff - 0.1f, 0));
        if (callsGo)
            opening
                .Scale(go, (TakeOff - 0.1f, 0.4f), (TakeOff + 0.15f, 1, Ease.OutBack))
                .Fade(go, (TakeOff - 0.1f, 0), (TakeOff, 1), (TakeOff + 0.5f, 1), (TakeOff + 0.75f, 0));
        return Ui.Node("StartBanner", strip, go, new Animator(opening)).Off();
    }

    /// <summary>Slams in when the match ends, in place of the countdown.</summary>
    public static SceneObject FinishBanner(string reason, Sprite icon, SceneObject countdown) =>
        Strip("BATTLE OVER", reason, icon, Slabs.Main)
            .Pin(Anchor.Center, 0, 120)
            .Animated(banner =>
                [
                    new Clip("Slam")
                        .Scale(banner, (0, 1.8f), (0.18f, 0.95f, Ease.InQuad), (0.36f, 1, Ease.OutBack))
                        .Fade(banner, (0, 0), (0.12f, 1))
                        .Hide(countdown),
                ]
            )
            .Named("FinishBanner")
            .Off();

    /// <summary>The large number under the scores, which jumps on "Tick".</summary>
    public static SceneObject Countdown(float size, float drop) =>
        Kit.Title("", size)
            .Pin(Anchor.Top, 0, -drop)
            .Named("Countdown")
            .Animated(number =>
                [
                    new Clip("Idle"),
                    new Clip("Tick")
                        .On("Tick")
                        .Scale(number, (0, 1.45f), (0.25f, 1, Ease.OutCubic))
                        .Tint(number.Get<Label>(), Theme.Yellow, Theme.Text, (0.1f, 0), (0.6f, 1)),
                ]
            );

    /// <summary>Makes a team's plate swell and flash on "Blink".</summary>
    public static SceneObject Blinking(this SceneObject plate)
    {
        var shape = plate.Get<Box>().Style;
        var flash = plate.Add(
            Ui.Box(new(Color.White) { Radius = shape.Radius, Slant = shape.Slant }).Stretch().Faded(0)
        );
        return plate.With(
            new Animator(
                new Clip("Idle"),
                new Clip("Blink")
                    .On("Blink")
                    .Scale(plate, (0, 1), (0.08f, 1.14f), (0.4f, 1, Ease.OutBack))
                    .Fade(flash, (0, 0.9f), (0.35f, 0))
            )
        );
    }

    /// <summary>A slab that leans towards the middle of the screen, from the left or from the right.</summary>
    public static BoxStyle Plate(BoxStyle style, bool onLeft) =>
        style with
        {
            Radius = 16,
            LipHeight = 8,
            Slant = onLeft ? -Theme.Slant : Theme.Slant,
        };

    static SceneObject Strip(string title, string line, Sprite icon, BoxStyle style) =>
        Ui.Column(
            -10,
            Kit.Centered(
                Ui.Box(style.Leaning, Kit.Icon(icon, 128), Kit.Title(title, 104))
                    .InRow(28)
                    .Pad((56, 0, 76, 14))
                    .Height(176)
            ),
            Kit.Centered(Ui.Box(Slabs.Panel.Thin.Leaning, Kit.Heading(line, 38)).Pad((40, 0, 40, 6)).Height(76))
        );
}
