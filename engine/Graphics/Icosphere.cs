/*
 * Builds a 20-face sphere once, then splits each triangle in four, twice over, to give 80 and 320
 * faces. Each split copies the corners of the level before it and appends to the copy. Callers
 * share the three results, so their arrays must not be written to.
 */
namespace CinderHalt.Engine;

/// <summary>A unit sphere of near-equal triangles that share their corners.</summary>
sealed record Icosphere(Vector3[] Corners, (int A, int B, int C)[] Faces)
{
    /// <summary>
    /// Static fields initialise in textual order, so each level must stay below the one it
    /// subdivides.
    /// </summary>
    static readonly Icosphere Coarse = Icosahedron();
    static readonly Icosphere Medium = Coarse.Subdivide();
    static readonly Icosphere Fine = Medium.Subdivide();

    public static Icosphere Of(int detail) =>
        detail switch
        {
            <= 0 => Coarse,
            1 => Medium,
            _ => Fine,
        };

    // Two poles, and between them two staggered rings of five.
    static Icosphere Icosahedron()
    {
        const int Top = 10;
        const int Bottom = 11;
        var corners = new Vector3[12];
        var faces = new List<(int, int, int)>();
        (corners[Top], corners[Bottom]) = (Vector3.UnitY, -Vector3.UnitY);
        for (var i = 0; i < 10; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 10);
            var (next, afterNext, isUpper) = ((i + 1) % 10, (i + 2) % 10, i % 2 == 0);
            corners[i] = Vector3.Normalize(new Vector3(sin, isUpper ? 0.5f : -0.5f, cos));
            // Odd corners swap the last two so that the front stays outwards: i = 0 gives (0, 1,
            // 2), i = 1 gives (1, 3, 2).
            faces.Add(isUpper ? (i, next, afterNext) : (i, afterNext, next));
            faces.Add(isUpper ? (i, afterNext, Top) : (i, Bottom, afterNext));
        }
        return new Icosphere(corners, [.. faces]);
    }

    Icosphere Subdivide()
    {
        var corners = Corners.ToList();
        var middles = new Dictionary<(int, int), int>();
        int Middle(int a, int b)
        {
            // Neighbouring faces run along their shared edge in opposite directions; sorting the
            // pair makes both find the same middle.
            var edge = (Math.Min(a, b), Math.Max(a, b));
            // The count before adding is the index the new corner will get.
            if (middles.TryAdd(edge, corners.Count))
                corners.Add(Vector3.Normalize(corners[a] + corners[b]));
            return middles[edge];
        }

        var faces = new List<(int, int, int)>();
        foreach (var (a, b, c) in Faces)
        {
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            faces.AddRange((a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca));
        }
        return new Icosphere([.. corners], [.. faces]);
    }
}
