namespace Skyrift.Views;

/// <summary>The pieces of the screen that covers start-up and every change of scene.</summary>
static class LoadingScreen
{
    const float Width = 960;

    /// <summary>Calms the foot of the picture, so that the status stands out on it.</summary>
    static readonly Color DeepSea = Color.Hex(0x0A63E0, 0.7f);

    public static SceneObject KeyArt()
    {
        var art = Sprite.Named("brand/backdrop");
        return Ui.Node(
            "KeyArt",
            Ui.Of(new Image { Sprite = art, CatchesPointers = true })
                .With(new AspectFitter { Mode = AspectMode.CoverParent, Ratio = art.Aspect }),
            Brand.Cloud(3, 220).Pin(Anchor.Top, 0, -70).Faded(0.8f).With(Adrift.Crossing(speed: 22, start: 0.24f)),
            Brand.Cloud(1, 300).Pin(Anchor.Top, 0, -230).Faded(0.9f).With(Adrift.Crossing(speed: 36, start: 0.7f)),
            Ui.Box(new BoxStyle(DeepSea.WithAlpha(0), DeepSea)).Dock(Anchor.Bottom, 260),
            Brand.Logo(Width).Pin(Anchor.Top, 0, -44).With(Adrift.Floating(height: 7, period: 3.6f)),
            Kit.Value($"v{ApplicationSettings.VersionText}", Theme.CaptionSize)
                .Pin(Anchor.TopRight, -Theme.Margin, -Theme.Gap)
        );
    }

    public static SceneObject Status(out Label text) =>
        Kit.Heading("", 42).Out(out text).Size(Width, 60).Pin(Anchor.Bottom, 0, 104);

    /// <summary>The loading bar, with an aircraft at the head of its trail.</summary>
    public static SceneObject FlightPath()
    {
        var path = Kit.Bar(Slabs.Main, 44).Out(out Bar bar).Width(820).Pin(Anchor.Bottom, 0, 40);
        bar.Fill.Object.Add(Brand.Plane(140).Pin(Anchor.Right, 90, 4).With(Adrift.Floating(height: 4, period: 0.9f)));
        return path;
    }

    /// <summary>Says what stands in the way, in place of the bar.</summary>
    public static SceneObject Problem(out Label headline, out Label advice, out SceneObject newGame) =>
        Ui.Box(
                Slabs.Panel,
                Kit.Icon(Icons.Warning, 128).With(Adrift.Floating(height: 4, period: 1.6f)),
                Ui.Column(
                        8,
                        Kit.Heading("").Out(out headline).Align(Anchor.Left),
                        Kit.Body("").Out(out advice).Align(Anchor.Left)
                    )
                    .Width(Width),
                Kit.MainButton("New game", LoadingScreenController.Button_StartAfresh).As(out newGame),
                GatePanels.QuitButton()
            )
            .InRow(Theme.Margin)
            .Pad((44, 32, 44, 42))
            .MinSize(0, 230)
            .Pin(Anchor.Bottom, 0, Theme.Margin)
            .Named("Problem");
}
