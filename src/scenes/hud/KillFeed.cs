/*
 * Builds a fixed set of kill rows, all switched off, and gives them to one LiveKillsController.
 * Each row carries a LiveKills that holds its two name labels.
 */
namespace Skyrift.Views;

/// <summary>Who shot down whom, in the top left corner.</summary>
static class KillFeed
{
    const int Entries = 5;
    const float NameSize = 29;

    /// <summary>Below the scores, which two long names would otherwise reach.</summary>
    const float Drop = 116;

    static readonly BoxStyle Strip = new BoxStyle(Theme.Ink.WithAlpha(0.86f)) { Radius = 12 }.Leaning;

    public static SceneObject Build()
    {
        var feed = Ui.Column(6, Enumerable.Range(0, Entries).Select(_ => Entry()));
        // The rows are gathered from the finished column, so the array follows Entries without a
        // second count to keep in step.
        return feed.With(new LiveKillsController { liveKillsTemplates = [.. feed.FindAllBelow<LiveKills>()] })
            .Pin(Anchor.TopLeft, Theme.Gap, -Drop)
            .Named("KillFeed")
            .ClickThrough();
    }

    /// <summary>
    /// The killer's name is aligned right and the victim's left, so both lie against the skull
    /// between them.
    /// </summary>
    static SceneObject Entry() =>
        Ui.Row(
                0,
                Ui.Box(
                        Strip,
                        Name(out var killer).Align(Anchor.Right),
                        Kit.Icon(Icons.Skull, 40),
                        Name(out var killed).Align(Anchor.Left)
                    )
                    .InRow(10)
                    .Pad((14, 0))
            )
            .Align(Anchor.Left)
            .With(new LiveKills { nameKiller = killer, nameKilled = killed })
            .SlidesIn(-160, 0)
            .Off();

    static SceneObject Name(out Label label) => Kit.Value("", NameSize).Out(out label);
}
