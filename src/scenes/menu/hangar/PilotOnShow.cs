namespace Skyrift.Views;

/// <summary>A pilot changes nothing about the aircraft, so the one being tried pops up beside it instead.</summary>
sealed class PilotOnShow(Image portrait, Animator entrance) : Component
{
    const float Size = 340;
    const string Rise = "Rise";

    public static SceneObject Build()
    {
        var portrait = Ui.Image(null);
        var entrance = new Animator(new Clip(Rise).SlideY(portrait, (0, -Size), (0.25f, -Size / 10, Ease.OutBack)));
        return Ui.Node("PilotOnShow", portrait, entrance, new PilotOnShow(portrait.Get<Image>(), entrance)).Size(Size);
    }

    protected override void LateTick()
    {
        var pilot = (ContentManager.Instance.currentlySelectedItem?.cardSO as PilotSO)?.itemImage;
        if (pilot == portrait.Sprite)
            return;
        portrait.Sprite = pilot;
        entrance.Play(Rise);
    }
}
