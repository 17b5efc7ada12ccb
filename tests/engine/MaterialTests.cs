namespace Skyrift.Tests;

public class MaterialTests
{
    /// <summary>A renderer that keeps what it drew trusts the version to change with every value that does.</summary>
    [Fact]
    public void VersionChangesWithAValueAndOnlyThen()
    {
        var material = new Material("Lit").Set("_Glow", 0.5f).Set("_Tint", Color.White);
        int version = material.Version;

        material.Set("_Glow", 0.5f).Set("_Tint", Color.White);
        Assert.Equal(version, material.Version);

        Action[] changes =
        [
            () => material.Set("_Glow", 0.6f),
            () => material.Set("_Tint", Color.Black),
            () => material.Set("_Rim", 0f),
        ];
        foreach (var change in changes)
        {
            change();
            Assert.NotEqual(version, material.Version);
            version = material.Version;
        }
    }
}
