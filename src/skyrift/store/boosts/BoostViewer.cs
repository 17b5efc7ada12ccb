/*
 * Starts a countdown routine for a boost that still has seconds when the viewer begins, and hides
 * the icon of one that has none. The routine only reads the time:
 * BoostShopManager.BoostTimesCountdown does the subtracting.
 */
namespace Skyrift.BoostShop;

/// <summary>The icons of the running boosts in a match, each of which counts down and then shrinks away.</summary>
public sealed class BoostViewer : SRManager<BoostViewer>
{
    public static readonly Vector2 IconSize = new(100, 85);

    const int RunningOutSeconds = 20;
    const float ShrinkRate = 2.5f;

    /// <summary>By stat.</summary>
    public required UIRect[] boostImages;
    public required Label[] boostTimers;

    protected override void OnBegin()
    {
        foreach (var stat in Enum.GetValues<BoostShopStat>())
        {
            if (BoostShopManager.GetStatValue(stat) > 0)
                StartRoutine(CountDown(stat, boostImages[(int)stat], boostTimers[(int)stat]));
            else
                boostImages[(int)stat].Object.Active = false;
        }
    }

    static IEnumerator<Wait> CountDown(BoostShopStat stat, UIRect icon, Label timer)
    {
        int seconds;
        do
        {
            seconds = BoostShopManager.GetStatValue(stat);
            timer.Color = seconds < RunningOutSeconds ? Color.Red : BoostShopController.GetBonusColors(stat);
            // From a minute up the label shows rounded minutes, so 100 s reads 2m and 59 s reads
            // 59s.
            if (seconds < 60)
                timer.ShowNumber(seconds, suffix: "s");
            else
                timer.ShowNumber(Maths.Round(seconds / 60f), suffix: "m");
            // The loop tests the value read before this wait, so the zero stays on show for a
            // second before the icon shrinks.
            yield return Wait.Seconds(1);
        } while (seconds > 0);

        var room = icon.Object.Get<SizeHint>();
        for (float left = 1; left > 0; left -= ShrinkRate * Time.Step)
        {
            // Scale and size hint share the squared factor, so the room given up matches the
            // picture: at 0.5 both are a quarter, 25 by 21.25.
            icon.Scale = new Vector2(left * left);
            (room.Width, room.Height) = (IconSize.X * left * left, IconSize.Y * left * left);
            yield return Wait.PhysicsStep;
        }
        icon.Object.Active = false;
    }
}
