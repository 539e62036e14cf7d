namespace CinderHalt.Engine;

/// <summary>
/// A square grid of ground heights in world space. Each cell is two flat triangles, split from corner (x, z) to
/// corner (x + 1, z + 1), and look-ups answer for exactly those triangles.
/// </summary>
public sealed class HeightField
{
    readonly float[] heights;

    /// <summary>Samples <paramref name="heightAt"/> (world x and z) at every corner.</summary>
    public HeightField(Vector2 origin, int cells, float cellSize, Func<float, float, float> heightAt)
    {
        (Origin, Cells, CellSize) = (origin, cells, cellSize);
        heights = new float[(cells + 1) * (cells + 1)];
        for (var z = 0; z <= cells; z++)
        for (var x = 0; x <= cells; x++)
            heights[z * (cells + 1) + x] = heightAt(origin.X + x * cellSize, origin.Y + z * cellSize);
    }

    /// <summary>World x and z of corner (0, 0).</summary>
    public Vector2 Origin { get; }

    /// <summary>Cells along each side.</summary>
    public int Cells { get; }

    public float CellSize { get; }

    public float Size => Cells * CellSize;

    public bool Contains(float x, float z) =>
        x >= Origin.X && z >= Origin.Y && x <= Origin.X + Size && z <= Origin.Y + Size;

    public Vector3 Corner(int x, int z) => new(Origin.X + x * CellSize, Height(x, z), Origin.Y + z * CellSize);

    /// <summary>The height under a point; beyond the field, that of its nearest edge.</summary>
    public float HeightAt(float x, float z) => Sample(x, z).Height;

    public Vector3 NormalAt(float x, float z)
    {
        var (_, riseX, riseZ) = Sample(x, z);
        return Vector3.Normalize(new Vector3(-riseX, CellSize, -riseZ));
    }

    /// <summary>The point of the ground at x, z.</summary>
    public Vector3 PointAt(float x, float z) => new(x, HeightAt(x, z), z);

    float Height(int x, int z) => heights[z * (Cells + 1) + x];

    (float Height, float RiseX, float RiseZ) Sample(float x, float z)
    {
        var (cellX, u) = Locate(x - Origin.X);
        var (cellZ, v) = Locate(z - Origin.Y);
        var (near, far) = (Height(cellX, cellZ), Height(cellX + 1, cellZ + 1));
        var side = u > v ? Height(cellX + 1, cellZ) : Height(cellX, cellZ + 1);
        var (riseX, riseZ) = u > v ? (side - near, far - side) : (far - side, side - near);
        return (near + riseX * u + riseZ * v, riseX, riseZ);
    }

    (int Cell, float Within) Locate(float offset)
    {
        var cells = Math.Clamp(offset / CellSize, 0, Cells);
        var cell = Math.Min((int)cells, Cells - 1);
        return (cell, cells - cell);
    }
}
