namespace CinderHalt.Engine;

/// <summary>Randomness that depends only on where it is asked for.</summary>
public static class Noise
{
    /// <summary>A number from 0 up to 1 that is unrelated to those of the neighbouring cells.</summary>
    public static float Cell(int x, int z, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + z * 668265263 + seed * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        bits = (bits ^ (bits >> 16)) * 2246822519;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling values from -1 to 1, with swells about <paramref name="size"/> apart.</summary>
    public static float Smooth(float x, float z, float size, int seed = 0)
    {
        var (cellX, u) = Split(x / size);
        var (cellZ, v) = Split(z / size);
        float Row(int row) => float.Lerp(Cell(cellX, row, seed), Cell(cellX + 1, row, seed), u);
        return float.Lerp(Row(cellZ), Row(cellZ + 1), v) * 2 - 1;
    }

    static (int Cell, float Eased) Split(float value)
    {
        var cell = MathF.Floor(value);
        var t = value - cell;
        return ((int)cell, t * t * (3 - 2 * t));
    }
}
