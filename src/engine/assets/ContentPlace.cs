namespace GameEngine;

/// <summary>A field of a configuration asset, as a message to a designer names it.</summary>
public readonly record struct ContentPlace(string Asset, string Field = "")
{
    public ContentPlace Member(string name) => this with { Field = Field.Length == 0 ? name : $"{Field}.{name}" };

    public ContentPlace Item(int index) => this with { Field = $"{Field}[{index}]" };

    public ContentException Error(string problem) => new($"{this}: {problem}");

    public override string ToString() => $"content/{Asset}.json" + (Field.Length == 0 ? "" : $", {Field}");
}
