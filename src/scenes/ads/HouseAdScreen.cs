/*
 * Puts the film, a countdown and a close button on one canvas and reports the outcome through a
 * callback. A second clip, as long as the film, drives ShowTime and at its end calls Close with
 * true; the button calls Close with false.
 */
using Skyrift.Services;

namespace Skyrift.Views;

/// <summary>The player of the game's own ad: the film, a countdown and a way out, over everything else.</summary>
public static class HouseAdScreen
{
    /// <summary>
    /// Above the boot scene's canvases, which go up to 103.
    /// </summary>
    const int Order = 200;

    /// <summary>Plays the ad, and says when it has closed whether it was seen to its end.</summary>
    public static void Play(AdFormat format, Action<bool> closed)
    {
        const float Length = HouseAdFilm.Length;
        // Changes only the countdown's wording; granting a reward is left to the callback.
        bool pays = format == AdFormat.RewardedVideo;
        var screen = Ui.Canvas("HouseAd", Order);
        screen.With(
            HouseAdFilm.Build(),
            Ui.Box(
                    Slabs.Glass,
                    Kit.Tag("AD", Slabs.Purple),
                    Kit.Value("").Out(out Label countdown).Width(240),
                    Kit.Bar(Slabs.Main, 32).Out(out Bar progress).Width(260)
                )
                .InRow(Theme.Gap)
                .Pad((24, 20))
                .Pin(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            Kit.CloseButton(() => Close(seenToTheEnd: false))
                .Named("CloseAd")
                .Pin(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            new SoundSource { clip = SoundClip.Named("effects/AdJingle"), autoPlay = true },
            new Animator(
                new Clip("Play")
                    .Track(ShowTime, (0, 0), (Length, Length, Ease.Linear))
                    .Call(Length, () => Close(seenToTheEnd: true))
            )
            {
                // The film's animator has the same setting, which keeps picture and countdown in
                // step.
                Unscaled = true,
            }
        );
        Stage.Persistent.Add(screen);

        void ShowTime(float seconds)
        {
            progress.Value = seconds / Length;
            // Rounding up shows 5 at the start and 1 at 4.2 s, so 0 appears only at the very end.
            countdown.ShowNumber((int)MathF.Ceiling(Length - seconds), pays ? "Reward in " : "Closes in ");
        }

        void Close(bool seenToTheEnd)
        {
            // The screen goes before the callback runs, so it does not cover what the callback
            // opens.
            screen.Off().Destroy();
            closed(seenToTheEnd);
        }
    }
}
