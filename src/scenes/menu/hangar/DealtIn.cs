namespace Skyrift.Views;

/// <summary>Brings a card in just after the one before it, which also spares any one frame from baking all their pictures.</summary>
sealed class DealtIn : Component
{
    const float Interval = 0.035f;
    const float Seconds = 0.14f;
    const float Rise = 36;

    protected override void OnBegin() => StartRoutine(Deal());

    IEnumerator<Wait> Deal()
    {
        var cards = Object.FindAbove<ScrollView>()!.Object.FindAllBelow<DealtIn>();
        Object.Faded(0).Nudged(0, -Rise);
        yield return Wait.Seconds(Interval * cards.TakeWhile(card => card != this).Count());
        Tween.Fade(Object.Get<UIGroup>(), 1, Seconds);
        Tween.Slide(Object, Vector2.Zero, Seconds);
    }
}
