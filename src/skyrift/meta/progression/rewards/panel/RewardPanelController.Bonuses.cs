/*
 * Offers coins, paints and an extra card for watching videos on a chest's final screen.
 * PrepareBonuses has to run first for each chest, as it rolls the card, notes the paint amount and
 * labels the buttons. Each public method hands its claimed flag and its grant to OfferVideo, which
 * runs the grant once the video has been watched. The grant sets the flag, and Init clears all
 * three for the next reveal.
 */
using Skyrift.Ads;

namespace Skyrift;

// The final screen's three videos, each good once for a chest.
public sealed partial class RewardPanelController
{
    const int BaseBonusCoins = 15;

    public required IRevealedCard extraCard;
    public required BonusButton bonusCoinsReward,
        bonusPaintsReward,
        bonusCardReward;

    public GameReward extraCardReward = new();
    public bool bonusCoinsClaimed,
        bonusPaintsClaimed,
        bonusCardClaimed;

    int bonusPaints;

    /// <summary>
    /// The cast drops the fraction: a multiplier of 1.5 makes 22.5, which pays 22 coins.
    /// </summary>
    static int BonusCoinCount => (int)(AdsManager.abTestingVideoRewardOnOpenChestMultiplier * BaseBonusCoins);

    public void ExtraCard() => OfferVideo(bonusCardClaimed, "Chest Extra card", GrantExtraCard);

    public void BonusCoins() => OfferVideo(bonusCoinsClaimed, "Chest bonus Coins", GrantBonusCoins);

    public void BonusPaints() => OfferVideo(bonusPaintsClaimed, "Chest bonus Colors", GrantBonusPaints);

    static void GrantCurrency(BonusButton button, RewardType currency, int amount, RewardState sound)
    {
        button.MarkClaimed();
        PlayAudio(sound);
        CurrencyController.AddWithBurst(currency, amount, button.text.Rect);
    }

    void PrepareBonuses(Chest chest)
    {
        extraCardReward = RewardManager.CreateExtraCard(chest.chestIdentifier);
        bonusPaints = chest.chestData.colorVideoRewardCount;
        bonusCoinsReward.Offer(BonusCoinCount);
        bonusPaintsReward.Offer(bonusPaints);
        bonusCardReward.Offer(extraCardReward.rewardCount);
    }

    void OfferVideo(bool claimed, string analyticsText, Action grant)
    {
        if (claimed)
            return;
        AdsManager.Instance.ShowRewardVideoAd(watched =>
        {
            // The answer comes later, when the panel may be gone, and the grants touch its buttons
            // and animator.
            if (watched && !IsDestroyed)
                grant();
        });
        // Logged when the video is asked for, whether or not it is watched to the end.
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.VideoAds, analyticsText);
    }

    void GrantExtraCard()
    {
        var card = extraCardReward.card!;
        bonusCardClaimed = true;
        bonusCardReward.MarkClaimed();
        // The flag and the picture are set before the card is granted, because a new card would
        // otherwise be shown as one already owned.
        animator.Set(CardIsUnlockedFlag, card.isUnlocked);
        ShowCard(extraCard, card, extraCardReward.rewardCount);
        RewardManager.ApplyReward(extraCardReward, showBurst: false);
        animator.Fire(ExtraCardTrigger);
    }

    void GrantBonusCoins()
    {
        bonusCoinsClaimed = true;
        GrantCurrency(bonusCoinsReward, RewardType.Coin, BonusCoinCount, RewardState.Coin);
    }

    void GrantBonusPaints()
    {
        bonusPaintsClaimed = true;
        GrantCurrency(bonusPaintsReward, RewardType.Paint, bonusPaints, RewardState.Paint);
    }
}
