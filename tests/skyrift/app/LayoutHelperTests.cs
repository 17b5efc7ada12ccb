/*
 * Checks three layout helpers by the rectangles they give on screen: a grid that stretches its
 * cells, a frame held to 16:9, and a model placed behind a rectangle. Show and AssertCovers come
 * from the base fixture, and positions count from the bottom left.
 */
namespace Skyrift.Tests;

public class LayoutHelperTests : ScreenFixture
{
    /// <summary>
    /// Two lines put four cells above three. The upper line is 4 * 100 + 3 * 10 = 430 wide, so the
    /// lower cells stretch to (430 - 20) / 3 = 136.67. Height is 2 * 50, a gap of 10 and padding of
    /// 20, or 130. With 0, all seven share one line.
    /// </summary>
    [GameTheory]
    [InlineData(2, 130, 3, 330, 70, 100)]
    [InlineData(2, 130, 6, 293.33f, 10, 136.67f)]
    [InlineData(0, 70, 6, 660, 10, 100)]
    public void SevenChildrenFallIntoLines(int lines, float height, int index, float x, float y, float width)
    {
        var group = new GridLayoutGroupCustom
        {
            constraintCount = lines,
            spacing = new Vector2(10),
            Padding = (0, 10),
        };
        Show(Ui.Of(group, Enumerable.Range(0, 7).Select(_ => Ui.Node("Cell").Size(100, 50))).Pin(Anchor.BottomLeft));

        Assert.Equal(height, group.Rect.Height);
        AssertCovers(new Rect(x, y, width, 50), group.Object.Children[index]);
    }

    [GameTheory]
    [InlineData(1024, 768, 576)]
    [InlineData(2000, 1000, 1000)]
    [InlineData(1280, 720, 720)]
    public void ANarrowScreenIsHeldToSixteenByNine(int width, int height, float shownHeight)
    {
        // Built on a square screen first, so the frame has to follow a later change of size. At
        // 1024 wide the height becomes 1024 * 9 / 16 = 576, while 2000 by 1000 is wider than 16:9
        // and stays full.
        Display.Size = new Vector2(900, 900);
        Show(
            Ui.Node(
                "Frame",
                new AspectFitter(),
                new UISmartResolutionSelector(),
                Ui.Column(0, Ui.Spacer().As(out var content))
            )
        );

        Display.Size = new Vector2(width, height);
        game.Step();

        AssertCovers(Rect.Around(Display.Size / 2, new Vector2(width, shownHeight)), content);
    }

    [GameFact]
    public void AModelFollowsItsRectangleOnlyOnACanvasWithACamera()
    {
        var model = new SceneObject("Model").Transform;
        var follower = new ObjectToUIRect
        {
            go = model,
            zOffset = 2,
            deltaScale = 0.5f,
        };
        var screen = Show(Ui.Of(follower).Size(100).Pin(Anchor.BottomLeft, 250, 150));
        follower.Init();
        Assert.Equal(Vector3.Zero, model.Position);

        // The camera is turned, so a model placed along the world's axes would miss the
        // rectangle's centre at (250 + 50, 150 + 50).
        Stage.Active.Add(new SceneObject("Eye", new Camera().As(out var camera)).Turned(30, 90, 0));
        screen.Get<Canvas>().Camera = camera;
        follower.Init();

        Assert.Equal(new Vector3(300, 200, 12), Vector3.Round(camera.WorldToScreen(model.Position)));
        Assert.Equal(new Vector3(6), model.LocalScale);
    }
}
