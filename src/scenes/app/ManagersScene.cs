namespace Skyrift.Views;

/// <summary>The managers that stay loaded from the first gate until the next restart.</summary>
static class ManagersScene
{
    public static IEnumerable<SceneObject> Build() =>
        [
            Holding(new ApplicationSettings()),
            Holding(new SaveSystem { startingRecord = StartingRecord.Create() }),
            Holding(new RemoteConfigManager { cardsSO = LibrarySO.Cards }),
            Holding(new CardManager()),
            Holding(new Matchmaking()),
            Holding(new ScreenShotMaker()),
        ];

    static SceneObject Holding(Component manager) => new(manager.GetType().Name, manager);
}
