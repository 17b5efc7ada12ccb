namespace GameEngine.UI;

/// <summary>Lays its children out from top to bottom.</summary>
public sealed class Column() : LineLayout(Axes.Y);
