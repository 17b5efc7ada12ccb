using Skyrift.Driver;
using Skyrift.Views;
using static Skyrift.Chests.ChestIdentifier;

namespace Skyrift.Dev;

/// <summary>The chest slots and the chest dialog in every state, rewards on their way to the counters, and every tier.</summary>
sealed class ChestsTour : Tour
{
    const int TiersInARow = 5;
    const float TierGap = 28;
    static readonly Vector2 TierCell = new(330, 400);

    public override void Run(Studio studio)
    {
        // Far enough up the road that a chest holds more than its tier's own contents.
        var game = studio.Game.StartAsVeteran(save =>
        {
            save.rankCups = 2000;
            save.HoldChests(Wooden, Golden, Paragon);
        });
        Shot("slots-waiting");
        game.Tap("ChestSlot0");
        Shot("info-start");
        game.Tap("StartUnlock");
        game.Tap("ChestSlot0");
        Shot("info-unlocking");
        game.Tap("ChestInfo/Close");
        Shot("slots-unlocking");
        game.Tap("ChestSlot2");
        Shot("info-too-dear");
        game.Tap("ChestInfo/Close");
        game.Tap("ChestSlot1");
        Shot("info-queue");
        game.Tap("Queue");
        Shot("slots-queued");
        game.Tap("ChestSlot1");
        Shot("info-queued");
        game.PassTime(TimeSpan.FromMinutes(6));
        Shot("info-ready");
        game.Tap("ChestInfo/Close");

        RewardManager.QueuePostMatchChest(Silver);
        RewardManager.QueuePostMatchTrophies(30);
        RewardManager.PostMatchQueuedActions();
        RewardManager.Claim(new GameReward(RewardType.Coin, 250));
        Shot("after-a-match", 0.25);
        Shot("after-a-match-flying", 0.55);
        Shot("slots-ready", 2);

        MenuAnimations.GoToMenuState(MenuState.ChestInfo);
        ChestInfoPanelController.Instance.OpenFromShop(new GameReward(Legendary), gemPrice: 500);
        Shot("info-shop");
        game.Tap("ChestInfo/Close");

        // Only the first of the instant chests brings the first chest's fixed cards.
        var last = ChestManager.saveData.chestSlots[3];
        (last.isInstant, ChestManager.saveData.firstChestWasOpened) = (true, false);
        ChestManager.Refresh();
        game.Tap("ChestSlot3");
        Shot("info-first-chest");
        game.Tap("ChestInfo/Close");
        ChestManager.saveData.firstChestWasOpened = true;
        game.Tap("ChestSlot3");
        Shot("info-later-instant");
        game.Tap("ChestInfo/Close");

        foreach (bool open in (bool[])[false, true])
        {
            studio.Show(Ui.Canvas("Tiers", 100, Tiers(open)));
            Shot(open ? "tiers-open" : "tiers-closed");
        }

        void Shot(string name, double after = 0.8)
        {
            studio.Wait(after);
            studio.Shot($"chests/{name}");
        }
    }

    /// <summary>The ten tiers side by side, so that each can be seen to look richer than the one before.</summary>
    static SceneObject Tiers(bool open)
    {
        var tiles = LibrarySO.Chests.chests.Select(chest =>
            Ui.Box(
                    Slabs.Raised,
                    Kit.Icon(open ? chest.chestOpened : chest.chestClosed, 290).Pin(Anchor.Top, 0, 16),
                    Kit.Heading(chest.chestName, 44).Dock(Anchor.Bottom, 64, (8, 18))
                )
                .Size(TierCell.X, TierCell.Y)
        );
        var size = new Vector2(TiersInARow, 2) * (TierCell + new Vector2(TierGap)) - new Vector2(TierGap);
        return Kit.Screen(
            open ? "Chests, opened" : "Chests",
            () => { },
            Ui.Grid(TiersInARow, TierCell, TierGap, tiles).Size(size.X, size.Y).Pin(Anchor.Center)
        );
    }
}
