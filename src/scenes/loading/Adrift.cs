namespace Skyrift.Views;

/// <summary>Shifts a piece by the real clock alone, so that it does not jump when the boot scene is built again.</summary>
sealed class Adrift(Func<float, Vector2> shiftAt) : UIComponent
{
    /// <summary>Crosses the window from right to left, over and over, starting a share of the way along.</summary>
    public static Adrift Crossing(float speed, float start) =>
        new(seconds =>
        {
            const float OutOfSight = 800;
            float way = Canvas.Size.X + OutOfSight;
            return new Vector2(way / 2 - (start * way + seconds * speed) % way, 0);
        });

    public static Adrift Floating(float height, float period) =>
        new(seconds => new Vector2(0, height * MathF.Sin(seconds * MathF.Tau / period)));

    protected override void LateTick() => Rect.Shift = shiftAt((float)Time.RealSeconds);
}
