using Skyrift.Driver;
using static Skyrift.Chests.ChestIdentifier;

namespace Skyrift.Dev;

/// <summary>The chest slots and the chest dialog in every state, and rewards on their way to the counters.</summary>
sealed class ChestsTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartAsVeteran(save => save.HoldChests(Wooden, Golden, Paragon));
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

        void Shot(string name, double after = 0.8)
        {
            studio.Wait(after);
            studio.Shot($"chests/{name}");
        }
    }
}
