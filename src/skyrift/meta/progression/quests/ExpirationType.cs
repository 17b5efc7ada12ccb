namespace Skyrift.Objectives;

/// <summary>When a quest runs out.</summary>
public enum ExpirationType
{
    Never,
    Daily,
    Seasonal,
    Custom,
}
