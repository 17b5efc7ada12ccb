namespace Skyrift.Views;

/// <summary>The silhouettes that aircraft show through scenery, in the colour of their side.</summary>
static class SeeThrough
{
    public static void Register()
    {
        Add("MainPlayer", Color.Hex(0x7CFF6B));
        Add("Ally", Paints.Ally);
        Add("Enemy", Paints.Enemy);
    }

    static void Add(string side, Color color) =>
        Material.Catalog.Add(
            $"seeThrough/{side}",
            new Material("SeeThrough", Blend.Alpha) { DepthTest = DepthTest.Hidden }.Set("_Color", color)
        );
}
