namespace Skyrift.Views;

/// <summary>The home screen's notice that progress is not being saved, just below the top strip.</summary>
static class UnsavedNoticePanel
{
    const float TextWidth = 640;

    /// <summary>Clear of the player panel and the currencies, whose lower edge lies about 140 below the top.</summary>
    const float Top = 164;

    public static SceneObject Build()
    {
        var panel = Ui.Box(
                Slabs.Panel,
                Kit.Icon(Icons.Warning, 76),
                Ui.Column(
                        2,
                        Kit.Heading(UnsavedProgress.Headline, 36).Align(Anchor.Left),
                        Kit.Body("", Theme.CaptionSize).Out(out Label reason).Align(Anchor.Left)
                    )
                    .Width(TextWidth)
            )
            .InRow(Theme.Gap)
            .Pad((28, 16, 32, 16 + Slabs.Panel.LipHeight))
            .Pin(Anchor.Top, 0, -Top)
            .Named("UnsavedNotice");
        return Ui.Node("Saving", panel).Stretch().With(new UnsavedNotice { notice = panel, reason = reason });
    }
}
