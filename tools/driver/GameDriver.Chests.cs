using RewardState = Skyrift.RewardPanelController.RewardState;

namespace Skyrift.Driver;

// Chests and their reveal.
public sealed partial class GameDriver
{
    public RewardPanelController Reveal => RewardPanelController.Instance;

    public ChestSlot Slot(int index) => ChestsController.GetChestSlotByIndex(index);

    /// <summary>Taps the reveal once, and waits until it has come to rest on its next step.</summary>
    public void TapReveal()
    {
        Tap("Reveal/Skip");
        Step();
        WaitUntil(
            () =>
                Reveal.currentState
                    is not (RewardState.ChestArrival or RewardState.ChestOpen or RewardState.NewCardArrival),
            seconds: 5
        );
    }

    /// <summary>Taps a chest's reveal through to its last screen, and watches the video that adds an extra card there.</summary>
    /// <returns>The extra card, and how many copies of it the player held before the video.</returns>
    public (CardBaseSO Card, int Copies) WatchForTheExtraCard()
    {
        while (Reveal.currentState != RewardState.FinalScreen)
            TapReveal();
        var extra = Reveal.extraCardReward.card!;
        int copies = extra.currentCardsForUpgrade;
        Tap("ExtraCard");
        WatchAd();
        Wait(seconds: 2);
        return (extra, copies);
    }

    /// <summary>Taps through the reveal that is up, of a chest or of a card, and closes it.</summary>
    public void FinishReveal()
    {
        while (Reveal.rewardType == RewardType.Chest && Reveal.currentState != RewardState.FinalScreen)
            TapReveal();
        WaitUntil(() => CanTap("Reveal/Continue"), seconds: 5);
        Tap("Reveal/Continue");
    }
}
