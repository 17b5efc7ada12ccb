namespace Skyrift.Views;

/// <summary>A stat's icon, name and value on a strip, as the card popups list them.</summary>
sealed record StatRow(SceneObject Root, Image Icon, Label Type, Label Value, SceneObject Highlight, SceneObject Loss)
{
    const float Height = 92;

    public static StatRow Build()
    {
        var root = Ui.Box(
                Slabs.Well,
                Ui.Box(Edge(Theme.Confirm)).Stretch().As(out var highlight),
                Ui.Box(Edge(Theme.Enemy)).Stretch().Off().As(out var loss),
                Kit.Icon(null, 68).Out(out Image icon),
                Kit.Caption("", Theme.BodySize).Out(out Label type),
                Kit.Value("", Theme.HeadingSize).Align(Anchor.Right).Flex().Out(out Label value)
            )
            .InRow(16)
            .Pad((16, 0, 28, 0))
            .Height(Height)
            .Named("Stat");
        return new StatRow(root, icon, type, value, highlight, loss);
    }

    /// <summary>The edge of a row whose stat changes: green for the better, red for the worse.</summary>
    static BoxStyle Edge(Color color) =>
        new(color.WithAlpha(0.08f))
        {
            Radius = Slabs.Well.Radius,
            Outline = color,
            OutlineWidth = 3,
        };
}
