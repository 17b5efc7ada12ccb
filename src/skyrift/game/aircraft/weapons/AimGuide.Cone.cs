namespace Skyrift;

// The guide of fans and rings: a sweep of rays, with the barriers' shadows cut out of it.
public sealed partial class AimGuide
{
    /// <summary>The card's resolution counts rays to so many degrees.</summary>
    const float ResolutionDegrees = 10;

    void DrawCone()
    {
        int steps = Math.Max(1, Maths.Round(card.viewAngle / ResolutionDegrees * card.coneMeshResolution));
        Cast previous = default;
        for (int i = 0; i <= steps; i++)
        {
            var cast = ViewCast(-card.viewAngle / 2 + i * card.viewAngle / steps);
            if (i > 0 && (cast.Hit || previous.Hit) && !AreAlike(previous, cast))
                AddEdgeBetween(previous, cast);
            AddSpoke(cast);
            previous = cast;
        }
    }

    bool AreAlike(Cast a, Cast b) => a.Hit == b.Hit && Math.Abs(a.Distance - b.Distance) <= card.edgeDstThreshold;

    /// <summary>Closes in on a barrier's corner from both sides, so that its shadow does not flicker.</summary>
    void AddEdgeBetween(Cast first, Cast last)
    {
        var (lower, upper) = (first, last);
        for (int i = 0; i < card.edgeResolveIterations; i++)
        {
            var middle = ViewCast((lower.Angle + upper.Angle) / 2);
            (lower, upper) = AreAlike(first, middle) ? (middle, upper) : (lower, middle);
        }
        if (lower != first)
            AddSpoke(lower);
        if (upper != last)
            AddSpoke(upper);
    }

    void AddSpoke(Cast cast)
    {
        var direction = Vector3.FromHeading(cast.Angle);
        float inner = Math.Min(card.cutRadius, cast.Distance);
        Add(viewMeshA, direction * cast.Distance, ToEdges(cast, cast.Distance));
        Add(viewMeshA, direction * inner, ToEdges(cast, inner), isStart: true);
        JoinLastPairs();
    }

    Vector3 ToEdges(Cast cast, float distance)
    {
        if (card.viewAngle >= 360)
            return new(NoEdge, NoEdge, cast.Distance - distance);
        float fromLeft = card.viewAngle / 2 + cast.Angle,
            fromRight = card.viewAngle / 2 - cast.Angle;
        var sideways = new Vector2(fromLeft, fromRight) * Maths.DegreesToRadians * distance;
        return new(sideways, cast.Distance - distance);
    }
}
