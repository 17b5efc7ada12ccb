namespace Skyrift;

/// <summary>The number that a hit leaves over its target for a moment.</summary>
public sealed class PlayerRadarValuePopup : UIComponent
{
    const float Seconds = 1;

    /// <summary>How far numbers are scattered, so that the hits of one burst can all be read.</summary>
    const int ScatterX = 24,
        ScatterY = 3;

    public required Label textValue;
    public required Animator animator;

    double startTime;
    Vector2 offset;

    public Damageable? Target { get; private set; }
    public bool IsOver => Time.Seconds - startTime >= Seconds;

    public void Init(DamageInfo damageInfo)
    {
        textValue.ShowNumber(damageInfo.damage);
        animator.Fire("Trigger");
    }

    /// <summary>Starts its time over a target that is now at this pixel.</summary>
    public void Follow(Damageable target, Vector2 pixel)
    {
        (Target, startTime) = (target, Time.Seconds);
        offset = new Vector2(Chance.Looks.Range(-ScatterX, ScatterX), Chance.Looks.Range(-ScatterY, ScatterY));
        MoveTo(pixel);
    }

    public void MoveTo(Vector2 pixel) => Rect.ScreenPosition = pixel + offset;
}
