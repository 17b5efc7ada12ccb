/*
 * Walks through the hangar with a save whose levels and copies are chosen to bring up its
 * different states, then buys two upgrades. Each tap relies on the screen that the one before it
 * left open, so steps can't be reordered freely; Escape closes what a picture needed before the
 * next card is tapped. The local Shot waits before it takes the picture, and its delay decides
 * which moment of an animation is seen.
 */
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>The showroom, each category of the hangar, the card info and the upgrade.</summary>
sealed class HangarTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartAsVeteran(save =>
        {
            // The coins have to pay for both upgrades bought below, Frostbite's and Railspike's,
            // and their copies have to suffice too.
            save.coins = 5000;
            save.Own("Sparrow", level: 3, copies: 5);
            save.Own("Bumblebee", level: 2, copies: 6);
            save.Own("Gemini", level: 4, copies: 3);
            save.Own("Dart", level: 7, copies: 5);
            save.Own("Scattergun", level: 13);
            save.Own("Frostbite", copies: 4);
            save.Own("Railspike", copies: 3);
            save.Own("Thunderclap", copies: 1);
            save.Own("Captain Otto", copies: 1);
            save.Own("Sparrow Racer");
        });
        // Nova is added after the launch, through the running CardManager and marked as new, so
        // the home screen is photographed with a fresh card.
        CardManager.Instance.AddCards(CardManager.GetCardByID("Nova")!, 1, highlightAsNew: true, saveToDatabase: true);
        Shot("home");

        studio.TapTimed("DisplayAircraft");
        Shot("aircraft");
        game.Tap("Gemini/Face");
        Shot("aircraft-preview");
        game.Tap("Gemini/Info");
        Shot("info");
        game.Press(Key.Escape);
        game.Tap("Phoenix/Face");
        Shot("aircraft-locked");

        studio.TapTimed("SkinsTab");
        game.Tap("Sparrow Tiger/Face");
        // Two pictures follow one tap: the first after 0.15 seconds, during the swap, the second
        // 0.9 seconds later, when it has settled.
        Shot("skins-swap", after: 0.15f);
        Shot("skins");
        game.Tap("Sparrow Tiger/Get");
        Shot("skins-confirm");
        game.Press(Key.Escape);
        studio.TapTimed("UltimateTab");
        game.Tap("Thunderclap/Face");
        Shot("ultimates");
        studio.TapTimed("PilotTab");
        Shot("pilots");

        studio.TapTimed("WeaponTab");
        game.Tap("Scattergun/Face");
        game.Tap("Scattergun/Info");
        Shot("info-max");
        game.Press(Key.Escape);
        game.Tap("Frostbite/Face");
        Shot("weapons");
        game.Tap("Frostbite/Upgrade");
        Shot("info-ready");
        game.Tap("BuyUpgrade");
        // These delays add up from the purchase: about 0.65 seconds for the burst, 1.55 for the
        // gains and 3.05 for the end.
        Shot("upgrade-burst", after: 0.65f);
        Shot("upgrade-gains");
        Shot("upgrade-done", after: 1.5f);

        // A reload that grows with the level is a loss, even in an upgrade.
        game.Tap("UpgradeResult");
        game.Press(Key.Escape);
        game.Tap("Railspike/Face");
        game.Tap("Railspike/Upgrade");
        Shot("info-longer-reload");
        game.Tap("BuyUpgrade");
        Shot("upgrade-longer-reload", after: 1.5f);
        Shot("upgrade-longer-reload-done", after: 2);

        void Shot(string name, float after = 0.9f)
        {
            game.Wait(after);
            studio.Shot("hangar-" + name);
        }
    }
}
