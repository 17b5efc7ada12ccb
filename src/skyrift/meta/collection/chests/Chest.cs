namespace Skyrift.Chests;

/// <summary>A tier's template, or one chest that was made from it.</summary>
public sealed class Chest
{
    /// <summary>Without the word "Chest".</summary>
    public string chestName = "";
    public ChestIdentifier chestIdentifier;
    public Sprite? chestClosed;
    public Sprite? chestOpened;
    public TimeValue openTime = new();
    public ChestContentInfo chestData;
    public int chestArena;
    public bool isInstant;
}
