/*
 * Paints a single test card that exercises boxes, sprites, clipping and text, and photographs it
 * once. Paint first sets the scale that its helpers share, then works from back to front:
 * backdrop, panel, boxes, sprites and lines of text. Positions are given for a screen 1080 high
 * and pass through that matrix, except the backdrop and the clip, which are in screen pixels.
 */
namespace Skyrift.Dev;

/// <summary>A test card of everything that the flat painter can draw.</summary>
sealed class PainterTour : Tour
{
    /// <summary>Its letters are a sample of sizes, down to those that no screen should use.</summary>
    protected override bool IsOfScreens => false;

    public override void Run(Studio studio)
    {
        studio.Show(new SceneObject("Card", new TestCard()));
        studio.Shot("renderer-flat");
    }

    sealed class TestCard : FlatPass
    {
        static readonly Color Ink = Color.Hex(0x16213E);
        /// <summary>
        /// The other box styles are copies of this one with a changed corner or slant, so an edit
        /// here shows in all of them.
        /// </summary>
        static readonly BoxStyle Slab = new(Color.Hex(0xFFE14D), Color.Hex(0xFF9D1C))
        {
            Radius = 28,
            OutlineWidth = 5,
            Outline = Ink,
            LipHeight = 12,
            Lip = Color.Hex(0xC4650A),
            HighlightHeight = 7,
            Highlight = Color.White.WithAlpha(0.6f),
        };

        /// <summary>
        /// Set at the start of Paint; the helpers read it and must not be called before.
        /// </summary>
        Matrix3x2 toScreen;

        public override void Paint(IPainter painter)
        {
            // At a height of 720 the scale is 0.667, so a y of 880 lands at about 587.
            toScreen = Matrix3x2.CreateScale(Display.Size.Y / 1080);
            painter.Sprite(
                Sprite.Named("brand/backdrop"),
                new Rect(Vector2.Zero, Display.Size),
                Matrix3x2.Identity,
                Color.White
            );
            painter.Box(
                new BoxStyle(Color.Hex(0x22346B, 0.85f)) { Radius = 40 },
                new Rect(40, 40, 1360, 1000),
                toScreen,
                Color.White
            );
            PaintBoxes(painter);
            PaintSprites(painter);
            // Each step down depends on the size just drawn: 80, then 137.3, 203.7 and 290.9.
            float baseline = 80;
            foreach (float size in (float[])[21, 28, 44, 96])
            {
                // The wider ink letters go first and the white ones on top; the other way round,
                // the ink would cover them.
                PaintLine(painter, new GlyphStyle(FontWeight.Bold, size, size / 9, 0.12f), baseline, Ink);
                PaintLine(painter, new GlyphStyle(FontWeight.Bold, size, 0, 0.12f), baseline, Color.White);
                baseline += size * 1.3f + 30;
            }
        }

        void PaintBoxes(IPainter painter)
        {
            BoxStyle[] styles =
            [
                Slab,
                Slab with
                {
                    Radius = 999,
                },
                Slab with
                {
                    Slant = 0.2f,
                    Radius = 12,
                },
                Slab with
                {
                    Radius = 0,
                },
            ];
            // Columns are 325 apart, so the fourth starts at 1055 and its box ends at 1345, inside
            // the panel's edge at 1400.
            for (int i = 0; i < styles.Length; i++)
            {
                painter.Box(styles[i], new Rect(80 + i * 325, 880, 290, 120), toScreen, Color.White);
                painter.Box(styles[i], new Rect(80 + i * 325, 740, 110, 110), toScreen, Color.White.WithAlpha(0.5f));
                // The matrices apply from left to right: the box turns about its own centre, since
                // its rectangle is centred on zero, then moves to its column, and is scaled last.
                var turned =
                    Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(290 + i * 325, 795) * toScreen;
                painter.Box(styles[i], Rect.Around(Vector2.Zero, new(130, 60)), turned, Color.White);
            }
        }

        void PaintSprites(IPainter painter)
        {
            var coin = Sprite.Named("icons/coin");
            painter.Sprite(coin, Cell(0), toScreen, Color.White);
            painter.Sprite(coin, Cell(1), toScreen, Color.White, SpriteEffect.Grey);
            painter.Sprite(Sprite.Named("fx/glow"), Cell(2), toScreen, Color.Hex(0xFF9D1C), SpriteEffect.Glow);
            // Three corners are given, so only a triangle, half of the coin, is painted.
            painter.SpritePiece(coin, Cell(3), [new(0, 0), new(0, 1), new(1, 1)], toScreen, Color.White);
            painter.Sprite(Sprite.Named("icons/gem"), Cell(4).Grown(-60), toScreen, Color.White);
            // The clip takes screen pixels, so both corners are transformed by hand. From the
            // cell's minimum to its centre, it lets a quarter of the coin through.
            painter.Clip = Rect.Between(
                Vector2.Transform(Cell(5).Min, toScreen),
                Vector2.Transform(Cell(5).Center, toScreen)
            );
            painter.Sprite(coin, Cell(5), toScreen, Color.White);
            // The clip stays on the painter until it is cleared, and would cut off the text
            // painted next.
            painter.Clip = null;

            static Rect Cell(int index) => new(80 + index * 200, 510, 170, 170);
        }

        void PaintLine(IPainter painter, GlyphStyle style, float baseline, Color color)
        {
            var pen = new Vector2(80, baseline);
            foreach (char character in "BATTLE! Quick jigs 12,4K")
            {
                painter.Glyph(character, style, pen, toScreen, color);
                // The advance is per unit of size and the outline plays no part in it, so the ink
                // and white passes put each letter in the same place.
                pen.X += style.Size * FontMetrics.Of(style.Weight).Advance(character);
            }
        }
    }
}
