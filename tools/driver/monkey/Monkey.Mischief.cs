using System.Text.Json.Nodes;

namespace Skyrift.Driver;

// What it does to the window, the clocks and the stored record.
public sealed partial class Monkey
{
    const int MostDamage = 16;

    /// <summary>Long enough for the game to notice, and far shorter than the patience of the way home.</summary>
    const float LongestOutage = 30;

    /// <summary>What the game logs, as it should, when the server does not answer.</summary>
    static readonly string[] OutageErrors = ["Error while request", "Couldn't login to the cloud"];

    double? serverBackAt;

    static readonly Vector2[] WindowSizes = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080)];

    static readonly TimeSpan[] LongestJumps =
    [
        TimeSpan.FromMinutes(2),
        TimeSpan.FromHours(3),
        TimeSpan.FromDays(2),
        TimeSpan.FromDays(40),
    ];

    TimeSpan AnyJump => chance.Pick(LongestJumps) * chance.Fraction();

    void Resize()
    {
        Display.Size = chance.Pick(WindowSizes);
        Travels.Note($"resize to {Display.Size}");
    }

    void Stumble()
    {
        game.FrameSeconds = chance.Range(0.05f, 0.5f);
        Travels.Note($"a frame takes {game.FrameSeconds:F2} s for a moment");
        game.Step();
    }

    void StepOut() => Leave(TimeSpan.FromSeconds(chance.Range(0, 15f)));

    void StayAway() => Leave(TimeSpan.FromSeconds(16) + AnyJump);

    void Leave(TimeSpan absence)
    {
        Travels.Note($"leave for {absence}");
        game.LeaveFor(absence.TotalSeconds);
    }

    /// <summary>Stops the server, which comes back after a while of play.</summary>
    void CutServer()
    {
        serverBackAt = Now + chance.Range(0, LongestOutage);
        Travels.Note($"the server goes away until {serverBackAt:F2} s");
        game.Backend.Stop();
        Travels.Outages++;
    }

    void BringServerBack()
    {
        if (serverBackAt is not { } back || Now < back)
            return;
        Travels.Note("the server is back");
        game.Backend.Start();
        serverBackAt = null;
    }

    /// <summary>Gets in between the write and the read of a restart.</summary>
    void DamageRecord()
    {
        StayAway();
        var record = JsonNode.Parse(game.StoredDocument()!)!.AsObject();
        var changes = Enumerable
            .Range(0, chance.Range(1, MostDamage))
            .Select(_ => RecordDamage.Inflict(record, chance));
        Travels.Note($"damage the record: {string.Join(", ", changes)}");
        game.StoreDocument(record.ToJsonString());
    }

    void JumpClock()
    {
        var jump = AnyJump;
        if (chance.Range(0, 4) > 0)
        {
            Travels.Note($"{jump} go by");
            game.PassTime(jump);
            return;
        }

        // Out of the window, which is where a clock is set.
        GameLoop.SetFocus(false);
        game.Clock.DeviceError = chance.Pick([jump, -jump, TimeSpan.Zero]);
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "Abroad",
            TimeSpan.FromHours(chance.Range(-12, 15)),
            "",
            ""
        );
        Travels.Note($"set the clock {game.Clock.DeviceError} ahead, in zone {game.Clock.Zone.BaseUtcOffset}");
        GameLoop.SetFocus(true);
    }
}
