namespace Skyrift.Driver;

/// <summary>Whose record a <see cref="Monkey"/> starts on.</summary>
public enum MonkeyPlayer
{
    /// <summary>No record at all: the tutorial, the first battle, the prompts and the hints are still to come.</summary>
    Newcomer,

    /// <summary>Can afford everything, and has ranks, tokens and chests waiting to be claimed.</summary>
    Tycoon,

    /// <summary>Has copies to upgrade and things to want, and starts with nothing to pay for them.</summary>
    Pauper,

    /// <summary>A tycoon who keeps damaging the stored record between one start and the next.</summary>
    Vandal,

    /// <summary>A tycoon whose server keeps going away for a while in mid-play.</summary>
    Commuter,
}
