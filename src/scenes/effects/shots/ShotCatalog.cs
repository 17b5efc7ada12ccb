namespace Skyrift.Views;

/// <summary>Gives each weapon's shot and area the names that its card knows them by.</summary>
static class ShotCatalog
{
    static readonly Func<WeaponConstructorSO, ShotLook>[] Designs =
    [
        MainShots.Peashooter,
        MainShots.Scattergun,
        MainShots.TwinFang,
        MainShots.Lobber,
        MainShots.Frostbite,
        MainShots.Skyrang,
        MainShots.VenomSpit,
        MainShots.Railspike,
        UltimateShots.RocketSalvo,
        UltimateShots.BigBertha,
        UltimateShots.FlakRing,
        UltimateShots.Firestorm,
        UltimateShots.Thunderclap,
        UltimateShots.Blizzard,
        UltimateShots.SkyMine,
        UltimateShots.Sunlance,
    ];

    public static void Register()
    {
        foreach (var design in Designs)
        {
            // A look is cut to its card, so that an area shows the reach and the time that it really has.
            string weapon = design.Method.Name;
            var look = new Lazy<ShotLook>(() => design(CardThatFires($"shots/{weapon}")));
            Template.Catalog.Add($"shots/{weapon}", () => look.Value.BuildShot());
            Template.Catalog.Add($"areas/{weapon}", () => look.Value.BuildArea());
        }
    }

    static WeaponConstructorSO CardThatFires(string shot) =>
        LibrarySO.Cards.All.OfType<WeaponConstructorSO>().First(card => card.shurikenPrimaryTemplate.Name == shot);
}
