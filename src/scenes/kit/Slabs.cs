namespace Skyrift.Views;

/// <summary>The shapes that screens are cut from: thick, inked, lit from above.</summary>
public static class Slabs
{
    public static readonly BoxStyle Panel = Of(Color.Hex(0x2A4188), Theme.Panel) with
    {
        Radius = 34,
        Highlight = Color.Hex(0x4463BD),
    };
    public static readonly BoxStyle Raised = Of(Color.Hex(0x3A59AD), Theme.Raised) with
    {
        Highlight = Color.Hex(0x5A7BD4),
    };

    /// <summary>The one action that a screen is for.</summary>
    public static readonly BoxStyle Main = Of(Theme.Yellow, Theme.Orange) with { Lip = Color.Hex(0xC9620F) };
    public static readonly BoxStyle Confirm = Of(Color.Hex(0x7DF08E), Color.Hex(0x2FBF5F));
    public static readonly BoxStyle Blue = Of(Color.Hex(0x5CC3FF), Color.Hex(0x2B86F0));
    public static readonly BoxStyle Purple = Of(Color.Hex(0xC985FF), Color.Hex(0x9340F0));
    public static readonly BoxStyle Red = Of(Color.Hex(0xFF7480), Color.Hex(0xE8364C));
    public static readonly BoxStyle Grey = Of(Color.Hex(0x8C9AB8), Color.Hex(0x66749A));

    /// <summary>A hollow in a panel, for a list, a picture or a value.</summary>
    public static readonly BoxStyle Well = new(Theme.Well.Darker(0.12f), Theme.Well) { Radius = 22 };

    /// <summary>Dark glass, for what lies straight over the world.</summary>
    public static readonly BoxStyle Glass = new(Theme.Ink.WithAlpha(0.72f)) { Radius = 22 };

    const float Pill = 1000;

    /// <summary>A slab of any colour, such as a rarity's or a team's.</summary>
    public static BoxStyle Of(Color color) => Of(color.Lighter(0.16f), Shade(color, 0.14f));

    public static BoxStyle Of(Color top, Color bottom) =>
        new(top, bottom)
        {
            Radius = Theme.Radius,
            Outline = Theme.Ink,
            OutlineWidth = Theme.Outline,
            Lip = Shade(bottom, 0.42f),
            LipHeight = 10,
            Highlight = top.Lighter(0.55f),
            HighlightHeight = 5,
        };

    /// <summary>Shadows lean towards the ink's blue, which keeps them from going muddy.</summary>
    public static Color Shade(Color color, float amount) => Color.Lerp(color, Theme.Ink, amount);

    extension(BoxStyle style)
    {
        /// <summary>With the finer edges that suit a small piece.</summary>
        public BoxStyle Thin =>
            style with
            {
                Radius = Math.Min(style.Radius, 16),
                OutlineWidth = Math.Min(style.OutlineWidth, 4),
                LipHeight = style.LipHeight / 2,
                HighlightHeight = style.HighlightHeight * 0.6f,
            };

        public BoxStyle Round => style with { Radius = Pill };
        public BoxStyle Leaning => style with { Slant = Theme.Slant };
    }
}
