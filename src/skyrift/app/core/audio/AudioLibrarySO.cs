namespace Skyrift.Audio;

/// <summary>One clip for each role. A role without a clip is silent.</summary>
public sealed class AudioLibrarySO : ConfigAsset
{
    public AudioClip? button_Standard;
    public AudioClip? button_Back;
    public AudioClip? button_Toggle;
    public AudioClip? button_BATTLE;

    public AudioClip? BoostShop_ChargeOneBoostCell;

    public AudioClip? cards_AddCard;
    public AudioClip? cards_UpgradeCard;

    public AudioClip? chests_GetNewChest;
    public AudioClip? chests_StartUnlocking;

    public AudioClip? currency_CoinsEmit;
    public AudioClip? currency_CoinsHit;
    public AudioClip? currency_GemsEmit;
    public AudioClip? currency_GemsHit;
    public AudioClip? currency_ColorsEmit;
    public AudioClip? currency_ColorsHit;

    public AudioClip? gameplay_CharacterRespawn;
    public AudioClip? gameplay_NPCRespawn;
    public AudioClip? gameplay_CountdownTimer;
    public AudioClip? gameplay_EnterToTheBattle;
    public AudioClip? gameplay_EnterToTheTrainingLevel;
    public AudioClip? gameplay_Overtime;
    public AudioClip? gameplay_PickupCrystal;
    public AudioClip? gameplay_PostMatchVictoryCheer;
    public AudioClip? gameplay_PostMatchDrawCheer;
    public AudioClip? gameplay_PostMatchDefeatCheer;

    public AudioClip? Tutorial_CompleteObjectiveLong;
    public AudioClip? Tutorial_CompleteObjectiveShort;
    public AudioClip? Tutorial_NewObjective;

    public AudioClip? hangar_BuyNewSkin;
    public AudioClip? hangar_EquipAircraft;
    public AudioClip? hangar_EquipSkin;
    public AudioClip? hangar_EquipWeapon;
    public AudioClip? hangar_EquipPilot;
    public AudioClip? hangar_SelectAircraftPreview;
    public AudioClip? hangar_SelectSkinPreview;
    public AudioClip? hangar_SelectWeaponPreview;
    public AudioClip? hangar_SelectPilotPreview;

    public AudioClip? music_Menu;
    public AudioClip? music_IngameBounty;
    public AudioClip? music_IngameSnatch;

    public AudioClip? popup_MenuPopupOpen;
    public AudioClip? popup_MenuPopupClose;

    public AudioClip? rank_RankUpNextArena;
    public AudioClip? rank_TrophiesEmit;
    public AudioClip? rank_TrophiesHit;

    public AudioClip? rewards_ChestArrival;
    public AudioClip? rewards_ChestOpen;
    public AudioClip? rewards_RewardsFinalScreen;
    public AudioClip? rewards_RewardsNewCard;
    public AudioClip? rewards_RewardsNewCardArrival;
    public AudioClip? rewards_RewardsUnlockedCard;

    public AudioClip? scoreboard_MVPJingle;
    public AudioClip? scoreboard_TrophiesGain;
    public AudioClip? scoreboard_TrophiesLose;
    public AudioClip? scoreboard_MusicVictoryLoop;
    public AudioClip? scoreboard_MusicDrawLoop;
    public AudioClip? scoreboard_MusicDefeatLoop;

    public AudioClip? weapons_OutOfAmmo;
}
