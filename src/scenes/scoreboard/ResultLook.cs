namespace Skyrift.Views;

/// <summary>How the result of a match is announced.</summary>
sealed record ResultLook(MatchResult Result, string Word, BoxStyle Ribbon, Color Light)
{
    public static readonly ResultLook Victory = new(
        MatchResult.Victory,
        "VICTORY!",
        Slabs.Main,
        Color.Hex(0xFFF3B0, 0.9f)
    );
    public static readonly ResultLook Draw = new(MatchResult.Draw, "DRAW", Slabs.Blue, Color.White.WithAlpha(0.5f));
    public static readonly ResultLook Defeat = new(MatchResult.Defeat, "DEFEAT", Slabs.Red, Theme.Sky.WithAlpha(0.2f));

    /// <summary>The emblem in its rays, above a ribbon with the word. It starts switched off.</summary>
    public SceneObject Title() =>
        Ui.Node(
                Result.ToString(),
                Kit.Rays(760, Light).Nudged(0, 30),
                Ui.Image(Sprite.Named($"results/{Result}".ToLowerInvariant())).Size(384, 240).Pin(Anchor.Top),
                Ui.Box(Ribbon.Leaning, Kit.Title(Word, 70)).Pad((30, 0, 30, 12)).Size(480, 104).Pin(Anchor.Bottom)
            )
            .Size(500, 326)
            .ClickThrough()
            .Off();
}
