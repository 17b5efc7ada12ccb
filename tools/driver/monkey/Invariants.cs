using System.Text.Json.Nodes;

namespace Skyrift.Driver;

/// <summary>What must hold whatever the player does.</summary>
public static class Invariants
{
    /// <summary>Cheap enough for every frame.</summary>
    public static void CheckBalances()
    {
        var save = SaveSystem.Save;
        if (save.coins < 0 || save.gems < 0 || save.paints < 0 || save.rankCups < 0)
            throw new DriverException(
                $"A balance is negative: {save.coins} coins, {save.gems} gems, {save.paints} paints, {save.rankCups} trophies."
            );
    }

    /// <summary>Reading mends impossible values, so a record that comes back changed held one.</summary>
    public static void CheckRecord()
    {
        if (!SaveSystem.SaveWasLoaded)
            return;

        string written = SaveDocument.Write(SaveSystem.Save);
        string reread = SaveDocument.Write(SaveDocument.Read(written));
        if (written == reread)
            return;

        var after = JsonNode.Parse(reread)!;
        var changes = JsonNode
            .Parse(written)!
            .AsObject()
            .Where(field => !JsonNode.DeepEquals(field.Value, after[field.Key]))
            .Select(field => $"{field.Key}: {field.Value?.ToJsonString()} became {after[field.Key]?.ToJsonString()}");
        throw new DriverException($"The record does not survive a write and a read.\n{string.Join("\n", changes)}");
    }

    /// <summary>The home screen, at rest, has no other screen's scene or pace left over.</summary>
    public static void CheckHome()
    {
        var scenes = Stage.Loaded.Select(scene => (Scenes)scene.Index).Order().ToList();
        if (scenes is not [Scenes.Init, Scenes.UIParticles, Scenes.Managers, Scenes.MainMenu])
            throw new DriverException($"At home, the loaded scenes are {string.Join(", ", scenes)}.");
        if (Time.Scale != 1)
            throw new DriverException($"At home, time runs at {Time.Scale} times its pace.");
    }
}
