/*
 * Plays paint effects by writing named shader values into each of the object's models, which a
 * subclass supplies through Models. Hits and dissolves run as routines that write a value step by
 * step, while frost is set at once and stays until it is switched off. Each effect stops its own
 * earlier routine before starting anew, so that two never write the same value in turns. Blinking
 * is shared with subclasses, which can flash another parameter.
 */
namespace Skyrift;

/// <summary>What aircraft and drones alike show in their paint: the flash of a hit, frost, and dissolving.</summary>
public abstract class MaterialAnimator : Component
{
    public const string conditionColor = "_ConditionColor";
    public const string conditionValue = "_ConditionValue";
    public const string hitValue = "_HitValue";
    public const string dissolveValue = "_Dissolve";

    const float BlinkPeak = 0.7f;
    const float BlinkFadePerStep = 0.025f;
    const float FrostStrength = 0.5f;

    Routine? _HitBlinkRoutine;
    Routine? _dissolveRoutine;

    /// <summary>From 0, dissolved, to 1, whole.</summary>
    public float Visibility { get; private set; } = 1;

    /// <summary>The models whose own materials every effect writes.</summary>
    protected abstract Model[] Models { get; }

    public void SetMaterialFloat(string name, float value)
    {
        foreach (var model in Models)
            model.OwnMaterial.Set(name, value);
    }

    public void SetMaterialColor(string name, Color value)
    {
        foreach (var model in Models)
            model.OwnMaterial.Set(name, value);
    }

    public void HitBlink()
    {
        _HitBlinkRoutine?.Stop();
        _HitBlinkRoutine = StartRoutine(Blinking(hitValue));
    }

    public void Frozen(bool on)
    {
        // The color is written each time because AircraftAnimator.HealBlink turns the same
        // parameter green.
        SetMaterialColor(conditionColor, Color.White);
        SetMaterialFloat(conditionValue, on ? FrostStrength : 0);
    }

    public void AircraftDissolve(bool visible, float duration)
    {
        _dissolveRoutine?.Stop();
        _dissolveRoutine = StartRoutine(Dissolving(visible ? 1 : 0, duration));
    }

    public void Respawn()
    {
        SetMaterialFloat(conditionValue, 0);
        SetMaterialFloat(hitValue, 0);
    }

    protected IEnumerator<Wait> Blinking(string parameter)
    {
        // Fades from 0.7 in about 28 physics steps. The loop stops before it writes 0, so the line
        // after it must clear the flash.
        for (float value = BlinkPeak; value > 0; value -= BlinkFadePerStep)
        {
            SetMaterialFloat(parameter, value);
            yield return Wait.PhysicsStep;
        }
        SetMaterialFloat(parameter, 0);
    }

    IEnumerator<Wait> Dissolving(float goal, float duration)
    {
        // Starts from the opposite end whatever the present Visibility. With a duration of 0.25
        // and frames of 0.05 seconds, it moves by 0.2 a frame and arrives after five.
        for (Show(1 - goal); Visibility != goal; Show(Maths.Approach(Visibility, goal, Time.Delta / duration)))
            yield return Wait.EndOfFrame;
    }

    void Show(float visibility)
    {
        Visibility = visibility;
        SetMaterialFloat(dissolveValue, visibility);

        // The silhouette goes too, or it would give a hidden aircraft away.
        foreach (var model in Models)
            model.ExtraPass?.Set(dissolveValue, visibility);
    }
}
