/*
 * Checks that ground meshes and grass agree with the height field and layers they are built from.
 * The shared field has 8 cells of 2.5 m a side, so it spans -10 to 10 in x and z. One test
 * measures the mesh triangle by triangle, and the other compares blade positions before and after
 * clearing.
 */
namespace CinderHalt.Tests;

public sealed class TerrainTests : IDisposable
{
    const int Cells = 8;

    readonly HeadlessHost host = new();
    readonly HeightField heights = new(new(-10), Cells, 2.5f, (x, z) => 3 * Noise.Smooth(x, z, 3));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GroundCutAlongALayersEdgeHasNoGapsAndLiesWhereTheLookUpsSay(bool fine)
    {
        var eastern = new float[2 * Cells + 1, 2 * Cells + 1];
        // Weights are sampled every 1.25 m and cross one half at 13 m from the western edge. That
        // is between samples 10 (0.49) and 11 (0.515), so the mesher has to cut through a cell.
        for (var x = 0; x <= 2 * Cells; x++)
        for (var z = 0; z <= 2 * Cells; z++)
            eastern[x, z] = 0.5f + (x * 1.25f - 13) / 50;
        // Both layers carry the same weights, yet green is expected where they are below one half:
        // the lower layer fills what the upper one leaves.
        GroundLayer[] layers = [new(_ => Color.Green, 0, eastern), new(_ => Color.Red, 0, eastern)];

        var mesh = new GroundMesher(heights, layers).Build(0, 0, Cells, fine);

        Dictionary<Color, float> areas = [];
        foreach (var corners in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var (middle, color) = ((a + b + c) / 3, mesh.Colors[corners[0]]);
            // Half the cross product's Y is the triangle's area seen from above, with a sign.
            // Gaps, overlaps and triangles wound the wrong way therefore all upset the sums.
            areas[color] = areas.GetValueOrDefault(color) + Vector3.Cross(b - a, c - a).Y / 2;
            Assert.Equal(middle.Y, heights.HeightAt(middle.X, middle.Z), tolerance: 1e-3);
            Assert.True(mesh.Normals[corners[0]].AngleTo(heights.NormalAt(middle.X, middle.Z)) < 0.1f);
        }
        Assert.Equal(13 * 20, areas[Color.Green], tolerance: 0.01);
        Assert.Equal(7 * 20, areas[Color.Red], tolerance: 0.01);
    }

    [Fact]
    public void ClearingGrassLeavesTheRestWhereItWasAndCanBeUndone()
    {
        var counts = new byte[2, 2]
        {
            { 3, 3 },
            { 3, 3 },
        };
        var blade = new MeshBuilder().Face(Vector3.Zero, Vector3.Right * 0.01f, Vector3.Up).Build();
        var terrain = new Terrain
        {
            Heights = heights,
            GroundLayers = [],
            DetailLayers = [new(blade, counts)],
        };
        var (original, before) = (terrain.DetailLayers, Blades());

        // The circle lies within the quarter from 0 to 10 in x and z, and that whole quarter loses
        // its blades, not just the circle.
        terrain.ClearDetails(new(5, 0, 5), radius: 2);
        Assert.Equal(before.Where(point => point.X < 0 || point.Z < 0), Blades());

        // Putting the old layers back works only as long as clearing leaves their counts
        // untouched.
        terrain.DetailLayers = original;
        Assert.Equal(before, Blades());

        List<Vector3> Blades()
        {
            List<Mesh> patches = [];
            terrain.CollectGrass(Vector3.Zero, patches);
            return [.. patches.SelectMany(patch => patch.Positions.ToArray())];
        }
    }
}
