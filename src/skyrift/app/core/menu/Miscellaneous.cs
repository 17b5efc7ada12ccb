namespace Skyrift;

/// <summary>The pictures and colours that several of the menu's screens share.</summary>
public sealed class Miscellaneous : SRManager<Miscellaneous>
{
    public required Sprite coinImage;
    public required Sprite gemImage;
    public required Sprite paintImage;
}
