/*
 * Animates the model in the hangar when a card is tried on or equipped. PlaySwitch and PlayEquip
 * choose a flourish by category, and each flourish hands Play a curve, a speed, a resting value
 * and a pose to apply. Play steps along the curve frame by frame and finishes on the resting
 * value. The poses reach the parts through hangarAircraft, so its model must have been built
 * before one is played.
 */
namespace Skyrift;

// The flourishes with which the aircraft on display takes a card.
public sealed partial class AircraftContainer
{
    const string ConditionColor = "_ConditionColor";
    const string ConditionValue = "_ConditionValue";
    /// <summary>
    /// The growth at a curve value of 1. At 0.5 a weapon has the scale 1 + 0.4 * 0.5 = 1.2.
    /// </summary>
    const float WeaponSwell = 0.4f;
    /// <summary>
    /// Scales the curve for the wing weapons alone: a value of 1 lifts them by 0.5, but the main
    /// weapon by 1.
    /// </summary>
    const float WingWeaponLift = 0.5f;

    public required AircraftBuilder hangarAircraft;
    public required Particles particlesSkin;

    // The body's scale.
    public required Curve curveSwitchBody;
    public required Curve curveEquipBody;

    // How far a weapon is from its rest, so each of these ends at 0.
    public required Curve curveSwitchMainWeapon;
    public required Curve curveSwitchUltimateWeapon;
    public required Curve curveEquipMainWeapon;
    /// <summary>
    /// Drives the whiteness of the paint, not a distance, and rests at 0 like the others.
    /// </summary>
    public required Curve curveSwitchSkin;

    /// <summary>
    /// The latest routine of each flourish, by its method's name. An entry stays after its routine
    /// has ended, and the next play replaces it.
    /// </summary>
    readonly Dictionary<string, Routine> running = [];

    /// <summary>
    /// Categories not named here, such as the pilots, play nothing.
    /// </summary>
    public void PlaySwitch(Categories category)
    {
        if (category == Categories.Aircrafts)
            SwitchBody();
        else if (category == Categories.Skins)
            SwitchSkin();
        else if (category == Categories.WeaponMain)
            SwitchMainWeapon();
        else if (category == Categories.WeaponUltimate)
            SwitchUltimateWeapon();
    }

    /// <summary>
    /// A skin has no equip flourish of its own and shares the body's.
    /// </summary>
    public void PlayEquip(Categories category)
    {
        if (category is Categories.Aircrafts or Categories.Skins)
            EquipBody();
        else if (category == Categories.WeaponMain)
            EquipMainWeapon();
        else if (category == Categories.WeaponUltimate)
            EquipUltimateWeapon();
    }

    /// <summary>
    /// Rests at 1 and not at 0, as the curve gives the scale itself and 0 would shrink the aircraft
    /// to nothing.
    /// </summary>
    public void SwitchBody() => Play(nameof(SwitchBody), 0.06f, curveSwitchBody, rest: 1, ScaleBody);

    public void EquipBody() => Play(nameof(EquipBody), 0.06f, curveEquipBody, rest: 1, ScaleBody);

    public void SwitchMainWeapon() =>
        Play(nameof(SwitchMainWeapon), 0.06f, curveSwitchMainWeapon, rest: 0, height =>
            Lift(hangarAircraft.weaponMainModel, height)
        );

    public void EquipMainWeapon() =>
        Play(nameof(EquipMainWeapon), 0.05f, curveEquipMainWeapon, rest: 0, amount =>
            Swell(hangarAircraft.weaponMainModel, amount)
        );

    public void SwitchUltimateWeapon() =>
        Play(nameof(SwitchUltimateWeapon), 0.08f, curveSwitchUltimateWeapon, rest: 0, LiftWingWeapons);

    /// <summary>
    /// Uses the main weapon's equip curve, so a change to that curve shows on both.
    /// </summary>
    public void EquipUltimateWeapon() =>
        Play(nameof(EquipUltimateWeapon), 0.05f, curveEquipMainWeapon, rest: 0, SwellWingWeapons);

    public void SwitchSkin()
    {
        // Moved before each play, so the burst starts where the turntable is now.
        particlesSkin.Transform.Position = turntable.Position;
        particlesSkin.Play();
        Play(nameof(SwitchSkin), 0.04f, curveSwitchSkin, rest: 0, Whiten);
    }

    /// <summary>
    /// Runs a curve from 0 to 1, so far in each physics step. A pose is absolute and finds its parts anew each time, so
    /// neither a restart nor a rebuilt aircraft can leave anything out of shape.
    /// </summary>
    void Play(string name, float progressPerStep, Curve curve, float rest, Action<float> pose)
    {
        // Stops an earlier play of the same flourish, or two routines would set the same pose in
        // turn. Flourishes with other names run on.
        running.GetValueOrDefault(name)?.Stop();
        running[name] = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // Scaled by the frame's length, so the duration does not depend on the frame rate. At
            // 0.05 a curve takes about 20 physics steps, and a frame as long as two steps moves it
            // by 0.1.
            for (float progress = 0; progress < 1; progress += progressPerStep * Time.Delta / Time.Step)
            {
                pose(curve.Evaluate(progress));
                yield return Wait.Frame;
            }
            // The loop ends before it evaluates the curve at 1, so the resting value is set
            // outright.
            pose(rest);
        }
    }

    /// <summary>
    /// Sets the position while Swell sets the scale, so a weapon's switch and equip flourishes can
    /// overlap without overwriting each other.
    /// </summary>
    static void Lift(SceneObject weapon, float height) => weapon.Transform.LocalPosition = Vector3.Up * height;

    static void Swell(SceneObject weapon, float amount) =>
        weapon.Transform.LocalScale = new Vector3(1 + WeaponSwell * amount);

    void ScaleBody(float scale) => hangarAircraft.Transform.LocalScale = new Vector3(scale);

    void LiftWingWeapons(float amount)
    {
        Lift(hangarAircraft.weaponUltimateLeftModel, WingWeaponLift * amount);
        Lift(hangarAircraft.weaponUltimateRightModel, WingWeaponLift * amount);
    }

    void SwellWingWeapons(float amount)
    {
        Swell(hangarAircraft.weaponUltimateLeftModel, amount);
        Swell(hangarAircraft.weaponUltimateRightModel, amount);
    }

    /// <summary>
    /// Sets the color along with the amount on every step, so models rebuilt in the middle of the
    /// flourish turn white too.
    /// </summary>
    void Whiten(float amount)
    {
        foreach (var model in hangarAircraft.PaintedModels)
            model.OwnMaterial.Set(ConditionColor, Color.White).Set(ConditionValue, amount);
    }
}
