namespace Skyrift;

/// <summary>Saves a picture of the screen when F12 is pressed.</summary>
public sealed class ScreenShotMaker : Component
{
    protected override void Tick()
    {
        if (!Input.WasPressed(Key.F12))
            return;

        Log.Info("Captured!");
        Display.Capture("Screenshot.png");
    }
}
