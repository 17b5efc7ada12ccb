namespace Skyrift.Views;

/// <summary>The line under a name field that says, as the player types, what the field will keep.</summary>
sealed class NameHint : Component
{
    /// <summary>Room for what a pasted name brings beyond the limits, so that the hint can say what is left out.</summary>
    public const int FieldLength = PlayerName.MaxCodePoints * 2;

    public required TextField field;
    public required Label hint;

    string? shown;

    /// <summary>A name field with its hint below it.</summary>
    public static SceneObject Field(out TextField input) =>
        Ui.Column(
                8,
                Kit.Field("NameField", "Your name", FieldLength).Out(out input),
                Kit.Caption("", Theme.CaptionSize).Height(34).Out(out Label hint)
            )
            .With(new NameHint { field = input, hint = hint });

    /// <summary>What a name step says to a blank, until the field changes.</summary>
    public static SceneObject Refusal(TextField field)
    {
        var refusal = Kit.Value("Every pilot needs a name.", Theme.BodySize).Tinted(Theme.Enemy.Lighter(0.3f)).Off();
        field.Changed += _ => refusal.Active = false;
        return refusal;
    }

    // The hint names < and >, which must not be read as the start of a tag.
    protected override void OnCreate() => hint.PlainText = true;

    // The field's text can also be set from code, which raises no event, so the hint keeps watch.
    protected override void Tick()
    {
        if (ReferenceEquals(field.Text, shown))
            return;
        shown = field.Text;
        var (text, warns) = PlayerName.Advice(shown);
        hint.Text = text;
        hint.Color = warns ? Theme.Yellow : Theme.SoftText;
    }
}
