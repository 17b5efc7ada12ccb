/*
 * Builds the kill banner switched off and returns its empty label through text, for BattleHud to
 * hand both to GameplayUI.
 */
namespace Skyrift.Views;

/// <summary>The word that slams in when the player scores a kill or an assist.</summary>
static class KillBanner
{
    static readonly SoundClip Sting = SoundClip.Named("effects/Kill");

    /// <summary>
    /// One clip holds the whole show: the banner shrinks from 1.9 to 0.94 and settles at 1 by 0.3
    /// s, stays opaque until 2.7 s and is gone at 3 s. The sound belongs to the clip, so it starts
    /// with it.
    /// </summary>
    public static SceneObject Build(out Label text) =>
        Ui.Box(
                Slabs.Main.Leaning with
                {
                    Radius = 16,
                },
                Kit.Icon(Icons.Swords, 76).As(out var icon),
                Kit.Title("", 58).Out(out text)
            )
            .InRow(16)
            .Pad((34, 0, 44, 10))
            .Height(100)
            .Pin(Anchor.Bottom, 0, 170)
            .Animated(banner =>
                [
                    new Clip("Slam")
                        .Scale(banner, (0, 1.9f), (0.14f, 0.94f, Ease.InQuad), (0.3f, 1, Ease.OutBack))
                        .Fade(banner, (0, 0), (0.1f, 1), (2.7f, 1), (3, 0))
                        .Turn(icon, (0.1f, 30), (0.8f, 0, Ease.OutElastic))
                        .Call(0, () => Sound.Play(Sting)),
                ]
            )
            .Named("KillBanner")
            .ClickThrough()
            .Off();
}
