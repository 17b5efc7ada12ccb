namespace Skyrift.Driver;

// The player's eyes.
public sealed partial class GameDriver
{
    /// <summary>The texts that are being drawn, without their tags, from the back to the front. Some may be covered.</summary>
    public List<string> Texts() =>
        [
            .. HitMap
                .Survey()
                .InView<Label>()
                .Where(label => label.Opacity > 0)
                .Select(label => label.VisibleText)
                .Where(text => text != "")
                .Reverse(),
        ];

    /// <summary>Whether some text that is being drawn contains this.</summary>
    public bool Sees(string text) => Texts().Any(shown => shown.Contains(text));

    /// <summary>The names of the buttons that could be clicked without scrolling.</summary>
    public List<string> Buttons() =>
        [.. HitMap.Survey().ReachableButtons().Select(button => button.Object.Name).Reverse()];

    /// <summary>Whether a tap would succeed at this moment. It may scroll to find out.</summary>
    public bool CanTap(string path) => TryReach(path) is not null;

    /// <summary>Whether an object of this name is switched on, on canvases that are drawn.</summary>
    public bool Shows(string path) => Matching(path).Any(IsShown);

    /// <summary>The active object of this name; of several, the first that is shown.</summary>
    public SceneObject Find(string path) =>
        Matching(path).OrderByDescending(IsShown).FirstOrDefault()
        ?? throw new DriverException($"No active object is named \"{path}\". {DescribeScreen()}");

    /// <summary>The first component of a type on or below the object of this name.</summary>
    public T Find<T>(string path)
        where T : class =>
        Find(path).FindBelow<T>() ?? throw new DriverException($"\"{path}\" holds no {typeof(T).Name}.");

    public string DescribeScreen() =>
        $"Within reach: [{string.Join(", ", Buttons())}]. On show: [{string.Join(" | ", Texts())}].";

    static IEnumerable<SceneObject> Matching(string path)
    {
        string[] names = path.Split('/');
        return Stage
            .ActiveObjects()
            .Where(node => node.Name == path || (node.Name == names[^1] && LiesUnder(node, names[..^1])));
    }

    /// <summary>Rows, columns and other objects between the named ones need no mention.</summary>
    static bool LiesUnder(SceneObject node, string[] names)
    {
        int left = names.Length;
        foreach (var ancestor in Ancestors(node))
        {
            if (left > 0 && ancestor.Name == names[left - 1])
                left--;
        }
        return left == 0;
    }

    static IEnumerable<SceneObject> Ancestors(SceneObject node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            yield return above;
    }

    static bool IsShown(SceneObject node) =>
        Ancestors(node)
            .Prepend(node)
            .All(each =>
                each.Find<Canvas>() is not { Enabled: false }
                && each.Find<UIGroup>() is not { Enabled: true, Opacity: <= 0 }
            );
}
