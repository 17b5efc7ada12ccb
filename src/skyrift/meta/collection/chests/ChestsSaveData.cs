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
}

/// <summary>What one slot holds. Its times are ticks of the trusted local clock.</summary>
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
}

/// <summary>The chest that starts unlocking by itself when the current one is done.</summary>
public sealed class ChestsQueueInfo
{
    public bool isServiceActive;
    public bool anyChestInQueue;
    public int queuedChestIndex;
    public long ScheduledStartOpeningTime;
}
