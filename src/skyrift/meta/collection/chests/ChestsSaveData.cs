namespace Skyrift.Chests;

/// <summary>The chest slots and their queue in the save record.</summary>
public sealed class ChestsSaveData
{
    public const int SlotCount = 4;

    /// <summary>Set once the slot records have been made.</summary>
    public bool saveDataCreated;
    public List<ChestSlotData> chestSlots = [];
    public ChestsQueueInfo chestsQueueInfo = new();
    public int totalChestsReceived;
    public bool firstChestWasOpened;

    /// <summary>Makes the empty slots, the first time only.</summary>
    public void CreateSlots()
    {
        if (!saveDataCreated)
            chestSlots = [.. Enumerable.Range(0, SlotCount).Select(_ => new ChestSlotData())];
        saveDataCreated = true;
    }
}

/// <summary>What one slot holds. Its times are UTC ticks of the trusted clock.</summary>
public sealed class ChestSlotData
{
    public bool hasChest;
    public bool isOpening;
    public bool isInstant;
    public ChestIdentifier ChestIdentifier;
    public int chestArena;
    public long launchTime;
    public int fastForwardsUsed;
    public long totalFastForwardedTime;

    /// <summary>Forgets the unlocking of the last chest, as one comes or goes.</summary>
    internal void Reset(bool hasChest, int arena) =>
        (this.hasChest, chestArena, isOpening, fastForwardsUsed, totalFastForwardedTime) = (
            hasChest,
            arena,
            false,
            0,
            0
        );
}

/// <summary>The chest that starts unlocking by itself when the current one is done.</summary>
public sealed class ChestsQueueInfo
{
    public bool isServiceActive;
    public bool anyChestInQueue;
    public int queuedChestIndex;
    public long ScheduledStartOpeningTime;
}
