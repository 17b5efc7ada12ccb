namespace GameEngine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load is built and waits only to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    readonly SceneRecipe recipe;
    readonly bool replacesAll;
    SceneObject[]? roots;

    internal SceneLoad(SceneRecipe recipe, bool replacesAll) => (this.recipe, this.replacesAll) = (recipe, replacesAll);

    /// <summary>While true, the built scene is kept from coming to life.</summary>
    public bool HoldActivation { get; set; }
    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    /// <summary>One stage a frame: first a frame for the loading screen to appear, then building, then life.</summary>
    internal void Advance()
    {
        if (Progress == 0)
        {
            Progress = ReadyProgress / 2;
        }
        else if (roots is null)
        {
            roots = Build();
            Progress = ReadyProgress;
        }
        else if (!HoldActivation)
        {
            Progress = 1;
            Stage.Open(new Scene(recipe.Index, recipe.Name), roots, replacesAll);
        }
    }

    SceneObject[] Build()
    {
        try
        {
            return [.. recipe.Build()];
        }
        catch (Exception exception)
        {
            Log.Error($"The scene {recipe.Name} could not be built: {exception}");
            return [];
        }
    }
}
