namespace Skyrift.Views;

public enum TreeKind
{
    Palm,
    Pine,
    Round,
}

/// <summary>The colours and the climate of one part of the archipelago.</summary>
public sealed class IslandPalette
{
    public required Color deep;
    public required Color shallow;
    public required Color sand;
    public required Color grass;
    public required Color rock;
    public required Color leaves;
    public required Color blossom;
    public required Color roof;
    public required Color cloud;
    public required TreeKind trees;
}
