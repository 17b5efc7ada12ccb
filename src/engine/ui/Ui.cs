namespace GameEngine.UI;

/// <summary>Makes the plain pieces of a screen. Each fills its parent until <see cref="Placing"/> says otherwise.</summary>
public static class Ui
{
    /// <summary>An empty rectangle.</summary>
    public static SceneObject Node(string name, params IEnumerable<Element?> parts) =>
        new SceneObject(name, new UIRect()).With(parts);

    /// <summary>A canvas that takes pointer input.</summary>
    public static SceneObject Canvas(string name, int order, params IEnumerable<Element?> parts) =>
        Node(name, parts).With(new Canvas { Order = order }).With(new Raycaster());

    public static SceneObject Row(float spacing, params IEnumerable<Element?> parts) =>
        Node("Row", parts).InRow(spacing);

    public static SceneObject Column(float spacing, params IEnumerable<Element?> parts) =>
        Node("Column", parts).InColumn(spacing);

    /// <summary>With 0 columns, as many as fit.</summary>
    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Element?> parts) =>
        Node("Grid", parts)
            .With(
                new Grid
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new Vector2(spacing),
                    Alignment = Anchor.Top,
                }
            );

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spacer(float share = 1) => Node("Spacer").Flex(share);

    public static SceneObject Label(string text, float size) => Of(new Label { Text = text, FontSize = size });

    public static SceneObject Image(Sprite? sprite) => Of(new Image { Sprite = sprite });

    public static SceneObject Box(BoxStyle style, params IEnumerable<Element?> parts) =>
        Of(new Box { Style = style }, parts);

    /// <summary>A rectangle with one component, named after it.</summary>
    public static SceneObject Of(Component component, params IEnumerable<Element?> parts) =>
        Node(component.GetType().Name, parts).With(component);

    /// <summary>A bar whose fill grows within the track, so far in from its edges.</summary>
    public static SceneObject Bar(SceneObject track, SceneObject fill, Insets insets = default) =>
        track.With(Node("FillArea", fill).Stretch(insets)).With(new Bar { Fill = fill.Rect });

    /// <summary>A masked view onto content. Content with a layout group grows to fit its children.</summary>
    public static SceneObject Scroll(SceneObject content, bool sideways = false)
    {
        int axis = sideways ? Axes.X : Axes.Y;
        content.Dock(sideways ? Anchor.Left : Anchor.Top, content.Rect.FixedLength(axis));
        return Of(new ScrollView { Content = content.Rect, Sideways = sideways }, content).Masked();
    }
}
