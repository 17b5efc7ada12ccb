namespace Skyrift.Views;

/// <summary>A stat's icon, name and value on a strip, as the card popups list them.</summary>
sealed record StatRow(SceneObject Root, Image Icon, Label Type, Label Value, SceneObject Highlight)
{
    const float Height = 92;

    public static StatRow Build()
    {
        var edge = new BoxStyle(Theme.Confirm.WithAlpha(0.08f))
        {
            Radius = Slabs.Well.Radius,
            Outline = Theme.Confirm,
            OutlineWidth = 3,
        };
        var root = Ui.Box(
                Slabs.Well,
                Ui.Box(edge).Stretch().As(out var highlight),
                Kit.Icon(null, 68).Out(out Image icon),
                Kit.Caption("", Theme.BodySize).Out(out Label type),
                Kit.Value("", Theme.HeadingSize).Align(Anchor.Right).Flex().Out(out Label value)
            )
            .InRow(16)
            .Pad((16, 0, 28, 0))
            .Height(Height)
            .Named("Stat");
        return new StatRow(root, icon, type, value, highlight);
    }
}
