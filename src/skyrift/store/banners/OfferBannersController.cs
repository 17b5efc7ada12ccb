/*
 * Fades in the banner that OfferBannersManager chose and unloads the scene again on closing. The
 * manager sets nextBannerToShow before it loads the scene, because OnBegin reads it at once.
 */
namespace Skyrift.OfferBanners;

/// <summary>Runs the scene that shows one banner over the main menu.</summary>
public sealed class OfferBannersController : SRManager<OfferBannersController>
{
    const float FadeSeconds = 0.5f;

    /// <summary>By banner index.</summary>
    public required Template[] bannerTemplates;

    public required SceneObject bannersContainer;
    public required UIGroup canvasGroup;

    public static void ShowBanner(int index)
    {
        // The fade runs from the present opacity, so it is zeroed first.
        Instance.canvasGroup.Opacity = 0;
        Tween.Fade(Instance.canvasGroup, 1, FadeSeconds, Ease.OutQuint);
        Instance.bannerTemplates[index].Spawn(Instance.bannersContainer);
    }

    public static void CloseBanner()
    {
        UIButtons.SoundButtonBack();
        OfferBannersManager.UnloadBannerScene();
    }

    protected override void OnBegin() => ShowBanner(OfferBannersManager.nextBannerToShow);
}
