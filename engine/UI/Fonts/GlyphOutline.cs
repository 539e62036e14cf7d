/*
 * Flattens glyph records into straight edges, added to a list that the caller owns. The sign of a
 * record's first number picks the path: a simple glyph is unpacked into flags and points and
 * traced contour by contour, while a composite goes back through Read for each part with a
 * combined matrix. Points are transformed before curves are cut, so edges come out in the caller's
 * units. The flag and axis readers advance one shared cursor and must run in the order in which
 * their data is stored.
 */
namespace CinderHalt.Engine;

/// <summary>A straight piece of an outline.</summary>
readonly record struct Edge(Vector2 From, Vector2 To);

/// <summary>Turns a TrueType glyph record into straight edges.</summary>
static class GlyphOutline
{
    const int HeaderSize = 10;
    const int StepsPerCurve = 6;

    // The flags of a point.
    const int OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32;

    // The flags of a part of a composite glyph.
    const int WordOffsets = 1,
        HasScale = 8,
        MoreParts = 32,
        HasTwoScales = 64,
        HasMatrix = 128;

    public static void Read(TrueTypeFile file, int glyph, Matrix3x2 transform, List<Edge> edges)
    {
        if (file.ShapeOf(glyph) is not { } shape)
            return;
        if (shape.Short(0) < 0)
            ReadComposite(file, shape.At(HeaderSize), transform, edges);
        else
            ReadSimple(shape.At(HeaderSize), contours: shape.Short(0), transform, edges);
    }

    static void ReadComposite(TrueTypeFile file, FontBytes part, Matrix3x2 transform, List<Edge> edges)
    {
        var flags = part.Word(0);
        var wide = (flags & WordOffsets) != 0;
        // Flags and glyph number take four bytes, then come two offsets of a word or a byte each,
        // so the scales start at 8 or 6.
        var scales = part.At(wide ? 8 : 6);
        var (placement, scaleCount) =
            (flags & HasScale) != 0 ? (Matrix3x2.CreateScale(Scale(0)), 1)
            : (flags & HasTwoScales) != 0 ? (Matrix3x2.CreateScale(Scale(0), Scale(1)), 2)
            : (flags & HasMatrix) != 0 ? (new Matrix3x2(Scale(0), Scale(1), Scale(2), Scale(3), 0, 0), 4)
            : (Matrix3x2.Identity, 0);
        // Set after the scale is built, so that the scale does not stretch the offset.
        placement.Translation = wide
            ? new(part.Short(4), part.Short(6))
            : new((sbyte)part.Byte(4), (sbyte)part.Byte(5));

        // Vectors are rows, so the part's own placement acts first and the outer transform second.
        // The next part starts again from the outer transform alone.
        Read(file, part.Word(2), placement * transform, edges);
        if ((flags & MoreParts) != 0)
            ReadComposite(file, scales.At(2 * scaleCount), transform, edges);

        // A signed fixed-point number: 16384 is 1 and 8192 is 0.5.
        float Scale(int index) => scales.Short(2 * index) / 16384f;
    }

    static void ReadSimple(FontBytes ends, int contours, Matrix3x2 transform, List<Edge> edges)
    {
        var cursor = ends.At(2 * contours + 2 + ends.Word(2 * contours));
        // Each entry is the index of a contour's last point: ends of 3 and 7 make 8 points, split
        // into 0..4 and 4..8.
        var flags = ReadFlags(ref cursor, count: ends.Word(2 * contours - 2) + 1);
        var xs = ReadAxis(ref cursor, flags, ShortX, SameOrPositiveX);
        var ys = ReadAxis(ref cursor, flags, ShortY, SameOrPositiveY);
        var points = xs.Zip(ys, (x, y) => Vector2.Transform(new(x, y), transform)).ToArray();
        for (int contour = 0, start = 0; contour < contours; contour++)
        {
            var end = ends.Word(2 * contour) + 1;
            Trace(points.AsSpan(start..end), flags.AsSpan(start..end), edges);
            start = end;
        }
    }

    static byte[] ReadFlags(ref FontBytes cursor, int count)
    {
        var flags = new byte[count];
        for (var i = 0; i < count; )
        {
            var repeats = (cursor.Byte(0) & Repeats) != 0;
            // The byte after a repeating flag counts the extra copies, so a 3 there fills four
            // entries.
            var run = repeats ? cursor.Byte(1) + 1 : 1;
            flags.AsSpan(i, run).Fill(cursor.Byte(0));
            cursor = cursor.At(repeats ? 2 : 1);
            i += run;
        }
        return flags;
    }

    static int[] ReadAxis(ref FontBytes cursor, byte[] flags, int isShort, int sameOrPositive)
    {
        var values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            // For a one-byte step the second flag gives the sign; without the short flag it means
            // no step and no bytes.
            var (step, size) = ((flags[i] & isShort) != 0, (flags[i] & sameOrPositive) != 0) switch
            {
                (true, var positive) => (positive ? cursor.Byte(0) : -cursor.Byte(0), 1),
                (false, false) => (cursor.Short(0), 2),
                _ => (0, 0),
            };
            // Steps are relative to the previous point: 50, -20, 0 become 50, 30, 30.
            values[i] = value += step;
            cursor = cursor.At(size);
        }
        return values;
    }

    static void Trace(ReadOnlySpan<Vector2> points, ReadOnlySpan<byte> flags, List<Edge> edges)
    {
        for (var i = 0; i < points.Length; i++)
        {
            int before = (i + points.Length - 1) % points.Length,
                after = (i + 1) % points.Length;
            // An on-curve point followed by a control point adds nothing, as that control point's
            // curve already starts there.
            if ((flags[i] & OnCurve) == 0)
                // Between two control points lies an implied point on the curve.
                AddCurve(
                    (flags[before] & OnCurve) != 0 ? points[before] : (points[before] + points[i]) / 2,
                    points[i],
                    (flags[after] & OnCurve) != 0 ? points[after] : (points[after] + points[i]) / 2,
                    edges
                );
            else if ((flags[after] & OnCurve) != 0)
                edges.Add(new(points[i], points[after]));
        }
    }

    static void AddCurve(Vector2 from, Vector2 control, Vector2 to, List<Edge> edges)
    {
        // The counter is a float so that the division keeps its fraction.
        for (var step = 0f; step < StepsPerCurve; step++)
            edges.Add(new(At(step / StepsPerCurve), At((step + 1) / StepsPerCurve)));

        Vector2 At(float t) => Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
    }
}
