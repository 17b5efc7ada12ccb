/*
 * Reaches the one instance's slots through static methods, by index or along the whole row, and
 * leaves the work to each slot.
 */
namespace Skyrift.Chests;

/// <summary>The row of chest slots on the home screen.</summary>
public sealed class ChestsController : SRManager<ChestsController>
{
    /// <summary>In the order of the saved slots.</summary>
    public required List<ChestSlot> chestSlots;

    public static ChestSlot GetChestSlotByIndex(int index) => Instance.chestSlots[index];

    public static void AssignChestToSlot(int index, Chest chest, bool loadedFromSave) =>
        GetChestSlotByIndex(index).AssignChestToSlot(chest, loadedFromSave);

    public static void UpdateChestSlotStates(List<ChestSlotState> states)
    {
        // Pairs by position and stops at the shorter list: with 4 slots and 3 states, the last
        // slot keeps what it had.
        foreach (var (slot, state) in Instance.chestSlots.Zip(states))
            slot.UpdateChestSlotState(state);
    }

    public static void OpenChestInfoPanel(ChestSlot slot)
    {
        MenuAnimations.GoToMenuState(MenuState.ChestInfo);
        ChestInfoPanelController.Instance.OpenFromChestSlot(slot);
    }
}
