/*
 * Runs the shop's countdowns and notification badges. Each label has at most one routine, kept in
 * countdowns, and starting another replaces it. The daily countdown loops without end, while one
 * for a free offer ends when its wait is over, clears the claimed flag, redraws the tile and
 * refreshes the badges. The badges are worked out from the claimed flags in ShopManager's
 * database.
 */
namespace Skyrift.Shop;

public sealed partial class ShopController
{
    /// <summary>
    /// Much shorter than the second that the text counts in, so the digits turn over with little
    /// delay.
    /// </summary>
    const float CountdownStep = 0.02f;

    /// <summary>Each lies in a parent that is shown while it counts.</summary>
    public required Label timerDailyCards,
        timerFreeCoins,
        timerFreeGems,
        timerFreeColors;

    /// <summary>The tabs' badges, by <see cref="ShopCategory"/>.</summary>
    public required SceneObject[] categoryNotifications;

    /// <summary>The badge on the home screen's way into the shop.</summary>
    public required SceneObject freeRewardNotification;

    readonly Dictionary<Label, Routine> countdowns = [];

    public static void SetCategoryNotifications(int category, bool isOn) =>
        Instance.categoryNotifications[category].Active = isOn;

    public void ShowHideFreeRewardNotification()
    {
        var record = Stock.shopDatabase;
        bool paints = !record.claimedFreeColors;
        bool treasure = !record.claimedFreeCoins || !record.claimedFreeGems;
        // The range stops before Paints, so it switches off the badges of Packs, DailyDeals and
        // Chests.
        foreach (var badge in categoryNotifications[..(int)ShopCategory.Paints])
            badge.Active = false;
        SetCategoryNotifications((int)ShopCategory.Paints, paints);
        SetCategoryNotifications((int)ShopCategory.Treasure, treasure);
        freeRewardNotification.Active = paints || treasure;
    }

    public void DailyCardsTimer() => Restart(timerDailyCards, CountToMidnight());

    public void CoinsTimer() => FreeTimer(RewardType.Coin);

    public void GemsTimer() => FreeTimer(RewardType.Gem);

    public void ColorsTimer() => FreeTimer(RewardType.Paint);

    public void FreeTimer(RewardType currency)
    {
        var (label, row) = currency switch
        {
            RewardType.Coin => (timerFreeCoins, coinCards),
            RewardType.Gem => (timerFreeGems, gemCards),
            _ => (timerFreeColors, colorCards),
        };
        // The free offer is the first tile of its row, so the row must not be empty.
        Restart(label, CountToFreeTile(currency, label, row[0]));
    }

    void Restart(Label label, IEnumerator<Wait> countdown)
    {
        // Without the stop, the old routine would go on writing to the same label.
        countdowns.GetValueOrDefault(label)?.Stop();
        label.Object.Parent!.Active = true;
        countdowns[label] = StartRoutine(countdown);
    }

    IEnumerator<Wait> CountToMidnight()
    {
        while (true)
        {
            // At 23:59:50 this leaves 00:00:10. At midnight exactly a whole day is left, which the
            // format shows as 00:00:00 because it drops days.
            ShowTime(timerDailyCards, TimeSpan.FromDays(1) - new DateTime(TimeManager.CurrentTime).TimeOfDay);
            yield return Wait.Seconds(CountdownStep);
        }
    }

    IEnumerator<Wait> CountToFreeTile(RewardType currency, Label label, ShopCardUI tile)
    {
        ShowHideFreeRewardNotification();
        // Ends at once when the offer is unclaimed, and otherwise when the time left is null, zero
        // or negative.
        while (Stock.shopDatabase.ClaimedFree(currency) && Stock.FreeTimeLeft(currency) is { Ticks: > 0 } left)
        {
            ShowTime(label, left);
            yield return Wait.Seconds(CountdownStep);
        }

        // ClaimedFree returns a reference, so this writes the flag itself. It comes before the
        // tile and the badges are redrawn, so that they are drawn from the new state.
        Stock.shopDatabase.ClaimedFree(currency) = false;
        label.Text = "";
        label.Object.Parent!.Active = false;
        tile.Reinitialization();
        ShowHideFreeRewardNotification();
    }

    static void ShowTime(Label label, TimeSpan time)
    {
        // Eight characters hold hh:mm:ss exactly, and the stack buffer spares a new string at each
        // step.
        Span<char> text = stackalloc char[8];
        time.TryFormat(text, out int length, @"hh\:mm\:ss");
        label.Show(text[..length]);
    }
}
