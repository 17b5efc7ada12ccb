namespace Skyrift.Cards;

/// <summary>A card of the collection: what the designer wrote, and the player's live state of it.</summary>
public abstract class CardBaseSO : ConfigAsset
{
    /// <summary>Save records and remote keys refer to the card by this, and quests print it.</summary>
    public string cardID = "";
    public string itemName = "";
    public string description = "";
    public bool isUnlocked;
    public bool isNew;
    public required Sprite itemImage;
    public Categories category;
    public CardRarity cardRarity;
    public bool maxLevelReached;

    /// <summary>The first rank arena in which the card drops and bots fly it.</summary>
    public int opensAtArena;
    public int currentLevel = 1;
    public int currentCardsForUpgrade;

    /// <summary>The stats at <see cref="currentLevel"/>.</summary>
    public SoHolderValue[] stats = [];

    /// <summary>The stats at level 1. Remote overrides write the first two by position.</summary>
    public SoHolderValue[] initialStats = [];

    public abstract CardType cardType { get; }

    /// <summary>The first current stat of a type, if the card has one.</summary>
    public int? Stat(StatValueType type)
    {
        foreach (var stat in stats)
        {
            if (stat.statValueType == type)
                return stat.value;
        }
        return null;
    }

    /// <summary>Copies a stat into the working field that the match reads, if this kind of card has one for it.</summary>
    internal virtual void Apply(SoHolderValue stat) { }

    public override void Check(ContentReport report)
    {
        report.Require(cardID.Length > 0, nameof(cardID), "is empty");
        report.Require(itemName.Length > 0, nameof(itemName), "is empty");
        report.Require(description.Length > 0, nameof(description), "is empty");
        report.Require(opensAtArena >= 0, nameof(opensAtArena), "must not be below 0");
        report.Require(initialStats.All(stat => stat.value > 0), nameof(initialStats), "must all be above 0");
    }

    /// <summary>Checks what a kind of card fixes: its hangar category, and the stats that it must begin with.</summary>
    protected void CheckKind(ContentReport report, Categories expected, params StatValueType[] leadingStats)
    {
        report.Require(category == expected, nameof(category), $"must be {expected}");
        report.Require(
            initialStats.Select(stat => stat.statValueType).Take(leadingStats.Length).SequenceEqual(leadingStats),
            nameof(initialStats),
            $"must begin with {string.Join(" and ", leadingStats)}"
        );
    }
}
