namespace Skyrift.OfferBanners;

/// <summary>Lays a banner over every fifth visit to the main menu.</summary>
public sealed class OfferBannersManager : SRManager<OfferBannersManager>
{
    public const int totalBanners = 8;
    public const int bannerShowInterval = 5;

    public static int nextBannerToShow { get; private set; }

    static OfferBannersSaveData Saved => SaveSystem.Save.offerBannersSaveData;

    public static void RequestToLoadBannerScene()
    {
        if (Saturating.Increment(ref Saved.totalMainMenuLoads) % bannerShowInterval == 0)
        {
            nextBannerToShow = DecideWhichBannerToShow();
            MySceneManager.LoadSceneAdditive(Scenes.OfferBanners);
        }
        OfferBannersStackMenu.Instance.Init();
    }

    /// <summary>The first banner not yet seen, which counts as seen from here on; after the last, any of them.</summary>
    public static int DecideWhichBannerToShow()
    {
        for (int index = 0; index < totalBanners; index++)
        {
            if (Saved.unlockedBannerIndexes.Contains(index))
                continue;
            Saved.unlockedBannerIndexes.Add(index);
            return index;
        }
        return Chance.Rules.Range(0, totalBanners);
    }

    public static void UnloadBannerScene() => MySceneManager.UnloadScene(Scenes.OfferBanners);

    // A banner has nothing to grant into once the menu under it is gone.
    protected override void OnRemoved()
    {
        base.OnRemoved();
        UnloadBannerScene();
    }
}
