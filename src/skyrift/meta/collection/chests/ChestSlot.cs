/*
 * Draws one slot from the state it is handed and reaches its lasting data through Saved, which
 * looks up the save record by the slot's place in ChestsController's list. UpdateChestSlotState
 * takes each new state, swaps panels, picture and texts, and runs the countdown for an unlocking
 * chest. The chest must be assigned before that, as its picture and opening time are read there.
 * Chest events are shared by the slots, so handlers compare the slot they are given before
 * touching their own countdown. Each tick stores the time left and the gem price, which the info
 * panel reads too.
 */
namespace Skyrift.Chests;

/// <summary>One chest slot on the home screen: shows its state, counts its chest down, and forwards the tap.</summary>
public sealed class ChestSlot : Component
{
    /// <summary>
    /// The animator is fired by name, so its triggers must be called the same.
    /// </summary>
    public const string GetChestTrigger = "GetChest";
    public const string LaunchTrigger = "Launch";

    static readonly Vector2 RestingPlace = new(0, 47);
    static readonly Vector2 UnlockingPlace = new(0, 75);

    public required Box chestBG;
    public required Image chestImage;
    public required Animator animator;
    public required Label textChestArena,
        textChestHoursTapToUnlock,
        textChestHoursAnotherIsLaunched,
        textCountdownTimer,
        textCountdownGemPrice;
    public required BoxStyle chestBGEmpty,
        chestBGTapToUnlock,
        chestBGAnotherIsLaunched,
        chestBGOpening,
        chestBGReady;
    public required SceneObject queuePanel_queue,
        queuePanel_queued;
    public required SceneObject statePanelEmpty,
        statePanelAnotherIsLaunched,
        statePanelTapToUnlock,
        statePanelOpening,
        statePanelReady,
        specularReady;
    public required CountDownUpdater countDownUpdater;

    /// <summary>
    /// Not null even for an empty slot, because UpdateChestSlotState reads it in every state. It
    /// also stays after the slot is emptied: OpenChest takes the tier for the reveal from it once
    /// the record is reset.
    /// </summary>
    public Chest chest = new();
    public ChestSlotState chestSlotState;

    /// <summary>The time left at the last step of the countdown.</summary>
    public TimeSpan countDownTimespan;
    public int countDownPrice;

    /// <summary>Whether this chest may be queued, and whether it is the one that has been.</summary>
    public bool queue,
        queued;

    /// <summary>
    /// The slot list and the saved list must keep the same order, since this index is used for
    /// both. A slot outside the list gets -1, with which Saved and IsInstant fail.
    /// </summary>
    public int SlotIndex => ChestsController.Instance.chestSlots.IndexOf(this);
    public ChestSlotData Saved => ChestManager.saveData.chestSlots[SlotIndex];
    public bool IsInstant => ChestManager.CheckSaveIfChestSlotIsInstant(SlotIndex);
    public bool IsLaunched => chestSlotState is ChestSlotState.Opening or ChestSlotState.ReadyToOpen;
    public bool ReadyToOpen => chestSlotState == ChestSlotState.ReadyToOpen;
    public bool IsQueueable => ChestManager.IfQueueOptionIsAvailableForChestSlot(this);
    public string OpenTimeText => ChestManager.GetTimeValueNiceText(ChestManager.GetCorrectOpenTimeOfChestSlot(this));

    public void AssignChestToSlot(Chest assigned, bool loadedFromSave)
    {
        chest = assigned;
        // A chest from the save was received earlier, so only a new one gets the sound and the
        // animation.
        if (!loadedFromSave)
            PlayChestAssignAnimation();
    }

    public void UpdateChestSlotState(ChestSlotState state)
    {
        chestSlotState = state;
        statePanelEmpty.Active = state == ChestSlotState.Empty;
        statePanelTapToUnlock.Active = state == ChestSlotState.TapToUnlock;
        statePanelAnotherIsLaunched.Active = state == ChestSlotState.AnotherIsLaunched;
        statePanelOpening.Active = state == ChestSlotState.Opening;
        statePanelReady.Active = specularReady.Active = ReadyToOpen;

        chestImage.Object.Active = state != ChestSlotState.Empty;
        chestImage.Sprite = chest.chestClosed;
        // Unlocking moves the picture by 28 in Y, from 47 to 75.
        chestImage.Rect.Position = state == ChestSlotState.Opening ? UnlockingPlace : RestingPlace;
        chestBG.Style = state switch
        {
            ChestSlotState.TapToUnlock => chestBGTapToUnlock,
            ChestSlotState.AnotherIsLaunched => chestBGAnotherIsLaunched,
            ChestSlotState.Opening => chestBGOpening,
            ChestSlotState.ReadyToOpen => chestBGReady,
            _ => chestBGEmpty,
        };
        textChestHoursTapToUnlock.Text = textChestHoursAnotherIsLaunched.Text = OpenTimeText;
        textChestArena.Text = $"Arena {Saved.chestArena}";
        UpdateChestQueueStates();

        // Goes by the state and not by a start event, so a chest that was unlocking when the game
        // closed is counted again after loading.
        if (state == ChestSlotState.Opening)
            ResumeSavedChest();
    }

    public void ResumeSavedChest() => countDownUpdater.Run("Slot Resume", this);

    public void UpdateChestQueueStates()
    {
        bool isWaiting = ChestManager.IsChestQueueService() && chestSlotState == ChestSlotState.AnotherIsLaunched;
        queuePanel_queue.Active = queue = IsQueueable;
        // For a waiting chest with the service active, queue is false only when the place is
        // taken, so !queue guards against an old index. If the place is free and the index still
        // says 2, slot 2 shows that it can be queued, not that it is.
        queuePanel_queued.Active = queued =
            isWaiting && !queue && ChestManager.saveData.chestsQueueInfo.queuedChestIndex == SlotIndex;
    }

    public void Button_OnChestSlotClicked()
    {
        // Only a ready chest opens at the tap. Other chests bring up the info panel, and an empty
        // slot ignores the tap.
        if (ReadyToOpen)
        {
            ChestManager.OpenChest(this);
        }
        else if (chestSlotState != ChestSlotState.Empty)
        {
            ChestsController.OpenChestInfoPanel(this);
            UIButtons.SoundButtonStandard();
        }
    }

    public void PlayChestAssignAnimation()
    {
        AudioManager.PlaySFX(LibrarySO.AudioLibrary.chests_GetNewChest);
        animator.Fire(GetChestTrigger);
    }

    public void PlayChestStartOpeningAnimation() => animator.Fire(LaunchTrigger);

    protected override void OnActivated()
    {
        GameEvent.Chest_StartOpening.Event += OnStartOpening;
        GameEvent.Chest_CountDownTick.Event += OnCountDownTick;
        GameEvent.Chest_CountDownExpired.Event += StopCounting;
        GameEvent.Chest_FastForward.Event += OnFastForward;
        // Queueing and opening share a handler, as both can free or take the single queue place.
        GameEvent.Chest_Queued.Event += OnQueuedOrOpened;
        GameEvent.Chest_Open.Event += OnQueuedOrOpened;
    }

    protected override void OnDeactivated()
    {
        GameEvent.Chest_StartOpening.Event -= OnStartOpening;
        GameEvent.Chest_CountDownTick.Event -= OnCountDownTick;
        GameEvent.Chest_CountDownExpired.Event -= StopCounting;
        GameEvent.Chest_FastForward.Event -= OnFastForward;
        GameEvent.Chest_Queued.Event -= OnQueuedOrOpened;
        GameEvent.Chest_Open.Event -= OnQueuedOrOpened;
    }

    void OnStartOpening(ChestSlot slot)
    {
        // The event reaches the other active slots too, and only the launched one may count and
        // animate.
        if (slot != this)
            return;
        countDownUpdater.Run("Slot Opening Start", this);
        PlayChestStartOpeningAnimation();
    }

    void OnCountDownTick(ChestSlot slot)
    {
        if (slot != this)
            return;
        countDownTimespan = countDownUpdater.Remaining;
        // At 10 gems an hour, 1:30:59 left costs 1.5 × 10 = 15 gems, and 0:00:40 left costs the
        // least price of 1.
        countDownPrice = ChestManager.CalculateChestOpeningGemPriceByTime(countDownTimespan);
        textCountdownTimer.Text = countDownTimespan.ToString_HHMMSS();
        textCountdownGemPrice.ShowNumber(countDownPrice, suffix: " <sprite=0>");
    }

    void OnFastForward(ChestSlot slot)
    {
        if (slot != this)
            return;
        Log.Info("Chest Fast Forward - Slot");
        // Hands over the whole skipped time, not the last skip: after two skips of 15 minutes it
        // is 30 minutes.
        countDownUpdater.SetFastForwardedTime(Saved.totalFastForwardedTime);
    }

    void OnQueuedOrOpened(ChestSlot slot)
    {
        // Done whichever slot the event names, because one slot's place in the queue decides
        // whether the others may be queued.
        UpdateChestQueueStates();
        StopCounting(slot);
    }

    void StopCounting(ChestSlot slot)
    {
        // Other slots' chests go on counting when this event is not theirs.
        if (slot == this)
            countDownUpdater.StopAndClear();
    }
}
