/*
 * Loads the game's emblems from the brand sprites and sizes each by width, its height following
 * from the picture: 300 wide at an aspect of 1.5 gives 200.
 */
namespace Skyrift.Views;

/// <summary>The game's own emblems, as pieces of a given width.</summary>
static class Brand
{
    public static SceneObject Logo(float width) => Drawing("logo", width);

    public static SceneObject Plane(float width) => Drawing("plane", width);

    public static SceneObject Cloud(int shape, float width) => Drawing($"cloud-{shape}", width);

    static SceneObject Drawing(string name, float width)
    {
        var sprite = Sprite.Named($"brand/{name}");
        return Ui.Image(sprite).Size(width, width / sprite.Aspect);
    }
}
