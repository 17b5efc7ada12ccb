/*
 * Fills one panel from either of two sources: OpenFromChestSlot takes a slot, OpenFromShop an
 * offer. For a slot, its state decides the panel state, which in turn decides the visible
 * sub-panels and the gem price. While active, the panel follows the chest events: a start runs its
 * countdown, ticks redraw the time and price, and the end of a countdown fills the panel anew
 * unless an offer is shown. The slot and panel state are static, so the static button handlers can
 * read them.
 */
namespace Skyrift.Chests;

/// <summary>Describes a slot's chest, or one that the shop offers, with the actions that its state allows.</summary>
public sealed partial class ChestInfoPanelController : SRManager<ChestInfoPanelController>
{
    public enum ChestInfoPanelState
    {
        None,
        StartUnlock,
        ReadyToOpen,
        Opening,
        AnotherIsLaunched,
        Shop,
    }

    const string GemTag = "<sprite=0>";

    public required Image imageChestIcon;
    public required Label textChestName,
        textChestArena;
    public required SceneObject panelShopBuy,
        panelStartUnlock,
        panelReadyToOpen,
        panelOpening,
        panelAnotherIsLaunched;
    public required SceneObject button_PanelOpening_SpeedUp,
        panelQueue,
        buttonQueueChest,
        buttonChestIsAlreadyQueued;
    public required Label text_Shop_Buy,
        text_PanelAnotherIsOpening_BuyPrice,
        text_PanelStartOpening_penTime,
        textCountdownTimer,
        textCountdownGemPrice;

    /// <summary>The colours of a price that the player can pay, and of one that they cannot.</summary>
    public required Color affordableColor,
        tooDearColor;
    public required CountDownUpdater countDownUpdater;

    /// <summary>
    /// Null while a slot's chest is shown. Otherwise it is both the offer to buy and the sign that
    /// a countdown's end must leave the panel alone.
    /// </summary>
    public GameReward? shopReward;

    /// <summary>The slot that was last shown.</summary>
    public static ChestSlot? chestSlot { get; private set; }
    /// <summary>
    /// Follows slots only: OpenFromShop shows the Shop panels without storing that state here.
    /// </summary>
    public static ChestInfoPanelState chestInfoPanelState { get; private set; }

    /// <summary>What it costs to open the shown chest now.</summary>
    static int GemPrice =>
        chestInfoPanelState switch
        {
            ChestInfoPanelState.Opening => chestSlot!.countDownPrice,
            ChestInfoPanelState.AnotherIsLaunched => ChestManager.CalculateChestOpeningGemPriceByTime(
                ChestManager.GetCorrectOpenTimeOfChestSlot(chestSlot!).TimeSpan()
            ),
            _ => 1,
        };

    /// <summary>
    /// A missing slot and an empty one both give None, for which StatePanelActivator hides all its
    /// panels.
    /// </summary>
    public static ChestInfoPanelState DetermineChestInfoPanelState(ChestSlot? slot) =>
        slot?.chestSlotState switch
        {
            ChestSlotState.TapToUnlock => ChestInfoPanelState.StartUnlock,
            ChestSlotState.AnotherIsLaunched => ChestInfoPanelState.AnotherIsLaunched,
            ChestSlotState.Opening => ChestInfoPanelState.Opening,
            ChestSlotState.ReadyToOpen => ChestInfoPanelState.ReadyToOpen,
            _ => ChestInfoPanelState.None,
        };

    public void OpenFromChestSlot(ChestSlot slot)
    {
        (chestSlot, shopReward) = (slot, null);
        // Must be set before the prices and the countdown are shown, because GemPrice and
        // ShowCountdown choose by it.
        chestInfoPanelState = DetermineChestInfoPanelState(slot);
        StatePanelActivator(chestInfoPanelState);
        Describe(
            slot.chest,
            $"{slot.chest.chestName} Chest",
            slot.chest.chestArena,
            ChestManager.OpensAsFirstChest(slot.IsInstant)
        );
        // A countdown may be left from a slot that was shown earlier, and only an unlocking chest
        // has a use for one.
        if (chestInfoPanelState != ChestInfoPanelState.Opening)
            countDownUpdater.StopAndClear();

        text_PanelStartOpening_penTime.Text = $"<sprite=0> {slot.OpenTimeText}";
        // The slot works out both flags in UpdateChestQueueStates; the panel repeats its last
        // result.
        buttonQueueChest.Active = slot.queue;
        buttonChestIsAlreadyQueued.Active = slot.queued;
        ShowPrice(text_PanelAnotherIsOpening_BuyPrice);
        OnOffSpeedUpButton();
        ShowCountdown();
    }

    /// <summary>
    /// Drops a shown offer as well, since OpenFromChestSlot clears shopReward.
    /// </summary>
    public void RefreshChestInfoPanel(ChestSlot slot) => OpenFromChestSlot(slot);

    public void OpenFromShop(GameReward reward, int gemPrice)
    {
        shopReward = reward;
        StatePanelActivator(ChestInfoPanelState.Shop);
        var tier = reward.chestIdentifier;
        // An offer has no slot to take an arena from, so the player's current arena sets its
        // contents.
        Describe(LibrarySO.Chests[tier], tier.ToString(), RankManager.currentArena, isFirstChest: false);
        text_Shop_Buy.ShowNumber(gemPrice, suffix: GemTag);
    }

    public void StatePanelActivator(ChestInfoPanelState state)
    {
        panelShopBuy.Active = state == ChestInfoPanelState.Shop;
        panelStartUnlock.Active = state == ChestInfoPanelState.StartUnlock;
        panelReadyToOpen.Active = state == ChestInfoPanelState.ReadyToOpen;
        panelOpening.Active = state == ChestInfoPanelState.Opening;
        panelAnotherIsLaunched.Active = panelQueue.Active = state == ChestInfoPanelState.AnotherIsLaunched;
    }

    /// <summary>
    /// Hidden when no slot has been shown, or when the chest has used up its videos.
    /// </summary>
    public void OnOffSpeedUpButton() =>
        button_PanelOpening_SpeedUp.Active = chestSlot is not null && ChestManager.CanFastForward(chestSlot);

    /// <summary>
    /// Redraws the price and its colour; no button is hidden or shown here.
    /// </summary>
    public void OnOffInstantOpenButton() => ShowPrice(textCountdownGemPrice);

    protected override void OnCreate()
    {
        // Static values outlive the component, so without this reset a new panel would begin with
        // the slot of an earlier one.
        base.OnCreate();
        (chestSlot, chestInfoPanelState) = (null, ChestInfoPanelState.None);
    }

    protected override void OnActivated()
    {
        // Each handler added here needs its removal in OnDeactivated, or it would run twice after
        // the next activation.
        GameEvent.Chest_StartOpening.Event += OnStartOpening;
        GameEvent.Chest_CountDownTick.Event += OnCountDownTick;
        GameEvent.Chest_CountDownExpired.Event += OnCountDownExpired;
        GameEvent.Chest_FastForward.Event += OnFastForward;
        GameEvent.Chest_Open.Event += OnOpen;
    }

    protected override void OnDeactivated()
    {
        GameEvent.Chest_StartOpening.Event -= OnStartOpening;
        GameEvent.Chest_CountDownTick.Event -= OnCountDownTick;
        GameEvent.Chest_CountDownExpired.Event -= OnCountDownExpired;
        GameEvent.Chest_FastForward.Event -= OnFastForward;
        GameEvent.Chest_Open.Event -= OnOpen;
    }

    void OnStartOpening(ChestSlot slot)
    {
        AudioManager.PlaySFX(LibrarySO.AudioLibrary.chests_StartUnlocking);
        // Launch refreshes the slot states before it raises this event, so the slot is already
        // marked as unlocking here.
        countDownUpdater.Run("Info Panel", slot);
    }

    /// <summary>
    /// The slot that ticked is not compared, as ShowCountdown draws the figures stored in the shown
    /// slot.
    /// </summary>
    void OnCountDownTick(ChestSlot slot) => ShowCountdown();

    // An offer that is being read must not turn into another chest under the player's finger.
    void OnCountDownExpired(ChestSlot slot)
    {
        if (shopReward is null)
            RefreshChestInfoPanel(slot);
    }

    void OnFastForward(ChestSlot slot)
    {
        // The panel may be counting another slot, or none, and that countdown must not take this
        // skip.
        if (slot == countDownUpdater.chestSlot)
            countDownUpdater.SetFastForwardedTime(slot.Saved.totalFastForwardedTime);
        OnOffSpeedUpButton();
    }

    void OnOpen(ChestSlot slot)
    {
        if (slot == countDownUpdater.chestSlot)
            countDownUpdater.StopAndClear();
    }

    void ShowCountdown()
    {
        // In the Opening state chestSlot cannot be null, because OpenFromChestSlot sets both
        // together.
        if (chestInfoPanelState != ChestInfoPanelState.Opening)
            return;
        textCountdownTimer.Text = chestSlot!.countDownTimespan.ToString_HHMMSS();
        OnOffInstantOpenButton();
    }

    void ShowPrice(Label label)
    {
        label.ShowNumber(GemPrice, suffix: GemTag);
        // Having exactly the price is enough: 5 gems for a price of 5 give the affordable colour,
        // 4 do not.
        label.Color = SaveSystem.Save.gems < GemPrice ? tooDearColor : affordableColor;
    }
}
