/*
 * Gives screen tests a running game and the helpers to show, paint and measure a tree of elements.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

/// <summary>A bare screen on which one unit is one pixel.</summary>
public abstract class ScreenFixture : IDisposable
{
    protected readonly GameDriver game = new();

    /// <summary>
    /// Field initialisers run first, so the driver exists before the size is set.
    /// </summary>
    protected ScreenFixture() => Display.Size = Canvas.ReferenceSize;

    public void Dispose() => game.Dispose();

    protected SceneObject Show(params Element[] parts)
    {
        var screen = Stage.Active.Add(Ui.Canvas("Screen", 0, parts));
        // This frame lays the parts out, so callers can read positions at once.
        game.Step();
        return screen;
    }

    protected static void AssertCovers(Rect expected, SceneObject piece)
    {
        var actual = piece.Rect.ScreenBounds;
        float error = (actual.Min - expected.Min).Length() + (actual.Max - expected.Max).Length();
        Assert.True(error < 0.1f, $"'{piece}' covers {actual}, not {expected}.");
    }

    protected static RecordingPainter Paint(SceneObject screen)
    {
        // Brings in changes made since the last frame.
        UILayout.Flush();
        var painter = new RecordingPainter();
        screen.Get<Canvas>().Paint(painter);
        return painter;
    }
}
