namespace Skyrift.Views;

/// <summary>Every colour and size that the screens share.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x16213E);
    public static readonly Color Panel = Color.Hex(0x22346B);
    public static readonly Color Raised = Color.Hex(0x2F4A94);
    public static readonly Color Well = Color.Hex(0x19264F);
    public static readonly Color Sky = Color.Hex(0x4DB8FF);
    public static readonly Color Haze = Color.Hex(0xBFE9FF);
    public static readonly Color Yellow = Color.Hex(0xFFE14D);
    public static readonly Color Orange = Color.Hex(0xFF9D1C);
    public static readonly Color Confirm = Color.Hex(0x5BE07A);
    public static readonly Color Own = Color.Hex(0x7CFF6B);
    public static readonly Color Ally = Color.Hex(0x3FA9FF);
    public static readonly Color Enemy = Color.Hex(0xFF4D5E);
    public static readonly Color Text = Color.White;
    public static readonly Color SoftText = Color.Hex(0xC9DAFF);
    public static readonly Color Scrim = Color.Hex(0x0B1230, 0.78f);

    public static readonly Color Common = Color.Hex(0x9FB7D1);
    public static readonly Color Rare = Color.Hex(0xFF9F2E);
    public static readonly Color Epic = Color.Hex(0xB45BFF);
    public static readonly Color Legendary = Color.Hex(0xFFD93B);

    public const float TitleSize = 62;
    public const float HeadingSize = 44;
    public const float ValueSize = 36;
    public const float BodySize = 32;

    /// <summary>The smallest text: it is still comfortable to read in a window of 720 lines.</summary>
    public const float CaptionSize = 26;

    /// <summary>
    /// No text is drawn smaller, and text that shrinks to fit stops here: 16 pixels high in a window of 720 lines, and
    /// 12 in one of 4:3, where the canvas shows smaller.
    /// </summary>
    public const float SmallestSize = 24;

    /// <summary>Between neighbours, and between a panel's edge and what it holds.</summary>
    public const float Gap = 20;

    /// <summary>Between the window's edge and what is on the screen.</summary>
    public const float Margin = 32;
    public const float Outline = 5;
    public const float Radius = 26;
    public const float ButtonHeight = 104;

    /// <summary>The strip along the top of a screen, where its title and the currencies are.</summary>
    public const float HeaderHeight = 132;

    /// <summary>How far headings, and the shapes that go with them, lean.</summary>
    public const float Slant = 0.14f;

    public static Color Of(CardRarity rarity) =>
        rarity switch
        {
            CardRarity.Rare => Rare,
            CardRarity.Epic => Epic,
            CardRarity.Legendary => Legendary,
            _ => Common,
        };
}
