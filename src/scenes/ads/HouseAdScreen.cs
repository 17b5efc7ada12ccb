using Skyrift.Services;

namespace Skyrift.Views;

/// <summary>The game's own five-second commercial, drawn over everything else.</summary>
public static class HouseAdScreen
{
    const float Length = 5;

    /// <summary>Plays it, and says when it has closed whether it was seen to its end.</summary>
    public static void Play(AdFormat format, Action<bool> closed)
    {
        var screen = Ui.Canvas("HouseAd", 200);
        screen.With(Ui.Box(new(Color.Black)).Named("CloseAd").OnClick(() => Close(seenToTheEnd: false)));
        screen.With(new Animator(new Clip("Play").Call(Length, () => Close(seenToTheEnd: true))) { Unscaled = true });
        Stage.Persistent.Add(screen);

        void Close(bool seenToTheEnd)
        {
            screen.Off().Destroy();
            closed(seenToTheEnd);
        }
    }
}
