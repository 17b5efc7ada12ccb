namespace Skyrift.Views;

public static partial class Kit
{
    const float RoundButtonSize = 88;

    /// <summary>Makes any piece a button. Leave the action out where a rule wires it, or add more with OnClick.</summary>
    public static SceneObject Pressable(this SceneObject piece, Action? onClick = null) =>
        piece.With(new StyledButton { Clicked = onClick });

    /// <summary>Changes the sound that a button makes; with none it is silent.</summary>
    public static SceneObject Sounding(this SceneObject button, Action? sound)
    {
        button.Get<StyledButton>().Sound = sound;
        return button;
    }

    /// <summary>A slab with anything on it, side by side.</summary>
    public static SceneObject Button(string name, BoxStyle style, Action? onClick, params IEnumerable<Element?> face) =>
        Ui.Box(style, face)
            .InRow(14)
            .Pad((34, 0, 34, style.LipHeight))
            .MinSize(220)
            .Height(Theme.ButtonHeight)
            .Named(name)
            .Pressable(onClick);

    /// <summary>A button that is named after its text, without the blanks.</summary>
    public static SceneObject Button(string text, Action? onClick, BoxStyle? style = null, Sprite? icon = null) =>
        Button(NameFor(text), style ?? Slabs.Blue, onClick, icon is null ? null : Icon(icon, 60), Heading(text, 40));

    public static SceneObject MainButton(string text, Action? onClick, Sprite? icon = null) =>
        Button(text, onClick, Slabs.Main, icon);

    public static SceneObject ConfirmButton(string text, Action? onClick, Sprite? icon = null) =>
        Button(text, onClick, Slabs.Confirm, icon);

    /// <summary>Purple means "watch a video", everywhere in the game.</summary>
    public static SceneObject VideoButton(string text, Action? onClick) =>
        Button(text, onClick, Slabs.Purple, Icons.Video);

    public static SceneObject IconButton(
        string name,
        Sprite icon,
        Action? onClick,
        BoxStyle? style = null,
        float size = RoundButtonSize
    ) =>
        Ui.Box(style ?? Slabs.Blue, Ui.Image(icon).Stretch(size * 0.2f).Nudged(0, 4))
            .Size(size)
            .Named(name)
            .Pressable(onClick);

    /// <summary>A large icon that breaks out of its slab, over a caption: the buttons along the home screen's sides.</summary>
    public static SceneObject TileButton(string caption, Sprite icon, Action? onClick, BoxStyle? style = null) =>
        Ui.Box(
                style ?? Slabs.Raised,
                Icon(icon, 112).Pin(Anchor.Top, 0, 16),
                Heading(caption, 28).Dock(Anchor.Bottom, 40, (8, 14))
            )
            .Size(164, 146)
            .Named(NameFor(caption))
            .Pressable(onClick);

    public static SceneObject CloseButton(Action? onClick) =>
        WayBack(IconButton("Close", Icons.Close, onClick, Slabs.Red));

    public static SceneObject BackButton(Action? onClick) =>
        WayBack(IconButton("Back", Icons.Back, onClick, Slabs.Blue.Leaning).Width(128));

    static SceneObject WayBack(SceneObject button) => button.Sounding(UIButtons.SoundButtonBack).AsBack();

    static string NameFor(string text) =>
        string.Concat(
            text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => char.ToUpperInvariant(word[0]) + word[1..].ToLowerInvariant())
        );
}
