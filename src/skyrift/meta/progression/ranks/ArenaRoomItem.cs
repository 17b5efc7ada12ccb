namespace Skyrift;

/// <summary>A marker on the rank road that carries one text.</summary>
public sealed class ArenaRoomItem : Component
{
    public required Label arenaText;
}
