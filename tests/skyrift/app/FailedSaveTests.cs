/*
 * Makes saving fail, by filling the server's disk or by a record larger than
 * ICloud.MaxDocumentBytes, and checks what the player is told and what survives. The tests change
 * game.Save, wait for the game to write it, call Settle so the answer has arrived, and compare
 * with the document in the backend's store. The store, not the game's memory, shows what was
 * really kept.
 */
using System.Text;
using Skyrift.Driver;
using Skyrift.Services;

namespace Skyrift.Tests;

public sealed class FailedSaveTests : IDisposable
{
    const string Notice = "UnsavedNotice";

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [GameTheory]
    [InlineData("full disk", "its disk may be full")]
    [InlineData("oversized record", "larger than the server keeps")]
    public void AFailingWriteIsShownOnTheHomeScreenUntilOneIsKeptAndLosesNothing(string cause, string reason)
    {
        game.StartAsVeteran(save => save.coins = 1);
        // The version string alone has as many one-byte letters as the limit allows bytes, so the
        // rest of the record takes it over.
        if (cause == "full disk")
            game.Backend.FillDisk();
        else
            game.Save.applicationVersion = new string('v', ICloud.MaxDocumentBytes);
        game.Save.coins = 2;
        game.Wait(seconds: 7);
        Settle();
        Assert.True(game.Shows(Notice));
        Assert.True(game.Sees(reason));
        // The failed write must leave the earlier document whole, so the store still has 1 coin.
        Assert.Equal(1, Stored().coins);

        // Both causes are lifted, whichever was set. The coins are not set again, so the 2 that
        // arrives is the value the game held through the failure.
        game.Backend.FreeDisk();
        game.Save.applicationVersion = "";
        game.Wait(seconds: 4);
        Settle();
        Assert.False(game.Shows(Notice));
        Assert.Equal(2, Stored().coins);
    }

    [GameFact]
    public void QuittingOnAFullDiskSaysSoAndTheNextLaunchHasWhatWasKept()
    {
        game.StartAsVeteran(save => save.coins = 1);
        game.Backend.FillDisk();
        game.Save.coins = 2;
        game.Quit();

        Assert.Equal(WriteProblem.NotStored, game.Services.LastSaveProblem);
        Assert.Equal(
            "Skyrift closed without saving your latest progress. The server could not store it: its disk may be full.",
            UnsavedProgress.AtQuit(game.Services.LastSaveProblem)
        );
        game.Backend.FreeDisk();
        game.NextLaunch(next =>
        {
            next.Start();
            // The 2 was only in the memory of the launch that quit, so the last kept value, 1,
            // comes back.
            Assert.Equal(1, next.Save.coins);
            Assert.False(next.Shows(Notice));
        });
    }

    public static TheoryData<string> OversizedRecords() => ["cards", "list", "name"];

    [GameTheory]
    [MemberData(nameof(OversizedRecords))]
    public void AnOversizedRecordIsMendedOnReadAndSavedFromThenOn(string hostile)
    {
        // Each case swells a different part: unknown cards, reward indexes from 1,000,000 up, or a
        // name of one letter under 400,000 combining marks.
        game.StoreVeteran(save =>
        {
            if (hostile == "cards")
                save.savedCardList.AddRange(
                    Enumerable.Range(0, 12_000).Select(i => new CardSaveInfo($"NoSuchCard{i:D5}", true, true, 0, 9, 3))
                );
            else if (hostile == "list")
                save.claimedRankRewardIndexes.AddRange(Enumerable.Range(1_000_000, 140_000));
            else
                save.playerName = "a" + new string('\u0301', 400_000);
        });
        // As the game writes it, the record is too large to be kept; the marks are stored unescaped, as they may be.
        string written = StoredDocument();
        Assert.True(Encoding.UTF8.GetByteCount(written) > ICloud.MaxDocumentBytes);
        // Escaped, a mark takes six bytes, and as UTF-8 it takes two, so the 400,000 marks shrink
        // from 2,400,000 bytes to 800,000.
        game.StoreDocument(written.Replace(@"\u0301", "\u0301"));

        game.Start();
        game.Save.coins = 4321;
        game.Wait(seconds: 7);
        Settle();

        Assert.False(game.Shows(Notice));
        Assert.True(Encoding.UTF8.GetByteCount(StoredDocument()) <= ICloud.MaxDocumentBytes);
        var stored = Stored();
        Assert.Equal(4321, stored.coins);
        Assert.DoesNotContain(stored.savedCardList, card => card.cardID.StartsWith("NoSuchCard"));
        Assert.DoesNotContain(stored.claimedRankRewardIndexes, index => index >= 1_000_000);
        // Counted in code points, so each combining mark counts, although a reader would see them
        // all as one letter.
        Assert.True(stored.playerName.EnumerateRunes().Count() <= PlayerName.MaxCodePoints);
    }

    /// <summary>Lets the writes under way be answered, and the game see how.</summary>
    void Settle()
    {
        // Wait wraps a failed write in an AggregateException. Failure is an expected outcome here,
        // so it is swallowed, and the step after it lets the game react to the answer.
        try
        {
            game.Services.Cloud.Flush().Wait();
        }
        catch (AggregateException) { }
        game.Step();
    }

    /// <summary>
    /// Needs a signed-in user, which there is after StoreVeteran as well as after a start.
    /// </summary>
    string StoredDocument() => game.Backend.Store.ReadSave(game.Services.Cloud.CurrentUser!.UserId)!;

    SaveDatabase Stored() => SaveDocument.Read(StoredDocument());
}
