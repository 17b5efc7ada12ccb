namespace Skyrift.Views;

/// <summary>The rows that the settings and the developer's panel are made of.</summary>
static class SettingRows
{
    const float SwitchWidth = 184;
    const float KnobSize = 72;

    /// <summary>An icon, what the setting is, and its switch, which is named after it.</summary>
    public static SceneObject Setting(
        string name,
        Sprite icon,
        string title,
        string note,
        string on = "ON",
        string off = "OFF"
    ) =>
        Ui.Box(
                Slabs.Raised.Thin,
                Kit.Icon(icon, 72),
                Ui.Column(2, Kit.Heading(title, 34).Align(Anchor.Left), Kit.Caption(note).Align(Anchor.Left)).Flex(),
                Switch(name + "Toggle", on, off)
            )
            .InRow(Theme.Gap)
            .Pad((22, 0, 26, 6))
            .Height(124)
            .Named(name + "Setting");

    public static void OnFlip(this SettingsToggle toggle, Action flip) => toggle.Object.OnClick(flip);

    static SceneObject Switch(string name, string on, string off)
    {
        var hollow = Slabs.Well with { Outline = Theme.Ink, OutlineWidth = Theme.Outline };
        var toggle = new SettingsToggle
        {
            butOn = Side(
                Slabs.Confirm with
                {
                    LipHeight = 0,
                },
                Anchor.Right,
                Kit.Value(on, Theme.CaptionSize).Stretch((14, 0, KnobSize, 0))
            ),
            butOff = Side(hollow, Anchor.Left, Kit.Caption(off).Stretch((KnobSize, 0, 14, 0))),
        };
        return Ui.Node(name, toggle, toggle.butOn, toggle.butOff)
            .Size(SwitchWidth, 62)
            .Pressable()
            .Sounding(UIButtons.SoundButtonToggle);
    }

    /// <summary>One look of a switch. Its knob arrives from the other end whenever it is switched on.</summary>
    static SceneObject Side(BoxStyle track, Anchor end, SceneObject text)
    {
        float otherEnd = (SwitchWidth - KnobSize) * (end == Anchor.Right ? -1 : 1);
        return Ui.Box(
            track.Round,
            text,
            Ui.Box(Slabs.Of(Color.White, Theme.Haze).Round with { LipHeight = 6 })
                .Size(KnobSize)
                .Pin(end)
                .Animated(knob => [new Clip("Arrive").SlideX(knob, (0, otherEnd), (0.16f, 0, Ease.OutBack))])
        );
    }
}
