namespace Skyrift;

/// <summary>What the HUD's banners have in common.</summary>
static class Banners
{
    /// <summary>Shows or hides a banner. One that is showing already makes its entrance again.</summary>
    public static void Present(this SceneObject banner, bool show = true)
    {
        banner.Active = false;
        banner.Active = show;
    }
}
