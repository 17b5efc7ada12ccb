/*
 * Ready-made messages describe each stage of start-up and each way it can fail. A message without
 * advice reports plain progress, and one with advice counts as a problem, which IsProblem works
 * out from that alone. The instances are shared and immutable, and as records they compare by
 * their text and flag, not by identity.
 */
namespace Skyrift;

/// <summary>What start-up is waiting for, or what stands in its way, in words for the player.</summary>
public sealed record StartupStatus(string Headline, string? Advice = null, bool OffersNewGame = false)
{
    /// <summary>
    /// Ends the advice of those failures that promise another attempt. The unreadable credential,
    /// unknown account and unreadable or oversized save leave it out, and tell the player something
    /// else instead.
    /// </summary>
    const string Retrying = "Trying again in a moment.";

    public static readonly StartupStatus Connecting = new("Calling the tower…");
    public static readonly StartupStatus WaitingForTime = new("Waiting for the server to tell the time…");
    public static readonly StartupStatus SigningIn = new("Signing in…");
    public static readonly StartupStatus CheckingForNews = new("Checking the skies…");
    public static readonly StartupStatus ReadingSave = new("Opening your hangar…");
    public static readonly StartupStatus Loading = new("Warming up the engines…");
    public static readonly StartupStatus Grounded = new("");

    public static readonly StartupStatus Offline = new(
        "The server cannot be reached",
        $"Check your connection. {Retrying}"
    );
    public static readonly StartupStatus ConnectionLost = new(
        "The connection was lost",
        "Leave the game open: it saves and goes on as soon as the server is back."
    );
    public static readonly StartupStatus CredentialUnreadable = new(
        "This device's sign-in cannot be read",
        "Restore the credential file in the game's data folder, or remove it to start afresh."
    );
    /// <summary>
    /// Sets OffersNewGame, which is false for the other messages here, because signing in again
    /// cannot help when the server lacks the account.
    /// </summary>
    public static readonly StartupStatus AccountUnknown = new(
        "The server does not know this device's account",
        "A new game would begin with the tutorial; the old sign-in stays in the game's data folder, should its save return.",
        OffersNewGame: true
    );
    public static readonly StartupStatus SignInFailed = new("Signing in did not work", Retrying);
    public static readonly StartupStatus NoSettings = new("The server did not send the game's settings", Retrying);
    public static readonly StartupStatus ReadFailed = new(
        "Your save could not be fetched",
        $"Your progress is safe. {Retrying}"
    );
    public static readonly StartupStatus SaveUnreadable = new(
        "Your save cannot be read",
        "It has been left untouched. The file skyrift.log says what is wrong with it."
    );

    public static readonly StartupStatus SaveTooLarge = new(
        "Your save is too large to be kept",
        "It has been left untouched, since nothing played on it could be saved. The file skyrift.log says more."
    );

    /// <summary>
    /// Derived from Advice, so giving a waiting message some advice turns it into a problem:
    /// SigningIn yields false, SignInFailed yields true.
    /// </summary>
    public bool IsProblem => Advice is not null;
}
