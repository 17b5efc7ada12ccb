namespace Skyrift.Game.Matchmaking;

/// <summary>A training drone.</summary>
public sealed class NPC : Actor;
