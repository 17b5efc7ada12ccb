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
    int[] startValue = [];
    int[] startValueNext = [];
    StatValueType[] types = [];

    /// <summary>How many of the two skips are left.</summary>
    int skips;

    /// <summary>Starts the show for the selected card, which has just gone from one set of stats to another.</summary>
    public void Init(int[] before, int[] after)
    {
        skips = 2;
        card = ContentManager.Instance.currentlySelectedItem!.cardSO;
        (startValue, startValueNext) = (before, after);
        types = [.. card.stats.Select(stat => stat.statValueType)];

        (cardImage.Sprite, cardBG.Sprite) = (card.itemImage, card.RarityBackground);
        rays.Color = border.Color = card.RarityColor;
        itemName.Text = card.itemName;
        itemRarity.ShowInRarityColor(card.cardRarity.ToString(), card);
        itemLevel.Text = $"Level {card.currentLevel}";

        cardCountBefore = CardManager.GetRequiredCardsCountForUpgrade(card, -1);
        sliderValue.Text = $"{cardCountBefore}/{cardCountBefore}";
        (slider.Max, slider.Value) = (1, 1);

        for (int i = 0; i < stats.Length; i++)
        {
            stats[i].Row.Active = i < before.Length;
            if (i >= before.Length)
                continue;
            int gain = after[i] - before[i];
            stats[i].Icon.Sprite = CardInfoController.Instance.statIcon[i].Sprite;
            stats[i].Type.Text = CardInfoController.Instance.statType[i].Text;
            stats[i].Value.Text = CardTexts.WithGain(before[i], gain, types[i]);
            bool loss = CardTexts.IsLoss(types[i], gain);
            (stats[i].Better.Active, stats[i].Worse.Active) = (gain != 0 && !loss, loss);

            // A gain keeps the heading's own gold; a loss, such as a longer wait, is told apart.
            stats[i].Gain.Text =
                gain == 0 ? ""
                : loss ? $"<color={CardTexts.ChangeColor(types[i], gain)}>+{gain}</color>"
                : $"+{gain}";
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
        for (int i = 0; i < Math.Min(stats.Length, startValueNext.Length); i++)
        {
            int change = startValueNext[i] - startValue[i];
            string color = change == 0 ? "white" : CardTexts.ChangeColor(types[i], change);
            stats[i].Value.Text = $"<color={color}>{startValueNext[i]}</color>";
        }
    }

    /// <summary>The copies left over count towards the next level, so the bar starts from what the player holds.</summary>
    void ShowNextStep() => CardTexts.ShowCopies(card, slider, sliderValue);
}
