/*
 * Shows one kill as two coloured names, then switches its own object off after the controller's
 * display time, which is how LiveKillsController finds it free again.
 */
namespace Skyrift;

/// <summary>One entry of the kill feed.</summary>
public sealed class LiveKills : UIComponent
{
    const float LetterWidth = 21;
    const float NameHeight = 50;
    const float NameOpacity = 0.8f;

    public required Label nameKiller,
        nameKilled;

    /// <summary>
    /// The width is estimated from the letter count and not measured: a name of six letters gets
    /// 126.
    /// </summary>
    public static float GetProperWidth(string name) => LetterWidth * name.Length;

    public static Color ColorFade(Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>
    /// The controller activates the object before it calls this, and the entry counts as taken
    /// until HideLater ends.
    /// </summary>
    public void ShowKill(Actor killer, Actor killed)
    {
        StartRoutine(HideLater());
        Name(nameKiller, killer);
        Name(nameKilled, killed);
        Object.Index = int.MaxValue;
    }

    static void Name(Label label, Actor actor)
    {
        label.Object.Size(GetProperWidth(actor.actorName), NameHeight);
        label.Text = actor.actorName;
        label.Color = ColorFade(ActorColors.Of(actor), NameOpacity);
    }

    IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(LiveKillsController.killShowTime);
        Object.Active = false;
    }
}
