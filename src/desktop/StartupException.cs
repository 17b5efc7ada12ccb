namespace Skyrift.Desktop;

/// <summary>A reason why the game cannot start, worded as the one sentence that the player is shown.</summary>
public sealed class StartupException(string sentence, Exception? cause = null) : Exception(sentence, cause);
