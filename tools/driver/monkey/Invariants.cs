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
        if (written != reread)
            throw new DriverException($"The record does not survive a write and a read.\n{Changes(written, reread)}");
    }

    /// <summary>Once the game has quit, the backend holds what it had in memory, rewards that were on show included.</summary>
    /// <remarks>A record that the player has removed is not written again, so none at all is no fault.</remarks>
    public static void CheckStored(GameDriver game)
    {
        if (!SaveSystem.SaveWasLoaded || game.StoredDocument() is not { } stored)
            return;

        string held = SaveDocument.Write(OwedRewards.CountedInto(SaveSystem.Save));
        string reread = SaveDocument.Write(SaveDocument.Read(stored));
        if (held != reread)
            throw new DriverException($"The stored record is not the one that the game held.\n{Changes(held, reread)}");
    }

    static string Changes(string before, string after)
    {
        var then = JsonNode.Parse(after)!;
        return string.Join(
            "\n",
            JsonNode
                .Parse(before)!
                .AsObject()
                .Where(field => !JsonNode.DeepEquals(field.Value, then[field.Key]))
                .Select(field => $"{field.Key}: {field.Value?.ToJsonString()} became {then[field.Key]?.ToJsonString()}")
        );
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
