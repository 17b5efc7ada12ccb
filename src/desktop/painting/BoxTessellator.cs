namespace Skyrift.Desktop;

/// <summary>
/// Turns a box into nested rings of triangles around a face. Each change of colour is a ring one pixel wide, which
/// smooths it, and no pixel is covered twice, so a box fades as one piece.
/// </summary>
sealed class BoxTessellator(TriangleBatch batch)
{
    const float HalfPixel = 0.5f;
    const float OpaqueAlpha = 0.999f;

    readonly Vector2[] face = new Vector2[RoundedContour.MostPoints];

    // The box in hand, in pixels about its centre.
    RoundedContour contour;
    Matrix3x2 toScreen;
    Vector4 tint,
        top,
        bottom;
    float faceBottom,
        faceTop;
    int rings;

    int Points => contour.Normals.Length;

    public void Add(in BoxStyle style, Rect rect, in Matrix3x2 localToScreen, Vector4 premultipliedTint)
    {
        float scale = Place(style, rect, localToScreen);
        float outline = style.OutlineWidth > 0 ? MathF.Max(style.OutlineWidth * scale, 1) : 0;
        (tint, top, bottom) = (premultipliedTint, Premultiplied.From(style.Top), Premultiplied.From(style.Bottom));
        faceTop = contour.Half.Y - outline;
        faceBottom = -faceTop + style.LipHeight * scale;

        rings = 0;
        batch.StartShape(null);
        AddRing(-HalfPixel, Vector4.Zero);
        if (outline > 0)
        {
            AddRing(HalfPixel, Premultiplied.From(style.Outline));
            AddRing(outline - HalfPixel, Premultiplied.From(style.Outline));
        }
        for (int i = 0; i < Points; i++)
            face[i] = contour.Point(i, outline + HalfPixel);
        if (style.LipHeight > 0 || style.HighlightHeight > 0)
            AddLipAndHighlight(style, scale, outline + HalfPixel);
        AddFace();
    }

    /// <summary>Sets the contour and its matrix, and returns the pixels to a unit.</summary>
    float Place(in BoxStyle style, Rect rect, in Matrix3x2 localToScreen)
    {
        var place = Placement.Of(rect, localToScreen);
        // Square boxes are fills and dividers, which must meet their neighbours without a seam.
        if (place.IsUpright && style.Radius == 0)
        {
            var (corner, opposite) = (Vector2.Round(place.Corner), Vector2.Round(place.At(Vector2.One)));
            if (corner.X != opposite.X && corner.Y != opposite.Y)
                place = new(corner, new(opposite.X - corner.X, 0), new(0, opposite.Y - corner.Y));
        }
        float scale = MathF.Min(localToScreen.X.Length(), localToScreen.Y.Length());
        var across = place.Across.Normalized;
        contour = new RoundedContour(place.Size, style.Radius * scale);
        toScreen = Matrix3x2.Create(across, place.Up.Normalized + across * style.Slant, place.At(new(0.5f)));
        return scale;
    }

    /// <summary>Draws the band that the lip and the highlight take from the face, and shrinks the face to the rest.</summary>
    void AddLipAndHighlight(in BoxStyle style, float scale, float inset)
    {
        Span<Vector2> shift = stackalloc Vector2[Points];
        Span<float> thickness = stackalloc float[Points];
        // The corners slide along the straight sides as far as those allow, and are squashed for the remainder.
        float sliding = MathF.Min(
            1,
            2 * contour.StraightAt(inset).Y / ((style.LipHeight + style.HighlightHeight) * scale)
        );
        for (int i = 0; i < Points; i++)
        {
            float height = (contour.IsUpper(i) ? style.HighlightHeight : style.LipHeight) * scale;
            float steepness = MathF.Abs(contour.Normals[i].Y);
            float moved = height * sliding + MathF.Min(height * (1 - sliding), contour.RadiusAt(inset)) * steepness;
            shift[i] = new Vector2(0, contour.IsUpper(i) ? -moved : moved);
            thickness[i] = moved * steepness;
        }

        var (lip, highlight) = (Premultiplied.From(style.Lip), Premultiplied.From(style.Highlight));
        for (int side = 0; side < 2; side++)
        {
            for (int i = 0; i < Points; i++)
            {
                var point = face[i] + shift[i] * (side * (1 - 1 / MathF.Max(thickness[i], 1)));
                var band = (contour.IsUpper(i) ? highlight : lip) * MathF.Min(thickness[i], 1);
                AddVertex(point, Premultiplied.Over(band, FaceColour(point)));
            }
            CloseRing();
        }
        for (int i = 0; i < Points; i++)
            face[i] += shift[i];
    }

    void AddFace()
    {
        AddFaceVertices();
        CloseRing();
        if (top.W + bottom.W == 0)
            return;

        float area = 4 * contour.Half.X * contour.Half.Y;
        batch.StartShape(null, area, MathF.Min(top.W, bottom.W) * tint.W > OpaqueAlpha);
        if (batch.NextIndex == 0)
            AddFaceVertices();
        // Level strips rather than a fan: a rasteriser is slow on long slivers.
        for (int right = batch.NextIndex - Points, left = batch.NextIndex - 1; right + 1 < left; right++, left--)
            batch.AddQuad(left, right, right + 1, left - 1);
    }

    void AddFaceVertices()
    {
        for (int i = 0; i < Points; i++)
            AddVertex(face[i], FaceColour(face[i]));
    }

    void AddRing(float inset, Vector4 colour)
    {
        uint packed = Premultiplied.Pack(colour * tint);
        for (int i = 0; i < Points; i++)
            batch.AddVertex(Vector2.Transform(contour.Point(i, inset), toScreen), packed);
        CloseRing();
    }

    /// <summary>Joins the points just added to those of the contour before.</summary>
    void CloseRing()
    {
        if (rings++ == 0)
            return;
        int inner = batch.NextIndex - Points;
        int outer = inner - Points;
        for (int i = 0, before = Points - 1; i < Points; before = i++)
            batch.AddQuad(outer + before, outer + i, inner + i, inner + before);
    }

    void AddVertex(Vector2 point, Vector4 colour) =>
        batch.AddVertex(Vector2.Transform(point, toScreen), Premultiplied.Pack(colour * tint));

    Vector4 FaceColour(Vector2 point) => Vector4.Lerp(bottom, top, Maths.Progress(faceBottom, faceTop, point.Y));
}
