namespace Skyrift.Cards;

/// <summary>The popup that celebrates an upgrade. One tap cuts the show short, and the next closes it.</summary>
public sealed class CardUpgradeUIController : SRManager<CardUpgradeUIController>
{
    public const string ShowState = "CardUpgrade";

    public required Animator animator;
    public required Image rays;
    public required Image cardBG;
    public required Image cardImage;
    public required Box border;
    public required Bar slider;
    public required Label sliderValue;
    public required Label itemLevel;
    public required Label itemName;
    public required Label itemRarity;
    public required UpgradedStat[] stats;

    CardBaseSO card = null!;
    int cardCountBefore;
    int cardCountUpgraded;
    int[] startValueNext = [];

    /// <summary>How many of the two skips are left.</summary>
    int skips;

    static string deltaColor => HangarStatsPanel.Instance.colorPositive;

    /// <summary>Starts the show for the selected card, which has just gone from one set of stats to another.</summary>
    public void Init(int[] before, int[] after)
    {
        skips = 2;
        card = ContentManager.Instance.currentlySelectedItem!.cardSO;
        startValueNext = after;

        (cardImage.Sprite, cardBG.Sprite) = (card.itemImage, card.RarityBackground);
        rays.Color = border.Color = card.RarityColor;
        itemName.Text = card.itemName;
        itemRarity.ShowInRarityColor(card.cardRarity.ToString(), card);
        itemLevel.Text = $"Level {card.currentLevel}";

        cardCountBefore = CardManager.GetRequiredCardsCountForUpgrade(card, -1);
        cardCountUpgraded = CardManager.GetRequiredCardsCountForUpgrade(card);
        sliderValue.Text = $"{cardCountBefore}/{cardCountBefore}";
        slider.Value = 1;

        for (int i = 0; i < stats.Length; i++)
        {
            stats[i].Row.Active = i < before.Length;
            if (i >= before.Length)
                continue;
            int gain = after[i] - before[i];
            stats[i].Icon.Sprite = CardInfoController.Instance.statIcon[i].Sprite;
            stats[i].Type.Text = CardInfoController.Instance.statType[i].Text;
            stats[i].Value.Text = CardTexts.WithGain(before[i], gain, deltaColor);
            stats[i].Gain.Text = gain == 0 ? "" : $"+{gain}";
        }
        animator.Play(ShowState);
    }

    /// <summary>Pours the copies that the upgrade took out of the bar.</summary>
    public void SpendCopies(float seconds) => StartRoutine(Spending(seconds));

    public void Skip()
    {
        if (skips == 0)
            return;
        if (--skips == 0)
            MenuAnimations.GoToMenuState(MenuState.HangarCardInfo);
        else
            ShowResult();
    }

    IEnumerator<Wait> Spending(float seconds)
    {
        string outOf = $"/{cardCountBefore}";
        while (slider.Value > 0)
        {
            yield return Wait.Frame;
            slider.Value -= Time.Delta / seconds;
            sliderValue.ShowNumber(Maths.Round(slider.Value * cardCountBefore), suffix: outOf);
        }
        ShowNextStep();
    }

    void ShowResult()
    {
        StopAllRoutines();
        animator.Play(ShowState, progress: 1);
        ShowNextStep();
        foreach (var (stat, value) in stats.Zip(startValueNext))
            stat.Value.Text = $"<color={deltaColor}>{value}</color>";
    }

    void ShowNextStep()
    {
        slider.Value = 0;
        sliderValue.Text = card.maxLevelReached ? CardTexts.MaxLevel : $"0/{cardCountUpgraded}";
    }
}
