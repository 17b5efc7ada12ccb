namespace Skyrift.Chests;

/// <summary>An unlocking chest, as the notifications need to know it.</summary>
public readonly record struct ChestNotificationInfo(TimeSpan timeLeft, ChestIdentifier chestIdentifier);
