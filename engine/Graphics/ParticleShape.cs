/*
 * Builds the octahedron once, in a static initializer, so that its readers share one mesh.
 */
namespace CinderHalt.Engine;

/// <summary>The shape that particles have unless they are given another.</summary>
static class ParticleShape
{
    /// <summary>Eight faces, a metre across.</summary>
    public static Mesh Ball { get; } = Octahedron();

    static Mesh Octahedron()
    {
        List<Vector3> positions = [],
            normals = [];
        for (var face = 0; face < 8; face++)
        {
            // The bits of face choose the octant: 6 gives (-0.5, 0.5, 0.5).
            var corner = new Vector3(face & 1, face >> 1 & 1, face >> 2) - new Vector3(0.5f);
            Vector3 x = corner * Vector3.Right,
                y = corner * Vector3.Up,
                z = corner * Vector3.Forward;
            // An odd number of negative signs mirrors the face, so two corners swap to keep the
            // winding alike.
            positions.AddRange(corner.X * corner.Y * corner.Z > 0 ? [x, y, z] : [x, z, y]);
            // Faces share no vertices, so each keeps one flat normal.
            normals.AddRange(Enumerable.Repeat(corner.Normalized, 3));
        }
        return new Mesh(
            [.. positions],
            [.. normals],
            [.. positions.Select(_ => Color.White)],
            [.. Enumerable.Range(0, positions.Count)]
        );
    }
}
