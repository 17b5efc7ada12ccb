namespace GameEngine.UI;

/// <summary>Lays its children out from left to right.</summary>
public sealed class Row() : LineLayout(Axes.X);
