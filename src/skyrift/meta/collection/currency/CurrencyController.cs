/*
 * Moves the saved balance and the number on the screen along two paths. The Add methods queue a
 * gain with its counter and raise the balance in the save record straight away, and the Hit
 * methods later move the visible number as particles land. Current is null while there is no bar,
 * and then gains are still saved but nothing is shown.
 */
namespace Skyrift;

/// <summary>The menu's bar of coins, gems and paints. A gain is saved at once, and counted up as its particles land.</summary>
public sealed class CurrencyController : SRManager<CurrencyController>
{
    public required CurrencyCounter coins;
    public required CurrencyCounter gems;
    public required CurrencyCounter paints;

    static SaveDatabase Save => SaveSystem.Save;

    public static void AddCoins(int value) => Add(Current?.coins, UIParticleType.Coin, ref Save.coins, value);

    public static void AddGems(int value) => Add(Current?.gems, UIParticleType.Gem, ref Save.gems, value);

    public static void AddPaints(int value) => Add(Current?.paints, UIParticleType.Paint, ref Save.paints, value);

    /// <summary>Adds an amount of currency and bursts its particles, from the bar's own emitter unless one is given.</summary>
    public static void AddWithBurst(RewardType currency, int value, UIRect? emitter = null)
    {
        (Action<int> add, var counter) = currency switch
        {
            RewardType.Coin => ((Action<int>)AddCoins, Current?.coins),
            RewardType.Gem => (AddGems, Current?.gems),
            RewardType.Paint => (AddPaints, Current?.paints),
            _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "Not a currency."),
        };
        // Comes before the burst, so that a landing particle finds its gain already queued.
        // Without a bar the particles have nowhere to fly, so only the balance changes.
        add(value);
        if (counter is not null)
            UIParticlesController.BurstReward(currency, emitter ?? counter.defaultEmitter);
    }

    /// <summary>
    /// The counter needs the balance for the moment its last queue is done, when it shows that
    /// instead of adding a share.
    /// </summary>
    public static void CoinHit() => Current?.coins.Hit(Save.coins);

    public static void GemHit() => Current?.gems.Hit(Save.gems);

    public static void PaintHit() => Current?.paints.Hit(Save.paints);

    /// <summary>Shows the saved balances at once.</summary>
    public static void UpdatePlayerCurrency()
    {
        Current?.coins.CatchUp(Save.coins);
        Current?.gems.CatchUp(Save.gems);
        Current?.paints.CatchUp(Save.paints);
    }

    protected override void OnBegin()
    {
        UIParticlesController.FixForcePositions(UIParticleType.Coin, coins.destination);
        UIParticlesController.FixForcePositions(UIParticleType.Gem, gems.destination);
        UIParticlesController.FixForcePositions(UIParticleType.Paint, paints.destination);
        UpdatePlayerCurrency();
    }

    static void Add(CurrencyCounter? counter, UIParticleType kind, ref int balance, int value)
    {
        // Must run before the balance grows. With 100 coins, a gain of 50 and no particles in
        // flight, the label starts from 100 while the record goes to 150.
        counter?.Expect(new ParticleHitQueue(kind, value), balance);
        balance = Saturating.Add(balance, value);
    }
}
