namespace CinderHalt.Engine;

public partial class MeshBuilder
{
    /// <summary>
    /// A box about its centre. <paramref name="bevel"/> cuts its edges back by that many metres;
    /// <paramref name="taper"/> is the size of its top as a share of its bottom.
    /// </summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0, float taper = 1)
    {
        var half = Vector3.Abs(size) / 2;
        var cut = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3[] Level(float y, float inset)
        {
            var scale = float.Lerp(1, taper, (y + half.Y) / (2 * half.Y));
            var (width, depth) = (2 * (half.X - inset) * scale, 2 * (half.Z - inset) * scale);
            return Rectangle(center + new Vector3(0, y, 0), width, depth, (cut - inset) * scale);
        }
        return cut > 0
            ? Skirt([Level(-half.Y, cut), Level(cut - half.Y, 0), Level(half.Y - cut, 0), Level(half.Y, cut)])
            : Skirt([Level(-half.Y, 0), Level(half.Y, 0)]);
    }

    /// <summary>A box that stands on the point (x, y, z).</summary>
    public MeshBuilder Block(
        float x,
        float y,
        float z,
        float width,
        float height,
        float depth,
        float bevel = 0,
        float taper = 1
    ) => Box(new(x, y + height / 2, z), new(width, height, depth), bevel, taper);

    /// <summary>A square-cut bar between two points: <paramref name="width"/> is level, and the default thickness.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? thickness = null, float taper = 1)
    {
        using (Along(from, to))
            return Block(0, 0, 0, width, Vector3.Distance(from, to), thickness ?? width, taper: taper);
    }

    /// <summary>A round bar between two points, which narrows or widens to <paramref name="endRadius"/>.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null)
    {
        using (Along(from, to))
            return Lathe(sides, (radius, 0), (endRadius ?? radius, Vector3.Distance(from, to)));
    }

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, int sides = 8) =>
        Cylinder(foot, tip, radius, sides, 0);

    /// <summary>Turns a profile, listed from the bottom up the outside, about the y axis, and closes both ends.</summary>
    public MeshBuilder Lathe(int sides, params ReadOnlySpan<(float Radius, float Y)> profile) =>
        Skirt(Turn(sides, profile));

    /// <summary>A flat ring about the y axis, centred on the origin: a tyre, a hoop, a rim.</summary>
    public MeshBuilder Hoop(float inner, float outer, float height, int sides = 12)
    {
        var y = height / 2;
        return Skirt(Turn(sides, [(inner, -y), (outer, -y), (outer, y), (inner, y), (inner, -y)]), capped: false);
    }

    /// <summary>An outline in the x-y plane, convex or not, given a depth along z about z = 0.</summary>
    public MeshBuilder Extrude(float depth, params ReadOnlySpan<(float X, float Y)> outline)
    {
        var (back, front) = (new Vector3[outline.Length], new Vector3[outline.Length]);
        for (var i = 0; i < outline.Length; i++)
        {
            back[i] = new Vector3(outline[i].X, outline[i].Y, -depth / 2);
            front[i] = back[i] with { Z = depth / 2 };
        }
        return Loft(back, front);
    }

    /// <summary>A closed skin over rings with the same number of points, which may run either way round.</summary>
    public MeshBuilder Loft(params ReadOnlySpan<Vector3[]> rings)
    {
        var volume = 0f;
        for (var i = 1; i < rings.Length; i++)
            volume += Vector3.Dot(
                Polygon.AreaVector(rings[i - 1]) + Polygon.AreaVector(rings[i]),
                Polygon.Center(rings[i]) - Polygon.Center(rings[i - 1])
            );
        return Skirt(rings, reversed: volume < 0);
    }

    /// <summary>An open band of triangles between two rings that run as <see cref="Ring"/> does, however uneven.</summary>
    public MeshBuilder Band(Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            Face(lower[i], lower[next], upper[next]).Face(lower[i], upper[next], upper[i]);
        }
        return this;
    }

    /// <summary>A pipe, rope or branch through the points.</summary>
    public MeshBuilder Tube(float radius, int sides, params ReadOnlySpan<Vector3> points)
    {
        var rings = new Vector3[points.Length][];
        var (heading, turn) = (Vector3.UnitY, Quaternion.Identity);
        for (var i = 0; i < points.Length; i++)
        {
            var next = Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            (heading, turn) = (next, Rotation.FromTo(heading, next) * turn);
            rings[i] = Ring(Vector3.Zero, radius, radius, sides);
            foreach (ref var corner in rings[i].AsSpan())
                corner = points[i] + Vector3.Transform(corner, turn);
        }
        return Skirt(rings);
    }

    public MeshBuilder Ball(Vector3 center, float radius, int detail = 1) => Blob(center, new(radius), 0, detail);

    /// <summary>
    /// A lump of 20, 80 or 320 faces (<paramref name="detail"/> 0, 1 or 2) whose corners lie up to
    /// <paramref name="jitter"/> of the radius in or out: a stone, a bush, a cloud.
    /// </summary>
    public MeshBuilder Blob(Vector3 center, Vector3 radii, float jitter = 0.2f, int detail = 0)
    {
        var sphere = Icosphere.Of(detail);
        var corners = Array.ConvertAll(
            sphere.Corners,
            corner => center + corner * radii * (1 + Range(-jitter, jitter))
        );
        foreach (var (a, b, c) in sphere.Faces)
            Face(corners[a], corners[b], corners[c]);
        return this;
    }

    /// <summary>A level ellipse for <see cref="Loft"/>, with a flat side towards +z.</summary>
    public static Vector3[] Ring(Vector3 center, float radiusX, float radiusZ, int sides = 8)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = center + new Vector3(sin * radiusX, 0, cos * radiusZ);
        }
        return ring;
    }

    /// <summary>A level rectangle of eight points for <see cref="Loft"/>, its corners cut back by <paramref name="cut"/>.</summary>
    public static Vector3[] Rectangle(Vector3 center, float width, float depth, float cut = 0)
    {
        var (x, z) = (width / 2, depth / 2);
        Vector3 Corner(float dx, float dz) => center + new Vector3(dx, 0, dz);
        return
        [
            Corner(x - cut, z),
            Corner(x, z - cut),
            Corner(x, cut - z),
            Corner(x - cut, -z),
            Corner(cut - x, -z),
            Corner(-x, cut - z),
            Corner(-x, z - cut),
            Corner(cut - x, z),
        ];
    }

    static Vector3[][] Turn(int sides, ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = Ring(new(0, profile[i].Y, 0), profile[i].Radius, profile[i].Radius, sides);
        return rings;
    }

    MeshBuilder Skirt(ReadOnlySpan<Vector3[]> rings, bool capped = true, bool reversed = false)
    {
        for (var level = 1; level < rings.Length; level++)
        {
            var (lower, upper) = (rings[level - 1], rings[level]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                AddFace([lower[i], lower[next], upper[next], upper[i]], reversed);
            }
        }
        return capped ? AddFace(rings[0], !reversed).AddFace(rings[^1], reversed) : this;
    }
}
