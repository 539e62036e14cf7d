namespace CinderHalt.Engine;

/// <summary>
/// Builds a faceted, vertex-coloured mesh. Paint and bones stay in force until they are set again; placement lasts
/// until its scope ends. The same calls and seed always give the same mesh.
/// </summary>
public partial class MeshBuilder(int seed = 1)
{
    const float SmallestArea = 1e-10f;

    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color> colors = [];
    readonly List<float> glows = [];
    readonly List<BoneWeights> weights = [];
    readonly List<int> indices = [];
    readonly Random random = new(seed);

    Brush brush = new(Color.White, 0, 0);
    Func<Vector3, BoneWeights>? skin;

    /// <summary>Takes the points given to the shapes into the space of the model.</summary>
    public Matrix4x4 Placement { get; private set; } = Matrix4x4.Identity;

    public bool IsEmpty => indices.Count == 0;

    public int TriangleCount => indices.Count / 3;

    /// <summary>
    /// Colours what follows. Each face is up to <paramref name="variation"/> lighter or darker, and
    /// <paramref name="glow"/> (0 to 1) is how far it lights itself.
    /// </summary>
    public MeshBuilder Paint(Color color, float variation = 0.03f, float glow = 0)
    {
        brush = new Brush(color, variation, glow);
        return this;
    }

    /// <summary>Until the next paint, faces whose normal rises above <paramref name="rise"/> take this colour.</summary>
    public MeshBuilder Dust(Color color, float rise = 0.7f)
    {
        brush = brush with { Dust = color, DustRise = rise };
        return this;
    }

    /// <summary>Binds what follows rigidly to one bone.</summary>
    public MeshBuilder Bone(int bone) => Skin(_ => new BoneWeights(bone));

    /// <summary>Binds each vertex that follows by where it lies in the model.</summary>
    public MeshBuilder Skin(Func<Vector3, BoneWeights> weightsAt)
    {
        skin = weightsAt;
        return this;
    }

    /// <summary>The next of this model's own random numbers.</summary>
    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A random offset of up to <paramref name="reach"/> along each axis.</summary>
    public Vector3 Jitter(float reach) => new(Range(-reach, reach), Range(-reach, reach), Range(-reach, reach));

    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new Vector3(x, y, z), yaw, pitch, roll, scale);

    /// <summary>Moves, turns and scales what is built until the scope is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Push(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Rotation.Euler(pitch, yaw, roll))
                * Matrix4x4.CreateTranslation(position)
        );

    /// <summary>A scope at <paramref name="from"/> whose y axis points at <paramref name="to"/> and whose x axis is level.</summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        var y = Vector3.Normalize(to - from);
        var level = Vector3.Cross(y, Vector3.UnitY);
        var x = level.LengthSquared() < 1e-8f ? Vector3.UnitX : Vector3.Normalize(level);
        var z = Vector3.Cross(x, y);
        return Push(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
    }

    /// <summary>A scope stretched along each axis; a negative factor mirrors.</summary>
    public Scope Scaled(float x, float y, float z) => Push(Matrix4x4.CreateScale(x, y, z));

    public Scope Push(Matrix4x4 placement)
    {
        var scope = new Scope(this, Placement);
        Placement = placement * Placement;
        return scope;
    }

    /// <summary>Builds a part, and again with x reversed.</summary>
    public MeshBuilder MirrorX(Action build) => Mirror(build, -1, 1);

    /// <summary>Builds a part, and again with z reversed.</summary>
    public MeshBuilder MirrorZ(Action build) => Mirror(build, 1, -1);

    /// <summary>Builds a part <paramref name="count"/> times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action build)
    {
        for (var i = 0; i < count; i++)
            using (At(Vector3.Zero, yaw: 360f * i / count))
                build();
        return this;
    }

    /// <summary>One flat face, convex or not, that looks along Cross(b - a, c - a).</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners) => AddFace(corners, reversed: false);

    /// <summary>A flat face that is seen from both sides: a leaf, a flag, a sheet of canvas.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners) => Face(corners).AddFace(corners, reversed: true);

    /// <summary>Copies a finished mesh in, with its own colours (times <paramref name="tint"/>) and glow.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        var first = positions.Count;
        Matrix4x4.Invert(Placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < mesh.Positions.Length; i++)
            AddVertex(
                Vector3.Transform(mesh.Positions[i], Placement),
                Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], forNormals)),
                mesh.Colors[i] * (tint ?? Color.White),
                mesh.Glow is { Length: > 0 } glow ? glow[i] : 0
            );
        var (second, third) = IsMirrored ? (2, 1) : (1, 2);
        var source = mesh.Indices;
        for (var i = 0; i < source.Length; i += 3)
            indices.AddRange(first + source[i], first + source[i + second], first + source[i + third]);
        return this;
    }

    /// <summary>The mesh so far; <paramref name="distant"/> is a cheap stand-in for it from afar.</summary>
    public Mesh Build(Mesh? distant = null) =>
        new([.. positions], [.. normals], [.. colors], [.. indices])
        {
            Glow = glows.Exists(glow => glow > 0) ? [.. glows] : null,
            Skin = skin is null ? null : [.. weights],
            Distant = distant,
        };

    bool IsMirrored => Placement.GetDeterminant() < 0;

    MeshBuilder Mirror(Action build, float x, float z)
    {
        build();
        using (Scaled(x, 1, z))
            build();
        return this;
    }

    MeshBuilder AddFace(ReadOnlySpan<Vector3> corners, bool reversed)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        var count = Place(corners, placed);
        placed = placed[..count];
        if (reversed != IsMirrored)
            placed.Reverse();
        var area = Polygon.AreaVector(placed);
        if (area.Length() < SmallestArea)
            return this;

        var normal = Vector3.Normalize(area);
        var color = FaceColor(normal);
        Polygon.Triangulate(placed, normal, positions.Count, indices);
        foreach (var corner in placed)
            AddVertex(corner, normal, color, brush.Glow);
        return this;
    }

    // Corners that repeat, as at the tip of a cone, are dropped.
    int Place(ReadOnlySpan<Vector3> corners, Span<Vector3> placed)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
            if (corners[i] != corners[(i + 1) % corners.Length])
                placed[count++] = Vector3.Transform(corners[i], Placement);
        return count;
    }

    Color FaceColor(Vector3 normal)
    {
        var color = brush.Dust is { } dust && normal.Y > brush.DustRise ? dust : brush.Color;
        return color.Shade(1 + Range(-brush.Variation, brush.Variation));
    }

    void AddVertex(Vector3 position, Vector3 normal, Color color, float glow)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
        glows.Add(glow);
        weights.Add(skin?.Invoke(position) ?? new BoneWeights(0));
    }

    /// <summary>Puts the builder's placement back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Placement = outer;
    }

    readonly record struct Brush(Color Color, float Variation, float Glow, Color? Dust = null, float DustRise = 0);
}
