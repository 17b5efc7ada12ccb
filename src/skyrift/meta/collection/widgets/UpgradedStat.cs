namespace Skyrift.Cards;

/// <summary>
/// One stat's row in the upgrade popup. The gain label keeps the change in sight once the value includes it, and one of
/// the two edges marks the change as for the better or the worse.
/// </summary>
public sealed record UpgradedStat(
    SceneObject Row,
    Image Icon,
    Label Type,
    Label Value,
    Label Gain,
    SceneObject Better,
    SceneObject Worse
);
