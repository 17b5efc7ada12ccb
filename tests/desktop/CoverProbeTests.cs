/*
 * Checks how much of the screen a CoverProbe finds uncovered behind sets of panels. Each case is
 * painted by Panels, a small FlatPass that draws plain boxes, and the probe then answers whether
 * they cover all and which rectangle is left. Screen, Header, Shelf and Everything are shared by
 * the cases, in coordinates that start at the bottom left.
 */
using Skyrift.Desktop;

namespace Skyrift.Tests;

/// <summary>How far the opaque panels of the canvases in front leave a camera to be seen, on a screen of 1280×720.</summary>
public class CoverProbeTests
{
    static readonly Rect Screen = new(0, 0, 1280, 720);

    // The game's panels overhang the screen: a smoothed edge on the screen's own edge leaves its pixels half drawn.
    static readonly Rect Header = new(-10, 600, 1300, 200);
    /// <summary>
    /// The right edge is at -10 + 310 = 300.
    /// </summary>
    static readonly Rect Shelf = new(-10, -10, 310, 800);
    static readonly Rect Everything = new(-10, -10, 1300, 740);

    /// <summary>
    /// Expected edges lie one unit inside the panel's solid part. The shelf ends at 300, so the
    /// world shows from 299; an outline of 4 moves that to 295, and a radius of 20 to 279.
    /// Translucent panels and those away from the edges take nothing off. A rounded panel over all
    /// leaves an empty rectangle and still does not count as covering all.
    /// </summary>
    [GameFact]
    public void OpaquePanelsThatMeetTheScreensEdgesHideTheWorldTogether()
    {
        (string Name, Panel[] Panels, Rect Uncovered, bool CoversAll)[] cases =
        [
            ("nothing in front", [], Screen, false),
            ("a panel over all", [new(Everything)], default, true),
            (
                "a panel over all, clipped",
                [new(Everything, Clip: new(-10, -10, 650, 740))],
                Between(639, 0, 1280, 720),
                false
            ),
            ("a rounded panel over all", [new(Everything, Radius: 8)], default, false),
            ("a header", [new(Header)], Between(0, 0, 1280, 601), false),
            ("a header and a shelf", [new(Shelf), new(Header)], Between(299, 0, 1280, 601), false),
            ("a rounded shelf", [new(new(-30, -10, 330, 740), Radius: 20)], Between(279, 0, 1280, 720), false),
            ("a translucent shelf", [new(Shelf, Alpha: 0.9f)], Screen, false),
            ("a shelf with a translucent outline", [new(Shelf, Outline: 4)], Between(295, 0, 1280, 720), false),
            ("a panel in the middle", [new(new(500, 300, 200, 100))], Screen, false),
        ];
        // The size is set before the probe is used, so that the probe and the expected rectangles
        // refer to the same screen.
        Display.Size = Screen.Size;
        var probe = new CoverProbe(sprites: null!);
        foreach (var (name, panels, uncovered, coversAll) in cases)
        {
            // One probe serves all the cases, so each has to begin with Start or it would build on
            // the panels before it.
            probe.Start();
            Assert.True(coversAll == probe.Covers(new Panels(panels)), $"{name}: covers all");
            var found = probe.Uncovered();
            // Empty rectangles may differ in their coordinates, so they are compared by being
            // empty and not by value.
            Assert.True(found.IsEmpty ? uncovered.IsEmpty : found == uncovered, $"{name}: {found} is left uncovered");
        }
    }

    static Rect Between(float left, float bottom, float right, float top) =>
        Rect.Between(new(left, bottom), new(right, top));

    /// <summary>
    /// By default a panel is square, opaque, unclipped and without an outline, so each case names
    /// just what it changes.
    /// </summary>
    readonly record struct Panel(Rect Rect, float Radius = 0, float Alpha = 1, float Outline = 0, Rect? Clip = null);

    sealed class Panels(Panel[] panels) : FlatPass
    {
        public override void Paint(IPainter painter)
        {
            foreach (var panel in panels)
            {
                // Set for each panel, even to null, so that one panel's clip does not carry over
                // to the next.
                painter.Clip = panel.Clip;
                var style = new BoxStyle(new Color(0.2f, 0.3f, 0.4f, panel.Alpha))
                {
                    Radius = panel.Radius,
                    OutlineWidth = panel.Outline,
                    Outline = new Color(1, 1, 1, 0.5f),
                };
                painter.Box(style, panel.Rect, Matrix3x2.Identity, Color.White);
            }
        }
    }
}
