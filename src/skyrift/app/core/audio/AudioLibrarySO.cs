/*
 * Holds the sound clips as plain public fields, with no logic of its own. LibrarySO.AudioLibrary
 * hands out the one cached instance, so a field changed at run time is changed for every later
 * reader. No field is required, so the asset can be built with any of them unset, and code that
 * reads one must allow for null.
 */
namespace Skyrift.Audio;

/// <summary>One clip for each role. A role without a clip is silent.</summary>
public sealed class AudioLibrarySO : ConfigAsset
{
    public SoundClip? button_Standard;
    public SoundClip? button_Back;
    public SoundClip? button_Toggle;
    public SoundClip? button_BATTLE;

    /// <summary>
    /// This prefix and Tutorial_ begin with a capital while the others begin with a small letter,
    /// and C# tells the two apart.
    /// </summary>
    public SoundClip? BoostShop_ChargeOneBoostCell;

    public SoundClip? cards_AddCard;
    public SoundClip? cards_UpgradeCard;

    public SoundClip? chests_GetNewChest;
    public SoundClip? chests_StartUnlocking;

    /// <summary>
    /// Coins, gems and colors each have an Emit and a Hit clip, as trophies do under rank_, so a
    /// further currency needs two fields to match.
    /// </summary>
    public SoundClip? currency_CoinsEmit;
    public SoundClip? currency_CoinsHit;
    public SoundClip? currency_GemsEmit;
    public SoundClip? currency_GemsHit;
    public SoundClip? currency_ColorsEmit;
    public SoundClip? currency_ColorsHit;

    public SoundClip? gameplay_CharacterRespawn;
    public SoundClip? gameplay_NPCRespawn;
    public SoundClip? gameplay_CountdownTimer;
    public SoundClip? gameplay_EnterToTheBattle;
    public SoundClip? gameplay_EnterToTheTrainingLevel;
    public SoundClip? gameplay_Overtime;
    public SoundClip? gameplay_PickupCrystal;
    /// <summary>
    /// Victory, draw and defeat each have a cheer here and a loop under scoreboard_, so a further
    /// match result would need a field in both groups.
    /// </summary>
    public SoundClip? gameplay_PostMatchVictoryCheer;
    public SoundClip? gameplay_PostMatchDrawCheer;
    public SoundClip? gameplay_PostMatchDefeatCheer;

    public SoundClip? Tutorial_CompleteObjectiveLong;
    public SoundClip? Tutorial_CompleteObjectiveShort;
    public SoundClip? Tutorial_NewObjective;

    public SoundClip? hangar_BuyNewSkin;
    public SoundClip? hangar_EquipAircraft;
    public SoundClip? hangar_EquipSkin;
    public SoundClip? hangar_EquipWeapon;
    public SoundClip? hangar_EquipPilot;
    public SoundClip? hangar_SelectAircraftPreview;
    public SoundClip? hangar_SelectSkinPreview;
    public SoundClip? hangar_SelectWeaponPreview;
    public SoundClip? hangar_SelectPilotPreview;

    public SoundClip? music_Menu;
    public SoundClip? music_IngameBounty;
    public SoundClip? music_IngameSnatch;

    public SoundClip? popup_MenuPopupOpen;
    public SoundClip? popup_MenuPopupClose;

    public SoundClip? rank_RankUpNextArena;
    public SoundClip? rank_TrophiesEmit;
    public SoundClip? rank_TrophiesHit;

    public SoundClip? rewards_ChestArrival;
    public SoundClip? rewards_ChestOpen;
    public SoundClip? rewards_RewardsFinalScreen;
    public SoundClip? rewards_RewardsNewCard;
    public SoundClip? rewards_RewardsNewCardArrival;
    public SoundClip? rewards_RewardsUnlockedCard;

    public SoundClip? scoreboard_MVPJingle;
    public SoundClip? scoreboard_TrophiesGain;
    public SoundClip? scoreboard_TrophiesLose;
    public SoundClip? scoreboard_MusicVictoryLoop;
    public SoundClip? scoreboard_MusicDrawLoop;
    public SoundClip? scoreboard_MusicDefeatLoop;

    public SoundClip? weapons_OutOfAmmo;
}
