/*
 * Pairs stats with icon sprites in a plain list, and the content check demands exactly one entry
 * for each stat but Null, so gaps and duplicates are both reported.
 */
namespace Skyrift.Cards;

/// <summary>The icon of each stat.</summary>
public sealed class StatIconsSO : ConfigAsset
{
    public List<IconType> iconTypes = [];

    public override void Check(ContentReport report)
    {
        foreach (var stat in Enum.GetValues<StatValueType>().Where(stat => stat != StatValueType.Null))
            report.Require(iconTypes.Count(icon => icon.iconType == stat) == 1, nameof(iconTypes), $"needs one {stat}");
    }
}

public sealed class IconType
{
    public StatValueType iconType;
    public required Sprite iconSprite;
}
