/*
 * Sells boost time for the three parts of the current loadout, paid for with gems or by watching a
 * video. Both ways first pass RefuseIfFull and end in Charge, which adds one cell through
 * BoostShopManager and redraws the items. The video way finishes later, in the GiveReward
 * callback.
 */
using Skyrift.Ads;

namespace Skyrift.BoostShop;

/// <summary>The boost shop, where a cell of time is bought with gems or a video.</summary>
public sealed class BoostShopController : SRManager<BoostShopController>
{
    /// <summary>The body, the main weapon and the ultimate.</summary>
    public required BoostShopItem[] boostShopItem;
    public required Label responseText;
    public required Animator responseAnimator;

    /// <summary>
    /// Carries the chosen stat from WatchVideoAD to GiveReward, since the callback is told only
    /// whether the video was watched.
    /// </summary>
    int currentButtonIndex;

    public static Color GetBonusColors(BoostShopStat stat) =>
        LibrarySO.BoostShop.bonusColors[BoostShopManager.GetPercentageLevel(stat)];

    public void Init()
    {
        var loadout = CardManager.Instance.aircraftOriginal;
        boostShopItem[0].Show(loadout.aircraftParameters, loadout.aircraftSkin.itemImage);
        boostShopItem[1].Show(loadout.weaponMain, loadout.weaponMain.itemImage);
        boostShopItem[2].Show(loadout.weaponUltimate, loadout.weaponUltimate.itemImage);
    }

    public void OnOff(bool on)
    {
        if (!on)
            return;
        responseText.Text = "";
        Init();
    }

    public void PayCristals(int statIndex)
    {
        var stat = (BoostShopStat)statIndex;
        // Read before Charge, so the event reports the cells held before the purchase.
        int cellsBefore = BoostShopManager.GetCellsByTime(stat);
        // The order matters: a full stat is refused before any gems are requested.
        if (RefuseIfFull(stat) || !PlayerData.RequestGemPayment(LibrarySO.BoostShop.boostCrystalPrice, popup: true))
            return;
        Charge(stat);
        AnalyticsManager.LogAnalyticEvent(EventLogTypes.BoostShop, $"Gems_{stat}_boostCells_{cellsBefore}");
    }

    public void WatchVideoAD(int statIndex)
    {
        currentButtonIndex = statIndex;
        if (!RefuseIfFull((BoostShopStat)statIndex))
            AdsManager.Instance.ShowRewardVideoAd(GiveReward);
    }

    public void GiveReward(bool watched)
    {
        if (!watched)
            return;
        var stat = (BoostShopStat)currentButtonIndex;
        Charge(stat);
        // Here the cells are counted after the charge, unlike in the gem event.
        AnalyticsManager.LogAnalyticEvent(
            EventLogTypes.BoostShop,
            $"VideoAD_{stat}_boostCells_{BoostShopManager.GetCellsByTime(stat)}"
        );
    }

    /// <summary>
    /// Returns true when the stat already holds MaxCells, having told the player so; the caller
    /// must then stop.
    /// </summary>
    bool RefuseIfFull(BoostShopStat stat)
    {
        if (BoostShopManager.GetCellsByTime(stat) < BoostShopManager.MaxCells)
            return false;
        responseText.Text = $"<color=yellow>{stat}</color> boost time maxed!";
        responseAnimator.Fire("Response");
        return true;
    }

    void Charge(BoostShopStat stat)
    {
        BoostShopManager.ChangeStatTimer(stat, 1);
        AudioManager.PlaySFX(LibrarySO.AudioLibrary.BoostShop_ChargeOneBoostCell);
        Init();
    }
}
