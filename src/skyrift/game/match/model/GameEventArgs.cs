namespace Skyrift;

/// <summary>A team match has ended with this result for the local player.</summary>
public readonly record struct GameEventArgs_MatchFinish(GameMode gameMode, Player player, MatchResult result);

/// <summary>The local player has hit someone.</summary>
public sealed record GameEventArgs_PlayerDealtDamage(Actor damagedUnit, DamageInfo damageInfo);

/// <summary>The local player has regained health points.</summary>
public sealed record GameEventArgs_PlayerGetHealed(int Amount);

/// <summary>The local player has shot someone down.</summary>
public sealed record GameEventArgs_PlayerKilledEnemy(Actor killed, DamageInfo damageInfo);
