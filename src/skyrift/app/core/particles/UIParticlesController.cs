/*
 * Reward particles fly from a button or card to the counter they add to. MainMenuController lends
 * the canvas through Init, and counters name themselves through FixForcePositions. A burst then
 * moves the kind's emitter onto its source and emits a fixed number of particles, while LateTick
 * keeps the attracting force on the counter. ParticleSystemCallback reports each arrival to
 * ParticleHit, which tells the counter and plays the sound. Release ends the loan and forgets the
 * counters.
 */
using Skyrift.GoldMembership;

namespace Skyrift;

/// <summary>Bursts reward particles from what granted them, and tells the counters as they land.</summary>
public sealed class UIParticlesController : SRManager<UIParticlesController>
{
    /// <summary>
    /// These counts also set how many shares ParticleHitQueue cuts a gain into, so particles and
    /// shares match. Five gems over 8 particles land as 0, 1, 0, 1, 1, 0, 1, 1.
    /// </summary>
    public const int particleCountCoins = 12;
    public const int particleCountGems = 8;
    public const int particleCountPaints = 8;
    public const int particleCountTrophies = 10;
    public const int particleCountTokens = 12;

    /// <summary>
    /// Both offsets are negative, which brings emitter and force nearer the camera than the canvas.
    /// At a plane distance of 10 they sit at depths 9.9 and 9.8.
    /// </summary>
    const float EmitterOffset = -0.1f;
    const float ForceOffset = -0.2f;

    /// <summary>By <see cref="UIParticleType"/>.</summary>
    public required ParticleFlight[] flights;

    /// <summary>Draws the particles over every screen of the menu.</summary>
    public required Camera cam;

    /// <summary>
    /// Null while no menu has lent its canvas; bursts are then ignored.
    /// </summary>
    Canvas? canvas;

    static AudioLibrarySO Sounds => LibrarySO.AudioLibrary;

    public static int ParticleCount(UIParticleType type) =>
        type switch
        {
            UIParticleType.Coin => particleCountCoins,
            UIParticleType.Gem => particleCountGems,
            UIParticleType.Paint => particleCountPaints,
            UIParticleType.Trophy => particleCountTrophies,
            UIParticleType.Token => particleCountTokens,
            _ => 0,
        };

    /// <summary>Bursts coins, gems or paints. Other rewards have no particles.</summary>
    public static void BurstReward(RewardType type, UIRect emitter)
    {
        if (type == RewardType.Coin)
            Burst(UIParticleType.Coin, emitter, Sounds.currency_CoinsEmit);
        else if (type == RewardType.Gem)
            Burst(UIParticleType.Gem, emitter, Sounds.currency_GemsEmit);
        else if (type == RewardType.Paint)
            Burst(UIParticleType.Paint, emitter, Sounds.currency_ColorsEmit);
    }

    public static void BurstTrophy(UIRect emitter) => Burst(UIParticleType.Trophy, emitter, Sounds.rank_TrophiesEmit);

    public static void BurstTokens(UIRect emitter) => Burst(UIParticleType.Token, emitter, Sounds.rank_TrophiesEmit);

    /// <summary>Names the counter that a kind flies to.</summary>
    public static void FixForcePositions(UIParticleType type, UIRect destination)
    {
        // The kind's number is the index into flights, so that array must follow the enum's order.
        // Release clears the destination, so a new menu has to name its counters again.
        if (IsInitialized)
            Instance.flights[(int)type].destination = destination;
    }

    public static void ParticleHit(UIParticleType type)
    {
        switch (type)
        {
            case UIParticleType.Coin:
                CurrencyController.CoinHit();
                AudioManager.PlaySFX(Sounds.currency_CoinsHit);
                break;
            case UIParticleType.Gem:
                CurrencyController.GemHit();
                AudioManager.PlaySFX(Sounds.currency_GemsHit);
                break;
            case UIParticleType.Paint:
                CurrencyController.PaintHit();
                AudioManager.PlaySFX(Sounds.currency_ColorsHit);
                break;
            case UIParticleType.Trophy:
                // The trophy and token counters may be absent when a particle lands; the sound
                // plays all the same.
                if (UserPanelController.IsInitialized)
                    UserPanelController.TrophyHit();
                AudioManager.PlaySFX(Sounds.rank_TrophiesHit);
                break;
            case UIParticleType.Token:
                if (GoldMembershipMenuController.IsInitialized)
                    GoldMembershipMenuController.TokenHit();
                AudioManager.PlaySFX(Sounds.rank_TrophiesHit);
                break;
        }
    }

    public void Init(Canvas menuCanvas)
    {
        canvas = menuCanvas;
        foreach (var flight in flights)
            flight.particles.Space = cam.Transform;
    }

    /// <summary>Drops what is still in the air when a menu goes, since the counters go with it.</summary>
    public void Release(Canvas menuCanvas)
    {
        // A new menu may call Init before the old one is removed. The old menu's late release must
        // not then clear the new one's particles.
        if (canvas != menuCanvas)
            return;

        canvas = null;
        foreach (var flight in flights)
        {
            flight.particles.Clear();
            flight.destination = null;
        }
    }

    // The counters move with their screens and with the window, so the forces follow while anything flies.
    protected override void LateTick()
    {
        bool anyFlying = false;
        foreach (var flight in flights)
        {
            if (flight.particles.Count == 0)
                continue;
            anyFlying = true;
            // Without a living counter the force stays where it was last put, and the particles
            // keep flying.
            if (flight.destination.IsAlive())
                Reposition(flight.force, flight.destination, ForceOffset);
        }
        // The camera has nothing to draw between bursts, so it runs only while some system has
        // particles.
        cam.Enabled = anyFlying;
    }

    static void Burst(UIParticleType type, UIRect emitter, SoundClip? sound)
    {
        // Nothing is emitted without a canvas, so no hits will follow for a gain announced
        // beforehand.
        if (!IsInitialized || Instance.canvas is null)
            return;

        // Comes before the emitter's screen position is read, so that pending layout changes count
        // in it.
        UILayout.Flush();
        var particles = Instance.flights[(int)type].particles;
        // The parent is moved rather than the particle system itself, so each system must have
        // one.
        Instance.Reposition(particles.Object.Parent!.Transform, emitter, EmitterOffset);
        particles.Emit(ParticleCount(type));
        AudioManager.PlaySFX(sound);
    }

    /// <summary>
    /// Needs a canvas. Burst checks for it, and Release clears the particles along with it, so
    /// LateTick finds none to follow.
    /// </summary>
    void Reposition(Transform moved, UIRect rect, float depthOffset)
    {
        float depth = canvas!.PlaneDistance + depthOffset;
        moved.Position = cam.ScreenToWorld(rect.ScreenPosition, depth);
        // Things shrink with distance in a perspective view, so a scale equal to the depth keeps
        // the same size on screen whatever the plane distance.
        moved.LocalScale = new Vector3(depth);
        moved.Rotation = cam.Transform.Rotation;
    }
}
