namespace Skyrift.Shop;

/// <summary>Lists what one of the shop's packs holds.</summary>
public sealed class ShopPackInfoPopup : SRManager<ShopPackInfoPopup>
{
    public required Label title;

    /// <summary>The contents of each pack, by its index.</summary>
    public required SceneObject[] packUIs;

    public static void Init(int packIndex)
    {
        Instance.title.Text = $"{LibrarySO.ShopContent.shopPacks[packIndex].packName} contains:";
        foreach (var (index, contents) in Instance.packUIs.Index())
            contents.Active = index == packIndex;
    }
}
