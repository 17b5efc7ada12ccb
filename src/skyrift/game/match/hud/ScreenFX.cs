/*
 * Each effect is a Tint record holding its peak opacity, its change per physics step and a
 * selector for its image. The static entry points pass a Tint to Fade, which starts one routine
 * per image and records it in fades so that a later call can stop it. OnBegin clears the five
 * images. Before the manager is initialized, the entry points do nothing.
 */
namespace Skyrift;

/// <summary>Tints the screen with what is happening to the player's own aircraft.</summary>
public sealed class ScreenFX : SRManager<ScreenFX>
{
    static readonly Tint Hit = new(Full: 0.7f, Step: 0.012f, effects => effects.screenFX_Hit);
    static readonly Tint Stun = new(Full: 1, Step: 0.07f, effects => effects.screenFX_Stun);
    static readonly Tint Burn = new(Full: 0.6f, Step: 0.03f, effects => effects.screenFX_Burn);
    static readonly Tint Toxic = new(Full: 0.6f, Step: 0.03f, effects => effects.screenFX_Toxic);
    static readonly Tint Frost = new(Full: 0.4f, Step: 0.03f, effects => effects.screenFX_Frost);

    public required Image screenFX_Hit,
        screenFX_Stun,
        screenFX_Frost,
        screenFX_Burn,
        screenFX_Toxic;
    public required SoundClip hitSound;

    readonly Dictionary<Image, Routine> fades = [];

    public static void ScreenFX_Hit()
    {
        // A hit has no lasting state, so it runs only the fade-out: the tint jumps to 0.7 and
        // falls by 0.012 a step, which takes 59 physics steps. Another hit starts it again from
        // 0.7.
        Fade(Hit, on: false);
        if (IsInitialized)
            Sound.Play(Instance.hitSound);
    }

    public static void ScreenFX_Stun(bool on) => Fade(Stun, on);

    public static void ScreenFX_Burn(bool on) => Fade(Burn, on);

    public static void ScreenFX_Toxic(bool on) => Fade(Toxic, on);

    public static void ScreenFX_Frost(bool on) => Fade(Frost, on);

    /// <summary>A clear image is switched off, since a full-screen layer is costly to draw.</summary>
    public static void SetAlpha(Image image, float alpha) => (image.Opacity, image.Enabled) = (alpha, alpha != 0);

    protected override void OnBegin()
    {
        foreach (var tint in (Tint[])[Hit, Stun, Burn, Toxic, Frost])
            SetAlpha(tint.ImageOf(this), 0);
    }

    static void Fade(Tint tint, bool on)
    {
        if (!IsInitialized)
            return;
        var image = tint.ImageOf(Instance);
        var (from, to) = on ? (0f, tint.Full) : (tint.Full, 0f);
        // Without this, an earlier fade would keep writing its own opacity to the same image, and
        // the two would fight.
        Instance.fades.GetValueOrDefault(image)?.Stop();
        Instance.fades[image] = Instance.StartRoutine(Fade(image, from, to, tint.Step));
    }

    static IEnumerator<Wait> Fade(Image image, float alpha, float to, float step)
    {
        SetAlpha(image, alpha);
        // The comparison is exact, so the loop relies on Approach landing on the target rather
        // than stepping past it. Stun, for example, needs 15 steps of 0.07 to reach 1.
        while (alpha != to)
        {
            yield return Wait.PhysicsStep;
            alpha = Maths.Approach(alpha, to, step);
            SetAlpha(image, alpha);
        }
    }

    /// <summary>How strong an effect gets, and how much it changes in a physics step.</summary>
    sealed record Tint(float Full, float Step, Func<ScreenFX, Image> ImageOf);
}
