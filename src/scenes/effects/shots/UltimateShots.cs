/*
 * Turns an ultimate weapon's card into a ShotLook, which ShotCatalog makes on first use and files
 * under the method's name. The card's colSecondaryDamage serves as the reach that areas are scaled
 * by, and colSecondaryDuration as the time that pools and other lasting pieces stay. Only Sunlance
 * sets a Hit; the others strike through their area, which then plays the impact sound too.
 * Whirling reworks the rising styles of Blizzard.
 */
using static Skyrift.Views.Fx;

namespace Skyrift.Views;

/// <summary>The looks of the ultimate weapons' shots.</summary>
static class UltimateShots
{
    /// <summary>
    /// The stops crowd the flame into the start of a puff's life: it has turned to cream by 0.35,
    /// about 0.14 s into a puff of 0.4 s, and spends the rest going to stone.
    /// </summary>
    static readonly ColorRamp Exhaust = new(
        (0, Paints.Yellow),
        (0.15f, Paints.Ember),
        (0.35f, Paints.Cream),
        (1, Paints.Stone)
    );

    /// <summary>
    /// White comes twice, so that puffs hold it at first and take the tint of ice only later.
    /// </summary>
    static readonly ColorRamp Snow = ColorRamp.Through(Color.White, Color.White, Paints.Ice);

    /// <summary>
    /// Wake's own offset of -0.35 would start the puffs inside the rocket, whose fins reach back to
    /// -0.42, so they are moved to -0.6.
    /// </summary>
    public static ShotLook RocketSalvo(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Rocket)
        {
            Spin = new(0, 0, 720),
            Trail = Streak(Paints.Ember, width: 0.36f, seconds: 0.07f),
            Flight =
            [
                .. Muzzle(Paints.Ember, 1),
                Wake(Exhaust, size: 0.42f, perUnit: 3) with
                {
                    Offset = new(0, 0, -0.6f),
                },
            ],
            Area = Explosion(card.colSecondaryDamage * 0.9f),
        };

    /// <summary>
    /// The explosion goes off at once, then a second ring follows at 0.12 s and a second fireball
    /// at 0.14 s. That fireball starts 1.5 higher, and gravity of -16 in place of Cloud's -5 makes
    /// it climb out of the first. The wake starts at -0.9, where the bomb's fins end.
    /// </summary>
    public static ShotLook BigBertha(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Bomb)
        {
            Spin = new(0, 0, 200),
            Flight =
            [
                .. Muzzle(Paints.Ember, 1.8f),
                Cloud(Paints.Stone, 5, radius: 1),
                Wake(Exhaust, size: 0.7f, perUnit: 2.5f, seconds: 0.55f) with
                {
                    Offset = new(0, 0, -0.9f),
                },
            ],
            Area =
            [
                .. Explosion(card.colSecondaryDamage),
                Cloud(Fire, 7, card.colSecondaryDamage * 0.6f) with
                {
                    Delay = 0.14f,
                    Offset = Vector3.Up * 1.5f,
                    Gravity = -16,
                },
                Shockwave(Paints.Ember, card.colSecondaryDamage) with
                {
                    Delay = 0.12f,
                },
            ],
        };

    /// <summary>
    /// Flash returns a star and its white heart, and Select moves both, so that they stay centred
    /// on each other. Naming Smog twice holds the dark colour through the middle of a puff's life.
    /// </summary>
    public static ShotLook FlakRing(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Flak)
        {
            Trail = Streak(Paints.Copper, width: 0.3f, seconds: 0.14f),
            Flight = [.. Flash(Paints.Ember, 0.7f).Select(style => style with { Offset = Vector3.Forward * 0.6f })],
            Area =
            [
                .. Flash(Paints.Ember, 1.4f),
                Cloud(
                    ColorRamp.Through(Paints.Ember, Smog, Smog, Smog.Lighter(0.3f)),
                    4,
                    card.colSecondaryDamage * 0.8f
                ),
                Sparks(Paints.Yellow, 3, speed: 8),
            ],
        };

    /// <summary>
    /// Blaze gets 0.75 of the reach and keeps its bright inner tongues to 0.8 of that, or 0.6 of
    /// the reach, so the flames start well inside the pool.
    /// </summary>
    public static ShotLook Firestorm(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Firebomb)
        {
            Spin = new(500, 0, 300),
            Flight = [.. Muzzle(Paints.Ember, 1), Wake(Fire, size: 0.55f, perUnit: 3, seconds: 0.3f)],
            Area =
            [
                Pool(Color.Hex(0xFF8A1F, 0.9f), card.colSecondaryDamage, card.colSecondaryDuration),
                .. Flash(Paints.Ember, card.colSecondaryDamage * 1.5f),
                Cloud(Fire, 4, card.colSecondaryDamage * 0.9f),
                .. Blaze(perSecond: 12, card.colSecondaryDamage * 0.75f, size: 1.1f),
            ],
        };

    /// <summary>
    /// A count of 0 leaves Bits without a burst, and PerUnit takes over, shedding a bolt every half
    /// unit of flight. In the area, the bolts are posed along their flight, so a fixed Roll and no
    /// Spin replace the random tumble that would turn them off their course. Their speed grows with
    /// the reach: at 3 it is 5.4 to 10.8.
    /// </summary>
    public static ShotLook Thunderclap(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Wave)
        {
            Trail = Streak(Paints.Amethyst.WithAlpha(0.7f), width: 1.3f, seconds: 0.17f),
            Flight =
            [
                .. Muzzle(Paints.Plasma, 1.7f),
                Bits(Bolt, Paints.Yellow, 0, speed: 2, size: 0.8f) with
                {
                    PerUnit = 2,
                    Radius = 0.9f,
                    Life = 0.22f,
                    Spin = 0,
                },
            ],
            Area =
            [
                Pool(Paints.Amethyst.WithAlpha(0.65f), card.colSecondaryDamage, card.colSecondaryDuration),
                .. Flash(Paints.Plasma, card.colSecondaryDamage * 1.3f, 0.2f),
                Shockwave(Paints.Lamp, card.colSecondaryDamage),
                Shockwave(Color.White, card.colSecondaryDamage) with
                {
                    Delay = 0.12f,
                },
                Bits(Bolt, Paints.Yellow, 12, speed: card.colSecondaryDamage * 3.6f, size: 1.3f) with
                {
                    Shape = EmitShape.Ring,
                    Radius = 0.5f,
                    Pose = ParticlePose.AlongFlight,
                    Roll = 110,
                    Spin = 0,
                },
            ],
        };

    /// <summary>
    /// Pool draws one order below Patch, so the large snowflake lies over the tinted disc. The last
    /// "with" applies to what Whirling returns: those puffs start from a ring, while the flakes
    /// start all over a disc.
    /// </summary>
    public static ShotLook Blizzard(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Snowball)
        {
            Spin = new(200, 420, 0),
            Flight =
            [
                .. Muzzle(Paints.Ice, 1.4f),
                Wake(Snow, size: 0.55f, perUnit: 2.5f),
                Wake(Color.White, size: 0.55f, perUnit: 1) with
                {
                    Sprite = Snowflake,
                    Speed = (1, 2.5f),
                },
            ],
            Area =
            [
                Pool(Paints.Ice.WithAlpha(0.6f), card.colSecondaryDamage, card.colSecondaryDuration),
                Patch(
                    Snowflake,
                    Color.White.WithAlpha(0.55f),
                    card.colSecondaryDamage * 0.8f,
                    card.colSecondaryDuration
                ) with
                {
                    Spin = -30,
                },
                Cloud(Snow, 10, card.colSecondaryDamage * 0.8f) with
                {
                    Sprite = Puff,
                },
                Bits(Shard, Paints.Ice, 10, speed: 12, size: 0.9f),
                Whirling(Rising(Snowflake, Color.White, 22, card.colSecondaryDamage * 0.9f, size: 0.65f)),
                Whirling(Rising(Puff, Snow, 20, card.colSecondaryDamage * 0.85f, size: 0.85f)) with
                {
                    Shape = EmitShape.Ring,
                },
            ],
        };

    /// <summary>
    /// The mine left in the area is one solid particle that lives for the card's duration and
    /// shrinks after 0.97 of it, so in the last 0.15 s of 5 s. The shock wave gives up its burst
    /// for 1.5 rings a second, one about every 0.67 s; with a life of 0.6 s, a ring is gone before
    /// the next starts.
    /// </summary>
    public static ShotLook SkyMine(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Mine)
        {
            Spin = new(160, 300, 0),
            Trail = Streak(Paints.Red, width: 0.3f, seconds: 0.25f),
            Flight = [.. Muzzle(Paints.Red, 1.3f), Cloud(Paints.Stone, 3, radius: 0.6f)],
            Area =
            [
                Pool(Paints.Ink.WithAlpha(0.4f), card.colSecondaryDamage, card.colSecondaryDuration),
                .. Flash(Paints.Red, card.colSecondaryDamage * 1.3f),
                new()
                {
                    Solid = (ShotMeshes.Mine, Paint),
                    Burst = 1,
                    Life = card.colSecondaryDuration,
                    Size = 1.25f,
                    Spin = 50,
                    Growth = new((0.97f, 1), (1, 0)),
                },
                Shockwave(Paints.Yellow, card.colSecondaryDamage) with
                {
                    Burst = 0,
                    PerSecond = 1.5f,
                    Life = 0.6f,
                },
                Rising(Bolt, Paints.Yellow, 14, card.colSecondaryDamage * 0.85f, size: 0.75f) with
                {
                    Life = 0.2f,
                    Roll = (0, 360),
                },
            ],
        };

    /// <summary>
    /// Index 0 takes only the coloured star from Flash and drops the white heart, so this relies on
    /// the order of Flash's result.
    /// </summary>
    public static ShotLook Sunlance(WeaponConstructorSO card) =>
        new(card, ShotMeshes.Lance)
        {
            Trail = Streak(Color.Hex(0xFFB81F), width: 0.4f, seconds: 0.13f),
            Flight =
            [
                Flash(Paints.Lamp, 2.2f)[0] with
                {
                    Sprite = Sprite.Named("fx/rays"),
                    Offset = Vector3.Forward * 0.5f,
                },
                Wake(Paints.Lamp, size: 0.5f, perUnit: 0.4f) with
                {
                    Sprite = Sparkle,
                },
            ],
            Hit = [.. Flash(Paints.Lamp, 1.5f), Bits(Sparkle, Color.White, 3, speed: 6, size: 0.7f)],
            Area = [Bits(Sparkle, Paints.Lamp, 2, speed: 2, size: 0.9f)],
        };

    /// <summary>
    /// Replaces Rising's lift of -4 with a gentle -1, and its life of 0.45 to 0.7 s with 0.7 to 1
    /// s. Longer lives also crowd the air: at 22 a second and 0.85 s on average, about 19 flakes
    /// are up at once.
    /// </summary>
    static ParticleStyle Whirling(ParticleStyle style) =>
        style with
        {
            Attached = true,
            Swirl = 130,
            Gravity = -1,
            Life = (0.7f, 1),
            Spin = (-160, 160),
        };
}
