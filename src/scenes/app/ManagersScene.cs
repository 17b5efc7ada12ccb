/*
 * Creates the long-lived managers, each on an object of its own, and gives some of them their
 * starting data. Holding wraps a single component, while Audio assembles the one manager that
 * needs neighbours on its object.
 */
using Skyrift.GoldMembership;
using Skyrift.MobileLocalNotifications;
using Skyrift.Services;

namespace Skyrift.Views;

/// <summary>The managers that stay loaded from the first gate until the next restart.</summary>
static class ManagersScene
{
    /// <summary>
    /// GameServices.Current is read while the list is built, so it must be set before this scene
    /// loads; SkyriftApp.Start does so before it loads the boot scene.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
        [
            Holding(new ApplicationSettings()),
            Holding(new SaveSystem { startingRecord = StartingRecord.Create() }),
            Holding(new RemoteConfigManager { cardsSO = LibrarySO.Cards }),
            Holding(new CardManager()),
            Holding(new RankManager()),
            Holding(new PlayerData()),
            Holding(new BoostShopManager()),
            Holding(new VIPManager()),
            Holding(new GoldMembershipManager()),
            Audio(),
            Holding(new Matchmaking()),
            Holding(new MobileLocalNotificationController { notificationManager = GameServices.Current.Notifications }),
            Holding(new ScreenShotMaker()),
        ];

    /// <summary>
    /// The listener and the three sources are made first, then passed to the manager. Only the
    /// music source loops and joins the music group.
    /// </summary>
    static SceneObject Audio() =>
        new(
            nameof(AudioManager),
            new Listener().As(out var listener),
            new SoundSource { loop = true, group = MixGroup.Music }.As(out var music),
            new SoundSource().As(out var effects),
            new SoundSource().As(out var pitchedEffects),
            new AudioManager
            {
                audioListener = listener,
                asourceMusic = music,
                asourceFx = effects,
                asourcePitchFx = pitchedEffects,
            }
        );

    /// <summary>
    /// The name comes from the runtime type, so a CardManager sits on an object called
    /// "CardManager", and renaming the class renames the object.
    /// </summary>
    static SceneObject Holding(Component manager) => new(manager.GetType().Name, manager);
}
