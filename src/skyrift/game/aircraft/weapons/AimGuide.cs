namespace Skyrift;

/// <summary>
/// Shows the local player where a shot will go, in its weapon's own space. In place of a normal, each vertex holds its
/// distances to the guide's left, right and far edges, from which the material draws the outline.
/// </summary>
public sealed partial class AimGuide : Component
{
    const string GuideColor = "_Color";
    const float Alpha = 0.3f;

    /// <summary>The distance given for an edge that a shape does not have.</summary>
    const float NoEdge = 100;

    static readonly LayerSet obstacleMask = LayerSet.Of(Layers.Barrier);
    static readonly Color Loaded = new(1, 1, 1, Alpha);
    static readonly Color Empty = new(1, 0.3f, 0.3f, Alpha);

    /// <summary>The strip, cone or arc; and a throw's target circle. Both are drawn with the one material.</summary>
    public required Mesh viewMeshA,
        viewMeshB;
    public required Material aimMat;

    WeaponConstructorSO card = null!;

    public bool IsShown => viewMeshA.Indices.Length > 0;

    public void Clear()
    {
        if (!IsShown)
            return;
        viewMeshA.Clear();
        viewMeshB.Clear();
    }

    /// <summary>Draws a card's guide for a stick that is pushed so far, from 0 to 1.</summary>
    public void Draw(WeaponConstructorSO weapon, float push, bool hasAmmo)
    {
        card = weapon;
        Clear();
        aimMat.Set(GuideColor, hasAmmo ? Loaded : Empty);
        if (card.aimType == AimType.Linear)
        {
            DrawStrip();
        }
        else if (card.aimType == AimType.Throw)
        {
            DrawArc(card.shootingDistance * push);
            DrawTargetCircle(card.shootingDistance * push);
        }
        else
        {
            DrawCone();
        }
    }

    void DrawStrip()
    {
        float length = ViewCast(0).Distance;
        float start = Math.Min(card.cutRadius, length);
        AddRung(Vector3.Forward * start, card.viewWidth, toEnd: length - start, isStart: true);
        AddRung(Vector3.Forward * length, card.viewWidth, toEnd: 0, isStart: false);
    }

    void DrawArc(float distance)
    {
        for (int k = 0; k <= card.arcMeshResolution; k++)
        {
            float t = k / (float)card.arcMeshResolution;
            float ahead = card.cutRadius + (distance - card.cutRadius) * t;
            float height = distance * card.heightRatio * card.throwCurve!.Evaluate(t);
            AddRung(new Vector3(0, height, ahead), card.arcWidth, toEnd: distance - ahead, isStart: k == 0);
        }
    }

    void DrawTargetCircle(float distance)
    {
        var centre = Vector3.Forward * distance;
        int segments = card.throwCircleMeshResolution * 36;
        Add(viewMeshB, centre, new(NoEdge, NoEdge, card.effectiveRadius));
        for (int i = 0; i < segments; i++)
        {
            Add(
                viewMeshB,
                centre + Vector3.FromHeading(360f * i / segments) * card.effectiveRadius,
                new(NoEdge, NoEdge, 0)
            );
            viewMeshB.AddTriangle(0, i + 1, (i + 1) % segments + 1);
        }
    }

    /// <summary>Adds a left and a right vertex, joined to the pair before.</summary>
    void AddRung(Vector3 middle, float width, float toEnd, bool isStart)
    {
        Add(viewMeshA, middle - Vector3.Right * width / 2, new(0, width, toEnd), isStart);
        Add(viewMeshA, middle + Vector3.Right * width / 2, new(width, 0, toEnd), isStart);
        JoinLastPairs();
    }

    void JoinLastPairs()
    {
        int first = viewMeshA.Vertices.Length - 4;
        if (first < 0)
            return;
        viewMeshA.AddTriangle(first, first + 2, first + 1);
        viewMeshA.AddTriangle(first + 1, first + 2, first + 3);
    }

    /// <summary>A vertex at the aircraft's end is clear, so that the guide fades in from there.</summary>
    static void Add(Mesh mesh, Vector3 position, Vector3 toEdges, bool isStart = false) =>
        mesh.AddVertex(new Vertex(position, toEdges, Color.White.WithAlpha(isStart ? 0 : 1).Packed));

    /// <summary>How far a shot gets at an angle to the aim.</summary>
    Cast ViewCast(float angle)
    {
        var ray = new Ray(Transform.Position, Vector3.FromHeading(Transform.Forward.Heading + angle));
        var hit =
            card.barrierCollision == BarrierCollision.Through
                ? null
                : Collisions.FirstHit(ray, card.shootingDistance, obstacleMask);
        return new Cast(angle, hit?.Distance ?? card.shootingDistance, hit is not null);
    }

    readonly record struct Cast(float Angle, float Distance, bool Hit);
}
