namespace Skyrift.Views;

/// <summary>The membership's own look: gold on royal purple, with the tokens' cyan for progress.</summary>
static class Gold
{
    public static readonly Color Light = Color.Hex(0xFFE883);
    public static readonly Color Deep = Color.Hex(0xF5A423);
    public static readonly Color Royal = Color.Hex(0x4B2A8C);
    public static readonly Color Night = Color.Hex(0x2C1A5E);

    public static readonly BoxStyle Slab = Slabs.Of(Light, Deep) with { Lip = Color.Hex(0xBF6A12) };
    public static readonly BoxStyle Velvet = Slabs.Of(Color.Hex(0x633AB0), Royal);
    public static readonly BoxStyle Hollow = Slabs.Well with { Top = Night.Darker(0.15f), Bottom = Night };
    public static readonly BoxStyle Tokens = Slabs.Of(Color.Hex(0x96F2FF), Color.Hex(0x2DB6F0));

    public static readonly Sprite Emblem = Sprite.Named("membership/badge");

    /// <summary>A velvet panel in a gold frame. What it holds fills the inside of the frame.</summary>
    public static SceneObject Framed(params IEnumerable<Element?> content) =>
        Ui.Box(
            Slab with
            {
                Radius = 32,
            },
            Ui.Box(Velvet with { Radius = 22, OutlineWidth = 4, LipHeight = 0, HighlightHeight = 0 }, content)
                .Stretch((12, 12, 12, 20))
        );

    /// <summary>A round medal with a tier's number or an emblem on it.</summary>
    public static SceneObject Medal(float size, BoxStyle metal, SceneObject face) =>
        Ui.Box(
                metal.Round with
                {
                    LipHeight = size / 14,
                    HighlightHeight = size / 24,
                },
                face.Stretch(size * 0.14f).Nudged(0, size / 30)
            )
            .Size(size)
            .ClickThrough();

    /// <summary>The tokens of the current tier, on their way from the token to the tier's medal.</summary>
    public static SceneObject TierBar(float height, out TierBarParts parts)
    {
        var bar = Kit.Bar(
            Tokens,
            height,
            Kit.Value("", height * 0.64f).Stretch((height, 0)).Out(out Label count),
            Kit.Icon(Icons.Token, height * 1.5f).Pin(Anchor.Left, -height * 0.7f, 0).As(out var token),
            Medal(height * 1.6f, Slab, Kit.Value("", height * 0.72f).Out(out Label tier))
                .Pin(Anchor.Right, height * 0.8f, 0)
        );
        parts = new TierBarParts(bar.Get<Bar>(), count, tier, token.Rect);
        return bar;
    }

    /// <summary>Makes a piece throb for as long as a flag is set.</summary>
    public static Animator Throb(SceneObject piece, string flag, float amount) =>
        new(
            new Clip("Still").When(animator => !animator.Flag(flag)).Scale(piece, (0, 1)),
            new Clip("Throb").When(flag).Scale(piece, (0, 1), (0.55f, 1 + amount), (1.1f, 1)).Looping()
        );
}

/// <summary>What a rule holds of a <see cref="Gold.TierBar"/>.</summary>
sealed record TierBarParts(Bar Bar, Label Count, Label Tier, UIRect Token);
