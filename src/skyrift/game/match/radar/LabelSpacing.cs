namespace Skyrift;

/// <summary>
/// Keeps the markers over aircraft readable in a crowd: within the screen's sides, out from under the match's bars, and, where one lies over
/// another, the one that matters less fades until they part. The player's own marker and damage numbers never give way.
/// </summary>
public static class LabelSpacing
{
    /// <summary>What a marker that gives way keeps of its opacity.</summary>
    public const float GivenWay = 0.3f;

    /// <summary>Labels that only touch can both be read; a marker gives way once this share of a piece is covered.</summary>
    const float Covered = 0.2f;

    /// <summary>How far from the screen's sides a marker's pieces stay, in canvas units.</summary>
    const float EdgeMargin = 8;

    /// <summary>How much of its opacity a marker gains or loses in a second.</summary>
    const float FadeRate = 10;

    /// <summary>The pieces of those already placed, on the screen.</summary>
    static readonly List<Rect> Taken = [];
    static readonly List<Rect> Pieces = [];

    public static void Apply(
        PlayerRadarInfo? own,
        Dictionary<SceneObject, PlayerRadarInfo>.ValueCollection markers,
        HashSet<PlayerRadarValuePopup> numbers
    )
    {
        Taken.Clear();
        foreach (var number in numbers)
        {
            Pieces.Clear();
            Gather(number.Rect, Pieces);
            Taken.AddRange(Pieces);
        }
        if (own is { radarShowType: PlayerRadarInfo.RadarShowType.onTheScreen })
            Settle(own, mayGiveWay: false);
        foreach (var marker in markers)
        {
            if (marker != own && marker.radarShowType == PlayerRadarInfo.RadarShowType.onTheScreen)
                Settle(marker, mayGiveWay: true);
        }
    }

    /// <summary>Moves the marker's information out from under the bars, and fades it when it lies over another.</summary>
    static void Settle(PlayerRadarInfo marker, bool mayGiveWay)
    {
        var info = marker.templatePlayerInfo.Rect;
        info.Shift = Vector2.Zero;
        Pieces.Clear();
        Gather(info, Pieces);
        var bounds = Union(Pieces);
        float sideways = PushInsideSides(bounds);
        var push = new Vector2(sideways, PushOutOfBars(bounds with { X = bounds.X + sideways }));
        info.Shift = push / Canvas.PixelsPerUnit;
        for (int i = 0; i < Pieces.Count; i++)
            Pieces[i] = Pieces[i] with { X = Pieces[i].X + push.X, Y = Pieces[i].Y + push.Y };

        bool givesWay = mayGiveWay && AnyCovered();
        Taken.AddRange(Pieces);
        var group = marker.templatePlayerInfo.Ensure<UIGroup>();
        float step = FadeRate * Time.UnscaledDelta;
        group.Opacity = Math.Clamp(givesWay ? GivenWay : 1, group.Opacity - step, group.Opacity + step);
    }

    /// <summary>
    /// How far right, in pixels, it must move to lie within the screen's sides; below zero is left. An aircraft at the
    /// edge keeps its name whole beside it, and one too wide for the screen keeps its start.
    /// </summary>
    static float PushInsideSides(Rect bounds)
    {
        float margin = EdgeMargin * Canvas.PixelsPerUnit;
        return bounds.Min.X < margin ? margin - bounds.Min.X : Math.Min(0, Display.Size.X - margin - bounds.Max.X);
    }

    /// <summary>How far up, in pixels, it must move to clear every bar; below zero is down.</summary>
    static float PushOutOfBars(Rect bounds)
    {
        float push = 0;
        for (int i = 0; i < KeepClear.Shown.Count; i++)
        {
            var bar = KeepClear.Shown[i].Rect.ScreenBounds;
            var moved = bounds with { Y = bounds.Y + push };
            if (!moved.Overlaps(bar))
                continue;
            // A bar in the upper half pushes labels down, one in the lower half pushes them up.
            push += bar.Center.Y > Display.Size.Y / 2 ? bar.Min.Y - moved.Max.Y : bar.Max.Y - moved.Min.Y;
        }
        return push;
    }

    static bool AnyCovered()
    {
        foreach (var piece in Pieces)
        {
            float area = piece.Width * piece.Height;
            foreach (var taken in Taken)
            {
                var shared = taken.Intersect(piece);
                if (!shared.IsEmpty && shared.Width * shared.Height >= Covered * area)
                    return true;
            }
        }
        return false;
    }

    static Rect Union(List<Rect> pieces)
    {
        if (pieces.Count == 0)
            return default;
        var (min, max) = (pieces[0].Min, pieces[0].Max);
        foreach (var piece in pieces)
            (min, max) = (Vector2.Min(min, piece.Min), Vector2.Max(max, piece.Max));
        return Rect.Between(min, max);
    }

    /// <summary>Everything with a size that is shown below a piece, on the screen.</summary>
    static void Gather(UIRect piece, List<Rect> into)
    {
        var children = piece.Object.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active || child.Find<UIRect>() is not { } rect)
                continue;
            if (rect.Size is { X: > 0, Y: > 0 })
                into.Add(rect.ScreenBounds);
            Gather(rect, into);
        }
    }
}
