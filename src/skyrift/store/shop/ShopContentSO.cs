namespace Skyrift.Shop;

/// <summary>The packs that the shop draws its selection from, and where the game is rated.</summary>
public sealed class ShopContentSO : ConfigAsset
{
    public required ShopPack[] shopPacks;

    /// <summary>A web address, or the name of one of the server's own pages.</summary>
    public required string storePage;

    public override void Check(ContentReport report)
    {
        report.Require(
            shopPacks.Length >= ShopManager.MaxPacksToShow,
            nameof(shopPacks),
            $"must hold at least the {ShopManager.MaxPacksToShow} packs that are shown at a time"
        );
        ShopPack.Check(report, shopPacks, nameof(shopPacks));
        report.Require(
            storePage != "" && Uri.IsWellFormedUriString(storePage, UriKind.RelativeOrAbsolute),
            nameof(storePage),
            "must be an address"
        );
    }
}
