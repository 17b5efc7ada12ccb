namespace Skyrift.Shop;

/// <summary>What a pack's tile and an offer banner share: a pack that one click grants, and a double click grants once.</summary>
public abstract class PackOffer : Component
{
    const float RepeatSeconds = 0.5f;

    /// <summary>It was granted a moment ago.</summary>
    bool rame;

    public ShopPack shopPack { get; protected set; } = new();

    public static bool ShopPackContainsOnlyCurrency(ShopPack pack)
    {
        bool onlyCurrency = pack.rewards.TrueForAll(reward => reward.IsCurrency);
        Log.Info($"Currency: {onlyCurrency}");
        return onlyCurrency;
    }

    public virtual void OnPurchaseComplete()
    {
        if (rame)
            return;

        rame = true;
        MainLoopDispatcher.ExecuteOnMain(() => rame = false, RepeatSeconds);
        bool onlyCurrency = ShopPackContainsOnlyCurrency(shopPack);
        if (onlyCurrency)
            AudioManager.PlaySFX(LibrarySO.AudioLibrary.currency_CoinsEmit);
        Grant(onlyCurrency);
    }

    protected abstract void Grant(bool onlyCurrency);
}
