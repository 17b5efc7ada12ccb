/*
 * Turns a main weapon's card into a ShotLook, mixing Fx styles with a body from ShotMeshes.
 * ShotCatalog calls a method when its shot or area is first built and keeps the result, so that
 * weapon's shots share the style arrays. It also takes the catalog keys from the method's name and
 * finds the card by it, so a method can't be renamed without the card's template. Flight plays on
 * the shot, Hit where it strikes and Area where it ends; without a Hit, the area plays the impact
 * sound.
 */
using static Skyrift.Views.Fx;

namespace Skyrift.Views;

/// <summary>The looks of the main weapons' shots.</summary>
static class MainShots
{
    /// <summary>
    /// ShotMeshes.Fang spells out the same colour for its rim, so change both to keep the body and
    /// its trail alike.
    /// </summary>
    static readonly Color Rose = Color.Hex(0xFF4D8F);
    static readonly Color Moss = Color.Hex(0x4FB82E);

    public static ShotLook Peashooter(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Pea)
        {
            Trail = Streak(Paints.Yellow, width: 0.4f, seconds: 0.075f),
            Flight = Muzzle(Paints.Yellow, 0.85f),
            Hit = [.. Flash(Paints.Yellow, 1.1f), Sparks(Paints.Yellow, 5, speed: 9)],
            Area = [Cloud(Paints.Cream, 2, radius: 0.3f)],
        };

    /// <summary>
    /// The puff is narrowed from Cloud's disc to a cone and moved from FireOrder down to
    /// SmokeOrder, so that the muzzle's flash and sparks draw over it.
    /// </summary>
    public static ShotLook Scattergun(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Pellet)
        {
            Trail = Streak(Paints.Ember, width: 0.38f, seconds: 0.09f),
            Flight =
            [
                .. Muzzle(Paints.Ember, 1.1f),
                Cloud(Paints.Cream, 1, radius: 0.5f) with
                {
                    Shape = EmitShape.Cone,
                    Angle = 40,
                    Speed = (3, 7),
                    RenderOrder = SmokeOrder,
                },
            ],
            Hit = [.. Flash(Paints.Ember, 1), Sparks(Paints.Ember, 4, speed: 10)],
            Area = [Cloud(Paints.Stone, 2, radius: 0.3f)],
        };

    public static ShotLook TwinFang(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Fang)
        {
            Trail = Streak(Rose, width: 0.32f, seconds: 0.15f),
            Flight = Muzzle(Rose, 0.95f),
            Hit = [.. Flash(Rose, 1.4f), Bits(Shard, Rose.Lighter(0.3f), 5, speed: 7, size: 0.55f)],
            Area = [Bits(Sparkle, Rose.Lighter(0.5f), 3, speed: 2.5f, size: 0.55f)],
        };

    /// <summary>
    /// The explosion is the impact, so there is no Hit. Its puff counts grow with the card's reach
    /// and are rounded down: at 1.5 the main fireball has 5 + (int)7.5 = 12 puffs.
    /// </summary>
    public static ShotLook Lobber(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Shell)
        {
            Spin = new(0, 0, 540),
            Flight =
            [
                .. Muzzle(Paints.Ember, 1.2f),
                Cloud(Paints.Stone, 3, radius: 0.6f),
                Wake(ColorRamp.Through(Paints.Lamp, Paints.Cream, Paints.Stone), size: 0.42f, perUnit: 3.5f),
            ],
            Area = Explosion(card.colSecondaryDamage),
        };

    /// <summary>
    /// At 0.7 a unit, Wake sheds a snowflake about every 1.4 units, so they read as single flakes
    /// and not as a trail of smoke.
    /// </summary>
    public static ShotLook Frostbite(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Icicle)
        {
            Trail = Streak(Paints.Ice.Lighter(0.5f), width: 0.26f, seconds: 0.12f),
            Flight =
            [
                .. Muzzle(Paints.Ice, 0.8f),
                Wake(Color.White, size: 0.36f, perUnit: 0.7f) with
                {
                    Sprite = Snowflake,
                    Speed = (0.5f, 1.5f),
                },
            ],
            Hit = [.. Flash(Paints.Ice, 1.2f), Bits(Shard, Color.White, 4, speed: 7, size: 0.6f)],
            Area =
            [
                Shockwave(Color.White, card.colSecondaryDamage),
                Bits(Snowflake, Color.White, 3, speed: 4, size: 0.5f),
            ],
        };

    /// <summary>
    /// The body turns about y, flat like its arms, at roughly three turns a second. Radius 0.45
    /// replaces Wake's 0.5 * 0.15 = 0.075, which would shed the sparkles close to the centre.
    /// </summary>
    public static ShotLook Skyrang(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Boomerang)
        {
            Spin = new(0, -1100, 0),
            Trail = Streak(Paints.Aqua.WithAlpha(0.75f), width: 0.7f, seconds: 0.13f),
            Flight =
            [
                .. Muzzle(Paints.Aqua, 0.9f),
                Wake(Paints.Lamp, size: 0.5f, perUnit: 0.8f, seconds: 0.25f) with
                {
                    Sprite = Sparkle,
                    Radius = 0.45f,
                },
            ],
            Hit = [.. Flash(Paints.Aqua, 1.3f), Sparks(Paints.Lamp, 6, speed: 12) with { Shape = EmitShape.Ring }],
            Area = [Shockwave(Paints.Aqua.Lighter(0.5f), 0.8f), Bits(Sparkle, Paints.Lamp, 3, speed: 3, size: 0.6f)],
        };

    /// <summary>
    /// Fumes and bubbles start within 0.8 of the reach, inside the pool's rim. The pool outlives
    /// the card's duration by 0.3 s, in which it fades: for 3 s it lives 3.3 s and starts to fade
    /// at about 0.91 of that. Positive gravity makes the wake drip, while -1.5 lifts the fumes more
    /// gently than Rising's own -4.
    /// </summary>
    public static ShotLook VenomSpit(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Glob)
        {
            Spin = new(400, 260, 0),
            Flight =
            [
                .. Muzzle(Paints.Venom, 1),
                Wake(ColorRamp.Through(Paints.Venom, Moss, Paints.Amethyst), size: 0.45f, perUnit: 3.5f) with
                {
                    Gravity = 4,
                },
            ],
            Area =
            [
                Pool(Paints.Venom.WithAlpha(0.8f), card.colSecondaryDamage, card.colSecondaryDuration),
                Cloud(ColorRamp.Through(Paints.Venom.Lighter(0.4f), Paints.Venom, Moss), 9, card.colSecondaryDamage),
                Rising(
                    Billow,
                    ColorRamp.Through(Paints.Venom, Moss, Paints.Amethyst),
                    11,
                    card.colSecondaryDamage * 0.8f,
                    size: 0.9f
                ) with
                {
                    Gravity = -1.5f,
                },
                Rising(Bubble, Paints.Venom.Lighter(0.6f), 12, card.colSecondaryDamage * 0.8f, size: 0.55f),
            ],
        };

    /// <summary>
    /// With no radius and no speed, the rings stay where they are shed, strung along the line of
    /// flight about 0.9 units apart.
    /// </summary>
    public static ShotLook Railspike(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Spike)
        {
            Trail = Streak(Paints.Amethyst, width: 0.42f, seconds: 0.38f),
            Flight =
            [
                .. Muzzle(Paints.Plasma, 1.4f),
                Wake(ColorRamp.Through(Color.White, Paints.Plasma), size: 0.7f, perUnit: 1.1f) with
                {
                    Sprite = Sprite.Named("fx/ring"),
                    Radius = 0,
                    Speed = 0,
                },
            ],
            Hit =
            [
                .. Flash(Paints.Plasma, 1.9f),
                Sparks(Paints.Plasma, 8, speed: 16) with
                {
                    Shape = EmitShape.Cone,
                    Angle = 35,
                },
            ],
            Area = [Bits(Sparkle, Paints.Plasma.Lighter(0.4f), 4, speed: 3, size: 0.7f)],
        };
}
