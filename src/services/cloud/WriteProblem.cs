namespace Skyrift.Services;

/// <summary>Why the last change sent to the cloud was not kept.</summary>
public enum WriteProblem
{
    /// <summary>Larger than the server takes; it is not sent again.</summary>
    TooLarge,

    /// <summary>Refused for what it is or who sent it; it is not sent again.</summary>
    Refused,

    /// <summary>The server answered but could not keep it, as with a full disk; it is tried again.</summary>
    NotStored,

    /// <summary>The server asks for fewer requests; it is tried again.</summary>
    Busy,

    /// <summary>No answer came; it is tried again.</summary>
    NoAnswer,
}
