namespace Skyrift.Cards;

/// <summary>Spreads landing points evenly over the target circle, along a sunflower's spiral.</summary>
public sealed class CicleFibonacciDistributedInsideCircle : ShurikenHitDestinationSolverBase
{
    const float GoldenTurn = 3.8830085f;

    public override Vector3[] FillDestinationPositions(WeaponConstructorSO weapon, Vector3 centre) =>
        FillDestinationPositionsStatic(weapon, centre);

    public static Vector3[] FillDestinationPositionsStatic(WeaponConstructorSO weapon, Vector3 centre)
    {
        // Each blast has to stay inside the circle that the guide promised.
        float radius = weapon.effectiveRadius - weapon.colSecondaryDamage;
        var points = new Vector3[weapon.shurikenCount];
        for (int i = 0; i < points.Length; i++)
        {
            float reach = radius * MathF.Sqrt(i / (float)Math.Max(points.Length - 1, 1));
            var (sin, cos) = MathF.SinCos(GoldenTurn * i);
            points[i] = centre + new Vector3(cos, 0, sin) * reach;
        }
        return points;
    }
}
