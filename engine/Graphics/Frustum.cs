using System.Runtime.CompilerServices;

namespace CinderHalt.Engine;

/// <summary>The part of the world that a projection shows, as six planes that face inwards.</summary>
readonly struct Frustum
{
    readonly Sides sides;

    /// <param name="viewProjection">With depth running from 0 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        sides[0] = columns.W + columns.X;
        sides[1] = columns.W - columns.X;
        sides[2] = columns.W + columns.Y;
        sides[3] = columns.W - columns.Y;
        sides[4] = columns.Z;
        sides[5] = columns.W - columns.Z;
    }

    /// <summary>False only for a box that is certainly outside.</summary>
    public bool Touches(in Bounds bounds)
    {
        Vector4 center = new(bounds.Center, 1),
            extents = new(bounds.Extents, 0);
        foreach (var side in sides)
            if (!(Vector4.Sum(side * center + Vector4.Abs(side) * extents) >= 0))
                return false;
        return !bounds.IsEmpty;
    }

    [InlineArray(6)]
    struct Sides
    {
        Vector4 first;
    }
}
