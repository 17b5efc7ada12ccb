namespace Skyrift;

/// <summary>
/// Reveals a card, or a chest and its contents tap by tap. The timing is the animator's: this class sets its
/// parameters, and is told through <see cref="SetRewardState"/> how far the show has come.
/// </summary>
public sealed partial class RewardPanelController : SRManager<RewardPanelController>
{
    public enum RewardState
    {
        None,
        ChestArrival,
        ChestWaitForOpen,
        ChestOpen,
        Coin,
        Paint,
        UnlockedCard,
        NewCardArrival,
        NewCard,
        FinalScreen,
        BonusUnlockedCard,
        BonusNewCard,
    }

    public enum RewardParticles
    {
        None,
        ChestLanding,
        NewCardLoop,
    }

    /// <summary>0 for a chest and 1 for a card.</summary>
    public const string RewardTypeNumber = "RewardType";
    public const string CardIsUnlockedFlag = "Bool_CardIsUnlocked";
    public const string FinalScreenFlag = "Bool_FinalScreen";
    public const string SkipFlag = "Bool_Skip";
    public const string CardUnlockedTrigger = "Trigger_CardUnlocked";
    public const string CardNewTrigger = "Trigger_CardNew";
    public const string RewardChestTrigger = "Trigger_RewardChest";
    public const string ExtraCardTrigger = "Trigger_ExtraCard";

    public required Animator animator;

    public RewardState currentState;
    public RewardType rewardType;

    /// <summary>A chest's contents; empty while a single card is shown.</summary>
    public List<GameReward> currentRewards = [];
    public int currentRewardIndex;

    /// <summary>The chest last revealed, kept until the rate-us popup has used it.</summary>
    public Chest? _currentlyOpeningChest { get; private set; }

    public GameReward? CurrentContent => currentRewards.ElementAtOrDefault(currentRewardIndex);

    /// <summary>Brings the panel up for a card or a chest.</summary>
    /// <param name="reward">The card or chest.</param>
    /// <param name="contents">What a chest holds, where it has been rolled already.</param>
    public static void Reveal(GameReward reward, List<GameReward>? contents = null)
    {
        MenuAnimations.GoToMenuState(MenuState.RewardsPanel);
        Instance.Init(reward, contents);
    }

    /// <summary>Starts the reveal. A card is granted here; a chest's contents are owed from here until the last tap.</summary>
    public void Init(GameReward reward, List<GameReward>? contents = null)
    {
        GrantContents();
        (rewardType, currentRewards, currentRewardIndex) = (reward.rewardType, [], 0);
        bonusCoinsClaimed = bonusPaintsClaimed = bonusCardClaimed = false;
        animator.Set(CardIsUnlockedFlag, false);
        animator.Set(FinalScreenFlag, false);
        foreach (var tile in rcc)
            tile.Object.Active = false;

        if (rewardType == RewardType.Card)
            RevealCard(RewardManager.Unpack(reward)[0]);
        else if (rewardType == RewardType.Chest)
            RevealChest(reward, contents);
    }

    public void SetRewardState(RewardState state)
    {
        animator.Set(SkipFlag, false);
        currentState = state;

        // Once granted, a new card would be drawn again as one that was owned all along.
        if (CurrentContent is { } content && !animator.Flag(FinalScreenFlag))
            InitReward(content);
    }

    /// <summary>A tap: on to the next content, or past the last one to the final screen, which grants them all.</summary>
    public void Skip()
    {
        if (rewardType != RewardType.Chest || animator.Flag(SkipFlag))
            return;

        if (currentState is RewardState.Coin or RewardState.Paint or RewardState.UnlockedCard or RewardState.NewCard)
        {
            if (currentRewardIndex + 1 < currentRewards.Count)
            {
                TurnTo(currentRewardIndex + 1);
            }
            else
            {
                animator.Set(FinalScreenFlag, true);
                GrantContents();
            }
        }
        animator.Set(SkipFlag, true);
    }

    public void EndRewards()
    {
        GrantContents();
        MenuAnimations.GoToMenuState(MenuState.None);
        if (RewardManager.rewardQueueIsActive)
        {
            RewardManager.ProceedRewardQueue();
            return;
        }

        HelpController.RewardsFinished();
        AskForRating();
    }

    void RevealCard(GameReward reward)
    {
        bool isOwned = reward.card!.isUnlocked;
        animator.Set(RewardTypeNumber, 1);
        animator.Set(CardIsUnlockedFlag, isOwned);
        SetRewardState(isOwned ? RewardState.UnlockedCard : RewardState.NewCardArrival);
        animator.Fire(isOwned ? CardUnlockedTrigger : CardNewTrigger);
        InitReward(reward);
        RewardManager.ApplyReward(reward, showBurst: false);
    }

    void RevealChest(GameReward reward, List<GameReward>? contents)
    {
        var tier = reward.chestIdentifier;
        currentRewards = contents
            ?? (
                ChestManager.OpensAsFirstChest(reward.InstantChest)
                    ? RewardManager.CreateRewardsFromFirstChest(tier)
                    : RewardManager.CreateRewardsFromDefaultChest(tier)
            );
        currentRewards.ForEach(OwedRewards.Hold);

        var chest = _currentlyOpeningChest = ChestManager.CreateNewChestByIdentifier(tier);
        (chestClosed.Sprite, chestOpened.Sprite) = (chest.chestClosed, chest.chestOpened);
        PrepareBonuses(chest);
        animator.Set(RewardTypeNumber, 0);
        TurnTo(0);
        SetRewardState(RewardState.ChestArrival);
        animator.Fire(RewardChestTrigger);
    }

    void TurnTo(int index)
    {
        currentRewardIndex = index;
        if (CurrentContent?.card is { } card)
            animator.Set(CardIsUnlockedFlag, card.isUnlocked);
    }

    void GrantContents()
    {
        if (!currentRewards.Exists(OwedRewards.IsHeld))
            return;
        currentRewards.ForEach(OwedRewards.Settle);
        CurrencyController.UpdatePlayerCurrency();
    }

    void AskForRating()
    {
        bool wasAGoodChest =
            _currentlyOpeningChest?.chestIdentifier
            is ChestIdentifier.Rare
                or ChestIdentifier.Epic
                or ChestIdentifier.Legendary;
        if (!wasAGoodChest || !ApplicationSettings.ShowVezudararuAllPlatforms || SaveSystem.Save.userRatedGame)
            return;

        PopupsController.OpenPopup(PopupType.RateUs);
        UIButtons.SoundButtonStandard();
        _currentlyOpeningChest = null;
    }
}
