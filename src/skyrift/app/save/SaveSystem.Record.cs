namespace Skyrift.Core.SaveSystem;

public sealed partial class SaveSystem : SRManager<SaveSystem>
{
    /// <summary>The record in memory, changed in place. It is replaced whole when the stored one has been read.</summary>
    public static SaveDatabase Save { get; private set; } = new();
}
