namespace Skyrift.Cards;

/// <summary>One stat's row in the upgrade popup. The last label keeps the gain in sight once the value includes it.</summary>
public sealed record UpgradedStat(SceneObject Row, Image Icon, Label Type, Label Value, Label Gain);
