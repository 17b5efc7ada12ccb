/*
 * Adds what only an aircraft shows to the shared paint effects: a bank in turns, a green healing
 * flash, the shield and the engine. AircraftLocomotion writes steeringHorizontal in its physics
 * step, and PhysicsTick here turns it into a roll of the model alone, so the flight direction is
 * unaffected. The builder and the curve must be set before the first step.
 */
namespace Skyrift;

/// <summary>Banks an aircraft's model, and adds healing and the shield to the effects in its paint.</summary>
public sealed class AircraftAnimator : MaterialAnimator
{
    public const string shieldValue = "_Clip";

    const float BankPerCurveUnit = -1.5f;

    public AircraftBuilder aircraftBuilder = null!;
    public Curve steeringCurve = null!;
    public float steeringHorizontal;

    Routine? healBlinkRoutine;

    protected override Model[] Models => aircraftBuilder.PaintedModels;

    Material shieldMat => aircraftBuilder.shield.Object.Get<Model>().OwnMaterial;

    public void HealBlink()
    {
        healBlinkRoutine?.Stop();
        SetMaterialColor(conditionColor, Color.Green);
        healBlinkRoutine = StartRoutine(Blinking(conditionValue));
    }

    /// <summary>
    /// The delay counts only for a gradual change. A value of 1 shows the shield whole and 0 not at
    /// all.
    /// </summary>
    public void ShieldOnOff(bool onOff, bool instant, float delay)
    {
        if (instant)
            shieldMat.Set(shieldValue, onOff ? 1 : 0);
        else
            StartRoutine(ChangingShield(onOff, delay));
    }

    public void EngineOnOff(bool on) => aircraftBuilder.engine.Object.Active = on;

    protected override void PhysicsTick()
    {
        // A curve value of 20 gives a roll of -30 degrees.
        float bank = BankPerCurveUnit * steeringCurve.Evaluate(Math.Clamp(steeringHorizontal, -1, 1));
        aircraftBuilder.aircraftModel.Transform.LocalRotation = Quaternion.FromEuler(0, 0, bank);
    }

    IEnumerator<Wait> ChangingShield(bool on, float delay)
    {
        yield return Wait.Seconds(delay);
        var material = shieldMat;
        for (float progress = 0; progress < 1; )
        {
            yield return Wait.EndOfFrame;
            // The clamp makes the last write exactly 1 or 0, however long the final frame was.
            progress = Maths.Clamp01(progress + Time.Delta / Matchmaking.database.respawnAircratAnimDuration);
            material.Set(shieldValue, on ? progress : 1 - progress);
        }
    }
}
