namespace CinderHalt.Engine;

/// <summary>
/// The ground, always in world space. Its layers may be shared between runs, so a change replaces them and never
/// writes into them. Meshes are made only once something asks to draw them.
/// </summary>
public sealed class Terrain : Renderer
{
    const float GrassPatchSize = 10;
    const float HeightLimit = 1000;

    readonly Material groundMaterial = new() { Name = "Ground", ShadowsFromBack = true };
    readonly Material grassMaterial = Material.Grass.Copy();
    readonly Dictionary<(int X, int Z), Mesh?> grass = [];
    IReadOnlyList<DetailLayer> details = [];
    List<GroundBlock>? ground;

    /// <summary>How far from the eye the details are drawn, in metres.</summary>
    public float grassDistance = 40;

    public required HeightField Heights { get; init; }

    /// <summary>The kinds of ground from the bottom up; the first lies everywhere. Assign a former list to restore it.</summary>
    public required IReadOnlyList<GroundLayer> GroundLayers
    {
        get;
        set => (field, ground) = (value, null);
    }

    /// <summary>The grass and its like. Assign a former list to restore it.</summary>
    public IReadOnlyList<DetailLayer> DetailLayers
    {
        get => details;
        set
        {
            details = value;
            grass.Clear();
        }
    }

    public override Bounds Bounds =>
        new(Heights.Origin.AtHeight(-HeightLimit), (Heights.Origin + new Vector2(Heights.Size)).AtHeight(HeightLimit));

    internal override void Submit(DrawList list)
    {
        foreach (var block in ground ??= new GroundMesher(Heights, GroundLayers).Blocks())
            block.Submit(list, groundMaterial, Tint);
        if (list.IsForShadows)
            return;
        using var _ = ListPool.Rent(out List<Mesh> patches);
        CollectGrass(list.Eye, patches);
        // Grass is flat on the ground by the time that the edge of a patch can come or go.
        grassMaterial.ShrinkDistance = grassDistance - GrassPatchSize / 2;
        foreach (var patch in patches)
            if (list.Sees(patch.Bounds) && list.DistanceTo(patch.Bounds) < grassMaterial.ShrinkDistance)
                list.Add(patch, grassMaterial, Matrix4x4.Identity, Tint);
    }

    /// <summary>The meshes made so far, each with what it shows, for a tool that says where triangles go.</summary>
    public IEnumerable<(string Name, Mesh Mesh)> Meshes()
    {
        for (var block = 0; block < (ground?.Count ?? 0); block++)
            foreach (var (name, mesh) in ground![block].Meshes())
                yield return ($"ground {block + 1}, {name}", mesh);
        foreach (var ((x, z), mesh) in grass)
            if (mesh is not null)
                yield return ($"grass {x}, {z}", mesh);
    }

    /// <summary>Adds the patches of details that are near enough to be drawn.</summary>
    public void CollectGrass(Vector3 eye, List<Mesh> into)
    {
        var (min, max) = Squares(eye, grassDistance, GrassPatchSize);
        for (var z = min.Z; z <= max.Z; z++)
        for (var x = min.X; x <= max.X; x++)
        {
            if (!IsWithin(x, z, GrassPatchSize, eye, grassDistance))
                continue;
            if (!grass.TryGetValue((x, z), out var mesh))
                grass[(x, z)] = mesh = BuildGrass(x, z);
            if (mesh is not null)
                into.Add(mesh);
        }
    }

    /// <summary>Removes the details of every square whose middle is within <paramref name="radius"/> of a point.</summary>
    public void ClearDetails(Vector3 center, float radius)
    {
        details = [.. details.Select(layer => layer with { Counts = Cleared(layer.Counts, center, radius) })];
        var (min, max) = Squares(center, radius, GrassPatchSize);
        for (var z = min.Z; z <= max.Z; z++)
        for (var x = min.X; x <= max.X; x++)
            grass.Remove((x, z));
    }

    byte[,] Cleared(byte[,] counts, Vector3 center, float radius)
    {
        var cleared = (byte[,])counts.Clone();
        var size = Heights.Size / counts.GetLength(0);
        var (min, max) = Squares(center, radius, size);
        for (var z = min.Z; z <= max.Z; z++)
        for (var x = min.X; x <= max.X; x++)
            if (IsWithin(x, z, size, center, radius))
                cleared[x, z] = 0;
        return cleared;
    }

    // The squares of a grid over the terrain that a circle can touch.
    ((int X, int Z) Min, (int X, int Z) Max) Squares(Vector3 center, float radius, float size)
    {
        var last = (int)MathF.Ceiling(Heights.Size / size) - 1;
        int Square(float offset) => Math.Clamp((int)(offset / size), 0, last);
        var (x, z) = (center.X - Heights.Origin.X, center.Z - Heights.Origin.Y);
        return ((Square(x - radius), Square(z - radius)), (Square(x + radius), Square(z + radius)));
    }

    bool IsWithin(int x, int z, float size, Vector3 center, float radius) =>
        Vector2.Distance(Heights.Origin + new Vector2(x + 0.5f, z + 0.5f) * size, new(center.X, center.Z)) <= radius;

    Mesh? BuildGrass(int patchX, int patchZ)
    {
        var builder = new MeshBuilder();
        for (var index = 0; index < details.Count; index++)
        {
            var squares = details[index].Counts.GetLength(0);
            int First(int patch) => Math.Min((int)(patch * GrassPatchSize * squares / Heights.Size), squares);
            for (var z = First(patchZ); z < First(patchZ + 1); z++)
            for (var x = First(patchX); x < First(patchX + 1); x++)
                Strew(builder, index, x, z);
        }
        return builder.IsEmpty ? null : builder.Build().GrowingFrom(Heights);
    }

    // Each square draws its own numbers, so that clearing one does not move the tufts of another.
    void Strew(MeshBuilder builder, int index, int x, int z)
    {
        var layer = details[index];
        var size = Heights.Size / layer.Counts.GetLength(0);
        var draws = index * 4096;
        float Draw() => Noise.Cell(x, z, ++draws);
        for (var i = 0; i < layer.Counts[x, z]; i++)
        {
            var point = Heights.PointAt(Heights.Origin.X + (x + Draw()) * size, Heights.Origin.Y + (z + Draw()) * size);
            using (builder.At(point, yaw: Draw() * 360, scale: float.Lerp(0.7f, 1.3f, Draw())))
                builder.Add(layer.Mesh, layer.TintAt?.Invoke(point));
        }
    }
}
