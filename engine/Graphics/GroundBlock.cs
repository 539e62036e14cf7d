namespace CinderHalt.Engine;

/// <summary>A square of ground: one rough mesh for afar and for its shadow, and four fine patches for close by.</summary>
sealed class GroundBlock
{
    public const int Cells = 24;
    const int PatchCells = Cells / 2;

    /// <summary>Beyond this, the rougher edges of paths cannot be told from the fine ones.</summary>
    const float FineDistance = 45;

    readonly Mesh rough;
    readonly Lazy<Mesh>[] patches;

    /// <summary>How far the steepest face leans, in degrees.</summary>
    readonly float steepestSlope;

    /// <summary>The square that starts at a cell.</summary>
    public GroundBlock(GroundMesher mesher, int x, int z)
    {
        Lazy<Mesh> Patch(int dx, int dz) => new(() => mesher.Build(x + dx, z + dz, PatchCells, fine: true));
        patches = [Patch(0, 0), Patch(PatchCells, 0), Patch(0, PatchCells), Patch(PatchCells, PatchCells)];
        rough = mesher.Build(x, z, Cells, fine: false);
        foreach (var normal in rough.Normals)
            steepestSlope = MathF.Max(steepestSlope, normal.AngleTo(Vector3.Up));
    }

    public void Submit(DrawList list, Material material, Color tint)
    {
        if (!list.Sees(rough.Bounds) || list.IsForShadows && !CanShade)
            return;
        if (list.IsForShadows || list.DistanceTo(rough.Bounds) > FineDistance)
            list.Add(rough, material, Matrix4x4.Identity, tint);
        else
            foreach (var patch in patches)
                if (list.Sees(patch.Value.Bounds))
                    list.Add(patch.Value, material, Matrix4x4.Identity, tint);
    }

    /// <summary>The rough mesh, and each fine patch made so far.</summary>
    public IEnumerable<(string Name, Mesh Mesh)> Meshes()
    {
        yield return ("rough", rough);
        for (var i = 0; i < patches.Length; i++)
            if (patches[i].IsValueCreated)
                yield return ($"patch {i + 1}", patches[i].Value);
    }

    /// <summary>Ground shades nothing unless it is somewhere steeper than the sun is high.</summary>
    bool CanShade => Lighting.Current.Sun is { } sun && steepestSlope + sun.Direction.AngleTo(Vector3.Down) > 90;
}
