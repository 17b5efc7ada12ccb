/*
 * Judges a deed by two tests that must both pass: the quest's card was in use, and the match is in
 * the quest's mode. ObjectiveEventTrackerBase.Advance asks this before it adds progress. Aircraft
 * and pilot are compared with the main player's loadout, a weapon with the one that did the deed,
 * if one is given.
 */
using Skyrift.Objectives;

namespace Skyrift;

/// <summary>Decides whether what the local player has just done counts towards a quest.</summary>
public static class ObjectiveEventTrackerValidator
{
    /// <summary>
    /// Read afresh on each use, so the aircraft held when the event arrives decides. Matchmaking
    /// must have its instance and main player by then.
    /// </summary>
    static AircraftSO Loadout => Matchmaking.Instance.mainPlayer.aircraft;

    public static bool IsDoneWithCorrectAssigneeAndGameMode(ObjectiveLogRecord quest, WeaponConstructorSO? weapon) =>
        IsDoneWithCorrectAssignee(quest, weapon) && IsDoneInCorrectGameMode(quest);

    /// <summary>
    /// Expects a single kind: a mask such as Aircraft and Weapon (3) matches no case and throws.
    /// ObjectiveLog drops stored quests with such a value on load.
    /// </summary>
    public static bool IsDoneWithCorrectAssignee(ObjectiveLogRecord quest, WeaponConstructorSO? weapon) =>
        quest.parameters.AssigneeType switch
        {
            AssigneeType.Aircraft => IsDoneWithCorrectAircraft(quest, Loadout),
            AssigneeType.Weapon => IsDoneWithCorrectWeapon(quest, weapon),
            AssigneeType.Pilot => IsDoneWithCorrectPilot(quest, Loadout.pilot),
            var other => throw new ArgumentOutOfRangeException(nameof(quest), other, "Not a single kind of card."),
        };

    public static bool IsDoneWithCorrectAircraft(ObjectiveLogRecord quest, AircraftSO loadout) =>
        loadout.aircraftParameters.cardID == quest.assignedTo;

    public static bool IsDoneWithCorrectPilot(ObjectiveLogRecord quest, PilotSO pilot) =>
        pilot.cardID == quest.assignedTo;

    /// <summary>For what no weapon does, such as healing or winning, it is enough to carry the quest's.</summary>
    public static bool IsDoneWithCorrectWeapon(ObjectiveLogRecord quest, WeaponConstructorSO? weapon) =>
        weapon is null
            ? Loadout.weaponMain.cardID == quest.assignedTo || Loadout.weaponUltimate.cardID == quest.assignedTo
            : weapon.cardID == quest.assignedTo;

    /// <summary>
    /// One shared bit is enough.
    /// </summary>
    public static bool IsDoneInCorrectGameMode(ObjectiveLogRecord quest) =>
        (quest.parameters.GameMode & Matchmaking.gameMode) != 0;
}
