namespace Skyrift.Shop;

/// <summary>A named bundle of rewards, as the shop and the offer banners hand out.</summary>
public sealed class ShopPack
{
    public string packName = "";
    public List<GameReward> rewards = [];
}
