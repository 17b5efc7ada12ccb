namespace Skyrift.Views;

/// <summary>What drives an aircraft. Everything that moves hangs under the part "Engine" and goes off with it.</summary>
abstract record Powerplant
{
    /// <summary>The engine part takes the skin, so it needs a model; all that shows of it is in its children.</summary>
    static readonly Mesh Nothing = new();

    public abstract IEnumerable<SceneObject> Build(Material skin);

    protected static SceneObject EnginePart(Material skin, IEnumerable<Element> parts) =>
        new SceneObject("Engine", new Model(Nothing, skin)).With(parts);
}
