namespace Skyrift.Views;

/// <summary>Pictures of the keys and mouse buttons, shared by the sticks, the menu and the tutorial.</summary>
static class Prompts
{
    /// <summary>W over A, S and D, as they lie on the keyboard.</summary>
    public static SceneObject Steering(float keySize) =>
        Ui.Column(
            keySize / 12,
            Ui.Row(0, Key("W", keySize)),
            Ui.Row(keySize / 12, Key("A", keySize), Key("S", keySize), Key("D", keySize))
        );

    public static SceneObject Key(string letter, float size) => Kit.KeyCap(letter, size).Pad((0, 0, 0, 4)).Width(size);

    public static SceneObject Fire(float height) => Either(Icons.MouseLeft, Kit.KeyCap("SPACE", height), height);

    public static SceneObject Ultimate(float height) => Either(Icons.MouseRight, Key("E", height), height);

    static SceneObject Either(Sprite button, SceneObject key, float height) =>
        Ui.Row(2, Kit.Icon(button, height * 1.25f), key);
}
