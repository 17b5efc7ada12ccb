/*
 * Adds rarity, level and copy count to the card that Prize draws. Show fills in the card and
 * stores the numbers; Tally is then run from 0 to 1 by the turn-over clip and redraws the bar from
 * them, so Show has to come first.
 */
namespace Skyrift.Views;

/// <summary>A collection card as a prize, with a bar on which its copies count up towards the next level.</summary>
sealed class CardPrize : Prize, IRevealedCard
{
    readonly Box rarityPlate;
    readonly Label rarityName;
    readonly Label level;
    readonly Bar bar;
    readonly Label tally;
    readonly SceneObject progress;
    readonly SceneObject upgradeMark;
    int copiesBefore,
        copiesAdded,
        copiesNeeded;
    string outOf = "";
    bool isMaxed;

    public CardPrize(string name)
        : base(name, Icons.Card)
    {
        Face.Add(Kit.Tag("", Slabs.Raised, 36).Pin(Anchor.Bottom, 0, -14).Out(out rarityPlate).Out(out rarityName));
        progress = Ui.Row(
                Theme.Gap,
                Kit.Heading("", 44).Out(out level),
                Kit.Bar(Slabs.Confirm, 64, Kit.Value("", 40).Stretch().Out(out tally)).Width(400).Out(out bar),
                Kit.Icon(Icons.ArrowUp, 76).Bobbing(12, 0.7f).As(out upgradeMark)
            )
            .Align(Anchor.Left)
            .Height(80);
        Story.Add(progress);
    }

    /// <summary>
    /// Takes card.currentCardsForUpgrade as the copies held without the new ones; if it already
    /// included them, they would be counted twice.
    /// </summary>
    public void Show(CardBaseSO card, int copies)
    {
        Rarity = card.cardRarity;
        Dress(card.itemName, Theme.Of(Rarity), card.itemImage, LibrarySO.Cards.cardRarityBG[(int)Rarity]);
        // Color is set by Dress, so the plate can only be styled after it.
        rarityPlate.Style = Slabs.Of(Color).Thin.Leaning;
        rarityName.Text = Rarity.ToString().ToUpperInvariant();
        Amount.ShowNumber(copies);

        progress.Active = card is not AircraftSkinSO;
        level.ShowNumber(card.currentLevel, "Level ");
        (copiesBefore, copiesAdded, isMaxed) = (card.currentCardsForUpgrade, copies, card.maxLevelReached);
        copiesNeeded = LibrarySO.Cards.retrieveUpgrades[card.currentLevel].Price(Rarity).Copies;
        outOf = $"/{copiesNeeded}";
    }

    public override void Tally(float progress)
    {
        // With 8 copies held, 4 added and 10 needed, half way gives 10: the bar is full and the
        // arrow appears. The cast below drops fractions, so 9.6 still reads 9/10.
        float copies = copiesBefore + copiesAdded * progress;
        bar.Fraction = isMaxed ? 1 : copies / copiesNeeded;
        upgradeMark.Active = !isMaxed && copies >= copiesNeeded;
        if (isMaxed)
            tally.Text = "MAX LEVEL";
        else
            tally.ShowNumber((long)copies, suffix: outOf);
    }
}
