/*
 * Stacks two windows over a scrim and shows them one after the other. The age step starts with its
 * button locked and is unlocked by the slider; submitting it goes through
 * AgeRestriction.SubmitAge, and the name step appears once the age step is no longer active. Ages
 * travel as a choice counted from zero, to which AgeRestriction.AgeOffset is added for display.
 */
namespace Skyrift.Views;

/// <summary>The welcome on a player's first visit home: their age, and then their name.</summary>
static class FirstRunScreen
{
    const float Width = 980;
    /// <summary>
    /// The top of the slider, which stands for this age and everything above it.
    /// </summary>
    const int OldestAge = 60;

    public static SceneObject Build()
    {
        // The button gets no action yet, because its handler needs the panel, and the panel needs
        // the widgets made here.
        var ageStep = Kit.Window(
            "Welcome, pilot!",
            onClose: null,
            Width,
            Speech(
                "pilots/CaptainOtto",
                "Fine flying out there! Before I sign you into the squadron: how old are you?"
            ),
            AgeChoice(out var age),
            Kit.Centered(Kit.MainButton("Continue", null).Named("SubmitAge").Out(out Button submitAge))
        );
        var nameStep = Kit.Window(
            "Your call sign",
            onClose: null,
            Width,
            Speech("pilots/Juniper", "What shall I paint on your cockpit? You can change it in the settings."),
            NameHint.Field(out var name),
            NameHint.Refusal(name).As(out var refusal),
            Kit.Centered(Kit.MainButton("Let's fly!", AgeRestriction.SubmitName, Icons.Plane).Named("SubmitName"))
        );

        var panel = new AgeRestriction
        {
            panelAgeRestriction = ageStep,
            dropdown = age,
            nameInput = name,
            nameRefusal = refusal,
        };
        // The slider starts at choice 0, which is the prompt and not an age, so there is nothing
        // to submit yet.
        submitAge.Interactable = false;
        // Rounds as the caption does, so the button and the text agree: 0.4 still counts as no
        // answer, 0.6 as the first age. Sliding back to 0 locks the button again.
        age.Changed += choice => submitAge.Interactable = Maths.Round(choice) > 0;
        submitAge.Clicked = () =>
        {
            // Must run before the next line, which reads whether the age step is still active to
            // decide if the name step may show.
            panel.SubmitAge();
            nameStep.Active = !ageStep.Active;
        };
        // Leaving the field and submitting it are separate events: the first goes to the panel,
        // the second does the same as the button.
        name.EditingEnded += _ => panel.OnNameEdit();
        name.Submitted += _ => AgeRestriction.SubmitName();
        return Ui.Node("FirstRun", panel, Kit.Scrim(), ageStep, nameStep.PopsIn().Off()).PopsIn(ageStep);
    }

    /// <summary>A member of the squadron, and what they say.</summary>
    static SceneObject Speech(string portrait, string words) =>
        Ui.Row(
            Theme.Gap,
            Ui.Box(
                    Slabs.Blue with
                    {
                        LipHeight = 0,
                    },
                    Ui.Image(Sprite.Named(portrait)).Stretch((12, 19, 12, Theme.Outline))
                )
                .Size(260),
            Kit.Well(Kit.Body(words, Theme.ValueSize).Align(Anchor.Left)).Pad(Theme.Margin).Flex()
        );

    static SceneObject AgeChoice(out Bar choice)
    {
        var track = Kit.Bar(Slabs.Blue, 44).Out(out Bar bar).Dock(Anchor.Top, 44, (36, 24));
        // The bar counts choices, not years, so its full length is the oldest age less the offset.
        bar.Max = OldestAge - AgeRestriction.AgeOffset;
        bar.Value = 0;
        // Pinned to the right end of the fill, so the knob travels with the value.
        bar.Fill.Object.Add(
            Ui.Box(Slabs.Of(Color.White, Theme.Haze).Round with { LipHeight = 6 }).Size(72).Pin(Anchor.Right, 36, 0)
        );

        // The bar was set to 0 before anything listened to it, so the first caption is written
        // directly.
        var reading = Kit.Value(Describe(0), 48).Out(out Label label);
        bar.Changed += value => label.Text = Describe(Maths.Round(value));
        // Rounds before stepping, so a drag that stopped at 3.4 goes to 4 and not to 4.4.
        void Step(int by) => bar.Value = Maths.Round(bar.Value) + by;

        choice = bar;
        return Kit.Tile(
            reading,
            Ui.Row(
                Theme.Gap,
                Kit.IconButton("Younger", Icons.Back, () => Step(-1)),
                Ui.Node("AgeSlider", track, new Slider { Bar = bar }).Height(92).Flex(),
                Kit.IconButton("Older", Icons.Back, () => Step(1)).Tuned(button => button.Children[0].Turned(180))
            )
        );
    }

    /// <summary>
    /// Choice 0 equals the offset and gives the prompt, and the last choice gives "60 or older".
    /// Any other is shown as plain years, so choice 1 reads as one more than the offset.
    /// </summary>
    static string Describe(int choice) =>
        (choice + AgeRestriction.AgeOffset) switch
        {
            AgeRestriction.AgeOffset => "Slide to your age",
            OldestAge => $"{OldestAge} or older",
            var years => $"{years} years",
        };
}
