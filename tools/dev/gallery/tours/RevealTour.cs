/*
 * Claims a legendary chest and follows its reveal from state to state, then uses the two video
 * bonuses, claims a single card and opens the older panel. The timed pictures at the start rely on
 * delays alone, whereas the middle part reads the reveal's current state, so it copes with any
 * number of cards.
 */
using Skyrift.Driver;
using RewardState = Skyrift.RewardPanelController.RewardState;

namespace Skyrift.Dev;

/// <summary>Every step of a chest's reveal, its video bonuses, a card given on its own, and the older panel.</summary>
sealed class RevealTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartAsVeteran(save =>
        {
            save.rankCups = 4000;
            // The player already owns the droppable cards up to Rare, so a card that arrives as
            // new has to be of a higher rarity.
            foreach (var card in LibrarySO.Cards.Droppable.Where(card => card.cardRarity <= CardRarity.Rare))
                save.Own(card.cardID, level: 8, copies: 30);
        });
        int shots = 0;

        RewardManager.Claim(new GameReward(ChestIdentifier.Legendary));
        Shot("falling", 0.28);
        Shot("landing", 0.25);
        Shot("waiting", 1);
        game.Tap("Reveal/Skip");
        Shot("shaking", 0.5);
        Shot("bursting", 0.3);
        Shot("dealing", 0.6);
        // A new card gets two extra pictures before the usual one, about 0.8, 1.35 and 3.15
        // seconds in. After the tap, one step lets the game move on before the state is read
        // again.
        while (game.Reveal.currentState != RewardState.FinalScreen)
        {
            if (game.Reveal.currentState == RewardState.NewCardArrival)
            {
                Shot("suspense", 0.8);
                Shot("turning", 0.55);
            }
            Shot(game.Reveal.currentState.ToString().ToLowerInvariant(), 1.8);
            game.Tap("Reveal/Skip");
            game.Step();
        }
        Shot("final", 1.5);

        game.Tap("BonusCoins");
        game.WatchAd();
        Shot("bonus-coins", 0.4);
        game.Tap("ExtraCard");
        game.WatchAd();
        Shot("bonus-card", 3);
        game.TapReveal();
        Shot("claimed", 1.5);
        game.Tap("Continue");

        RewardManager.Claim(new GameReward(RewardType.Card, 2) { card = CardManager.GetCardByID("Captain Otto") });
        Shot("single-card", 2);
        game.Tap("Continue");

        RewardOpen.Instance.Initialization(LibrarySO.Chests[ChestIdentifier.Silver]);
        Shot("older-coins", 1.5);
        for (int i = 0; i < 2; i++)
        {
            game.Tap("Proceed");
            studio.Wait(0.6);
        }
        // The loop has just waited 0.6 seconds, so no further delay is needed.
        Shot("older-card", 0);

        void Shot(string name, double after)
        {
            // The counter goes up before it is printed, so the names begin at 01 and sort in the
            // order taken.
            studio.Wait(after);
            studio.Shot($"reveal/{++shots:D2}-{name}");
        }
    }
}
