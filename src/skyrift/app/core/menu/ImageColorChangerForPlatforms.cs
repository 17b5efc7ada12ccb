namespace MyAssets.Scripts.NelScripts;

/// <summary>Tints an image on the phones that have a colour of their own; elsewhere it keeps the scene's.</summary>
public sealed class ImageColorChangerForPlatforms : Component
{
    public required Color androidColor;
    public required Color iOSColor;
    public required Image imageForColorChange;

    protected override void OnCreate()
    {
        if (OperatingSystem.IsAndroid())
            imageForColorChange.Color = androidColor;
        else if (OperatingSystem.IsIOS())
            imageForColorChange.Color = iOSColor;
    }
}
