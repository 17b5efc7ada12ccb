namespace Skyrift.Services;

/// <summary>The whole numbers from <see cref="Min"/> to <see cref="Max"/>, both included.</summary>
public readonly record struct WholeRange(int Min, int Max);
