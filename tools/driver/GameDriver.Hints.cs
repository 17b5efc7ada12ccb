namespace Skyrift.Driver;

// A newcomer who goes wherever the arrows point.
public sealed partial class GameDriver
{
    /// <summary>How many canvas units beyond an arrow's tip the player takes it to mean.</summary>
    const float BeyondTheTip = 14;

    /// <summary>The pixel that each hint arrow in sight points at.</summary>
    public List<Vector2> HintedPixels()
    {
        UILayout.Flush();
        return
        [
            .. Matching("ArrowParent/Arrow")
                .Where(IsShown)
                .Select(arrow => Vector2.Transform(new Vector2(-BeyondTheTip, 0), arrow.Rect.ToScreen)),
        ];
    }

    /// <summary>Waits until arrows are in sight, tapping through any celebration on the way.</summary>
    public void WaitForHint()
    {
        const float Glance = 0.5f;
        const int MostGlances = 80;
        for (int glance = 0; glance < MostGlances; glance++)
        {
            Wait(Glance);
            if (MenuStateManager.GetCurrentState is MenuState.RewardsPanel or MenuState.CardUpgrade)
                Press(Key.Escape);
            else if (HintedPixels().Count > 0)
                return;
        }
        throw new DriverException($"No hint came. {DescribeScreen()}");
    }

    /// <summary>Clicks where the next arrows point, and names the button. They must all point at the same one.</summary>
    public string FollowHint()
    {
        WaitForHint();
        var pixels = HintedPixels();
        var meant = pixels.Select(pixel => HitMap.Survey().HandlerAt<Button>(pixel)).Distinct().ToList();
        if (meant is not [{ Interactable: true } button])
            throw new DriverException(
                $"The arrows point at [{string.Join(", ", meant.Select(each => each?.Object))}]."
            );
        foreach (var arrow in Matching("ArrowParent/Arrow").Where(IsShown))
        {
            var body = arrow.Children[0].Rect.ScreenBounds.Center;
            if (HitMap.Survey().HandlerAt<Button>(body) is { } covered && covered != button && !IsBackdrop(covered))
                throw new DriverException($"An arrow to {button.Object.Name} covers {covered.Object.Name}.");
        }
        Click(pixels[0]);
        return button.Object.Name;
    }

    /// <summary>A tap beside a dialog that closes it lies under everything, and an arrow on it hides nothing.</summary>
    static bool IsBackdrop(Button button) =>
        button.Rect.ScreenBounds is var bounds
        && bounds.Contains(Vector2.One)
        && bounds.Contains(Display.Size - Vector2.One);
}
