namespace CinderHalt.Content;

/// <summary>Builds a <see cref="Prop"/>: colliders, spots and fittings follow the same scopes as the shapes.</summary>
public sealed class PropBuilder(int seed) : MeshBuilder(seed)
{
    /// <summary>The area of a triangle that covers a handful of pixels where the stand-in takes over, in square metres.</summary>
    const float Speck = 0.035f;

    readonly List<(int First, int End)> furnishings = [];
    readonly MeshBuilder panes = new(seed);
    readonly List<SolidBox> solids = [];
    readonly List<(Mark, Spot)> spots = [];
    readonly List<Action<SceneObject>> fittings = [];

    /// <inheritdoc cref="MeshBuilder.Paint"/>
    public new PropBuilder Paint(Color color, float variation = 0.03f, float glow = 0)
    {
        base.Paint(color, variation, glow);
        return this;
    }

    /// <summary>An unseen collider that stands on the point (x, y, z).</summary>
    public PropBuilder Solid(float x, float y, float z, float width, float height, float depth, string surface)
    {
        var size = new Vector3(width, height, depth) * AxisLengths;
        solids.Add(new SolidBox(Vector3.Transform(new(x, y + height / 2, z), Placement), Turn, size, surface));
        return this;
    }

    /// <summary>A block in the present paint, with a collider to match.</summary>
    public PropBuilder SolidBlock(
        float x,
        float y,
        float z,
        float width,
        float height,
        float depth,
        string surface,
        float bevel = 0
    )
    {
        Block(x, y, z, width, height, depth, bevel);
        return Solid(x, y, z, width, height, depth, surface);
    }

    /// <summary>A beam in the present paint, with a collider to match.</summary>
    public PropBuilder SolidBeam(Vector3 from, Vector3 to, float width, float thickness, string surface)
    {
        using (Along(from, to))
            return SolidBlock(0, 0, 0, width, Vector3.Distance(from, to), thickness, surface);
    }

    /// <summary>Glass that lights up at night.</summary>
    public PropBuilder Pane(Action<MeshBuilder> build)
    {
        using (panes.Push(Placement))
            build(panes.Paint(Color.White, 0.08f));
        return this;
    }

    public PropBuilder Spot(Mark mark, float x, float y, float z, float yaw = 0)
    {
        var facing = Vector3.TransformNormal(Rotation.Euler(0, yaw, 0) * Vector3.Forward, Placement);
        spots.Add((mark, new Spot(Vector3.Transform(new(x, y, z), Placement), facing.Yaw)));
        return this;
    }

    /// <summary>Gives every copy a child of its own at a point.</summary>
    public PropBuilder Attach(float x, float y, float z, Func<SceneObject> build)
    {
        var (position, turn) = (Vector3.Transform(new(x, y, z), Placement), Turn);
        fittings.Add(copy => build().At(position).Turned(turn).Under(copy));
        return this;
    }

    /// <summary>Gives every copy a component of its own.</summary>
    public PropBuilder With(Func<Component> create)
    {
        fittings.Add(copy => copy.Add(create()));
        return this;
    }

    /// <summary>Makes another prop's mesh and colliders a part of this one; it is not drawn from afar.</summary>
    public PropBuilder Put(Prop prop, float x, float y, float z, float yaw = 0, float scale = 1)
    {
        using var _ = At(x, y, z, yaw, scale: scale);
        furnishings.Add((TriangleCount, TriangleCount + prop.Mesh.TriangleCount));
        Add(prop.Mesh);
        foreach (var (center, rotation, size, surface) in prop.Solids)
            using (Push(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center)))
                Solid(0, -size.Y / 2, 0, size.X, size.Y, size.Z, surface);
        return this;
    }

    public Prop Finish(string name) =>
        new(name, WithStandIn(Build()))
        {
            Panes = panes.IsEmpty ? null : panes.Build(),
            Solids = solids,
            Spots = spots,
            Fittings = fittings,
        };

    // From afar a prop does without its furniture, its undersides near the ground and its smallest faces.
    Mesh WithStandIn(Mesh mesh)
    {
        var speck = Speck * Math.Clamp(mesh.Bounds.Size.Length() / 8, 0.3f, 1.5f);
        List<int> kept = [];
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var corners = mesh.Indices.Slice(triangle * 3, 3);
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var isUnderside = a.Y < 3 && mesh.Normals[corners[0]].Y < -0.95f;
            if (Vector3.Cross(b - a, c - a).Length() / 2 > speck && !isUnderside && !IsFurnishing(triangle))
                kept.AddRange(corners);
        }
        return mesh.WithDistant(
            new Mesh([.. mesh.Positions], [.. mesh.Normals], [.. mesh.Colors], [.. kept]) { Glow = mesh.Glow }
        );
    }

    bool IsFurnishing(int triangle)
    {
        foreach (var (first, end) in furnishings)
            if (triangle >= first && triangle < end)
                return true;
        return false;
    }

    // A mirrored box is the same box, so two axes settle the turn.
    Quaternion Turn => Rotation.Look(Axis(Vector3.Forward), Axis(Vector3.Up));

    Vector3 AxisLengths => new(Axis(Vector3.Right).Length(), Axis(Vector3.Up).Length(), Axis(Vector3.Forward).Length());

    Vector3 Axis(Vector3 direction) => Vector3.TransformNormal(direction, Placement);
}
