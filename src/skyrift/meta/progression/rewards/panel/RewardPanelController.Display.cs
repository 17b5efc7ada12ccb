/*
 * Turns a reward's content into the pictures, amounts, sounds and particles of the reveal.
 * SetRewardState and RevealCard call InitReward, which fills both the content's own step and its
 * place on the final screen. ShowCard also serves the extra card of the video bonus. Whether a
 * card is new is read from isUnlocked while drawing, so a content has to be drawn before it is
 * granted.
 */
namespace Skyrift;

// What is seen and heard of each content.
public sealed partial class RewardPanelController
{
    public required Image chestClosed,
        chestOpened;
    public required Particles particlesChestLanding,
        particlesNewCardLoop;

    /// <summary>The amounts of the coin step and of the paint step.</summary>
    public required Label coinsDelta,
        gemsDelta;

    /// <summary>The coins and the paints on the final screen.</summary>
    public required Label coinsReward,
        gemsReward;
    public required IRevealedCard unlockedCard,
        newCard;

    /// <summary>The line that announces a card which the player did not own.</summary>
    public required Label newCardUnlocked;

    /// <summary>The final screen's cards, by <see cref="CardRarity"/>.</summary>
    public required RewardCardController[] rcc;

    public static void PlayAudio(RewardState state)
    {
        var sounds = LibrarySO.AudioLibrary;
        // States without a sound here, such as ChestWaitForOpen, pass null to PlaySFX.
        AudioManager.PlaySFX(
            state switch
            {
                RewardState.ChestArrival => sounds.rewards_ChestArrival,
                RewardState.ChestOpen => sounds.rewards_ChestOpen,
                RewardState.Coin => sounds.currency_CoinsEmit,
                RewardState.Paint => sounds.currency_GemsEmit,
                RewardState.UnlockedCard => sounds.rewards_RewardsUnlockedCard,
                RewardState.NewCardArrival => sounds.rewards_RewardsNewCardArrival,
                RewardState.NewCard => sounds.rewards_RewardsNewCard,
                RewardState.FinalScreen => sounds.rewards_RewardsFinalScreen,
                _ => null,
            }
        );
    }

    public void PlayParticles(RewardParticles particles)
    {
        if (particles == RewardParticles.ChestLanding)
            particlesChestLanding.Play();
        else if (particles == RewardParticles.NewCardLoop)
            particlesNewCardLoop.Play();
    }

    /// <summary>
    /// May run several times for one content, since SetRewardState calls it at each new state
    /// before the final screen. Types without a case, such as gems, change nothing.
    /// </summary>
    public void InitReward(GameReward content)
    {
        int count = content.rewardCount;
        switch (content.rewardType)
        {
            case RewardType.Coin:
                // Set rather than added to, so drawing the same 50 coins again still reads 50.
                coinsDelta.Text = coinsReward.Text = $"{count}";
                break;
            case RewardType.Paint:
                gemsDelta.Text = gemsReward.Text = $"{count}";
                break;
            case RewardType.Card when content.card is { } card:
                // An owned card and a new one have separate displays, matching the separate
                // animator states for the two.
                ShowCard(card.isUnlocked ? unlockedCard : newCard, card, count);
                // The rarity's number is the index, so the array needs its tiles in the enum's
                // order. Init has hidden them all, and only the rarities that turn up are shown
                // again.
                var tile = rcc[(int)card.cardRarity];
                tile.Object.Active = true;
                tile.Init(card, count);
                break;
        }
    }

    /// <summary>
    /// A new pilot gives "New Pilot Unlocked!" with the middle word in the colour of the card's
    /// rarity. A card of a type not listed gives an empty line.
    /// </summary>
    static string UnlockLine(CardBaseSO card)
    {
        string? kind = card switch
        {
            AircraftParametersSO => "Aircraft",
            WeaponConstructorSO => "Weapon",
            PilotSO => "Pilot",
            _ => null,
        };
        string color = MyUtilities.ToHex(LibrarySO.Cards.colorRarity[(int)card.cardRarity]);
        return kind is null ? "" : $"New <color=#{color}>{kind}</color> Unlocked!";
    }

    void ShowCard(IRevealedCard display, CardBaseSO card, int count)
    {
        display.Show(card, count);
        // For an owned card the line keeps its earlier text.
        if (!card.isUnlocked)
            newCardUnlocked.Text = UnlockLine(card);
    }
}
