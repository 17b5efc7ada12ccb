/*
 * Holds the fixed palette that the model builders paint vertices with, so one change here
 * recolours every model using that name. Most are literal red, green and blue values; a few are
 * taken from Theme, to match the interface. Shaded derives variants by multiplying the channels:
 * 0.8 turns 200 into 160.
 */
namespace Skyrift.Views;

/// <summary>The colours that models keep whatever skin or arena they are in.</summary>
static class Paints
{
    /// <summary>
    /// Inked paints its outline shells with this, so it sets the line colour of all models outlined
    /// that way.
    /// </summary>
    public static readonly Color Ink = Theme.Ink;
    public static readonly Color Soot = Color.Hex(0x232A42);
    public static readonly Color Gunmetal = Color.Hex(0x4A5573);
    public static readonly Color Steel = Color.Hex(0xB4C2D8);
    public static readonly Color Brass = Color.Hex(0xF2B43C);
    public static readonly Color Copper = Color.Hex(0xF08446);
    public static readonly Color Cream = Color.Hex(0xFFF6E2);
    public static readonly Color Plaster = Color.Hex(0xFFF3DC);
    public static readonly Color Stone = Color.Hex(0xC4C2CC);
    public static readonly Color Wood = Color.Hex(0xCF9355);
    public static readonly Color Crate = Color.Hex(0xF0AE54);
    public static readonly Color Thatch = Color.Hex(0xF2C65E);
    public static readonly Color Leather = Color.Hex(0x8E5232);
    public static readonly Color Face = Color.Hex(0xFFC9A0);
    public static readonly Color Window = Color.Hex(0x3F7CC4);
    /// <summary>
    /// Glazed pairs this with the Glass coat.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x4CC4FF);
    public static readonly Color Red = Color.Hex(0xFF4D4D);
    /// <summary>
    /// The star alternates this with Brass, so the two need enough contrast to show its facets.
    /// </summary>
    public static readonly Color Yellow = Color.Hex(0xFFD63B);
    public static readonly Color Ember = Color.Hex(0xFF9330);
    public static readonly Color Lamp = Color.Hex(0xFFEE8C);
    public static readonly Color Ice = Color.Hex(0xA8EEFF);
    public static readonly Color DeepIce = Color.Hex(0x38B4F5);
    public static readonly Color Aqua = Color.Hex(0x4DF5DC);
    public static readonly Color Venom = Color.Hex(0x8CF03C);
    public static readonly Color Plasma = Color.Hex(0xE07CFF);
    /// <summary>
    /// The dark end of the crystal's blend; the light end is a lightened Plasma.
    /// </summary>
    public static readonly Color Amethyst = Color.Hex(0xA845FF);
    /// <summary>
    /// Read from Theme once, when this class is initialised.
    /// </summary>
    public static readonly Color Ally = Theme.Ally;
    public static readonly Color Enemy = Theme.Enemy;
    public static readonly Color Health = Theme.Confirm;

    /// <summary>The colour in more or less light: above 1 brightens it.</summary>
    public static Color Shaded(this Color color, float light) => color * new Color(light, light, light);
}
