namespace Skyrift.Shop;

/// <summary>A named bundle of rewards, as the shop and the offer banners hand out.</summary>
public sealed class ShopPack
{
    /// <summary>As many as a tile or a banner has room for.</summary>
    const int MostRewards = 4;

    public string packName = "";
    public string slogan = "";
    public Sprite? picture;
    public Color color;
    public List<GameReward> rewards = [];

    /// <summary>The rules for a list of packs in any content file.</summary>
    public static void Check(ContentReport report, ShopPack[] packs, string field)
    {
        foreach (var (i, pack) in packs.Index())
            pack.Check(report, $"{field}[{i}]");
    }

    void Check(ContentReport report, string field)
    {
        report.Require(packName != "", $"{field}.{nameof(packName)}", "must not be empty");
        report.Require(picture is not null, $"{field}.{nameof(picture)}", "is missing");
        report.Require(color.A > 0, $"{field}.{nameof(color)}", "is missing");
        report.Require(
            rewards.Count is > 0 and <= MostRewards,
            $"{field}.{nameof(rewards)}",
            $"must hold 1 to {MostRewards} rewards"
        );
        foreach (var (i, reward) in rewards.Index())
            reward.Check(report, $"{field}.{nameof(rewards)}[{i}]");
    }
}
