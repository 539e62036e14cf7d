/*
 * Turns a mesh into world-space triangles, but only once a query asks for pieces, and keeps them
 * until the next measuring. Measure drops the list and works out bounds alone, so CollectPieces
 * has to call EnsureMeasured before it reads the list.
 */
using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>The triangles of a mesh: a surface with nothing inside. Meant for simple meshes; a query looks at every triangle.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// Compared with a squared cross product, which is four times the squared area, so triangles of
    /// up to 5e-7 in area are dropped.
    /// </summary>
    const float LeastArea = 1e-12f;

    List<Volume>? triangles;

    /// <summary>Without one it collides with nothing.</summary>
    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    internal override Volume Hull =>
        Volume.Box(Bounds.Center, (Mesh?.Bounds.Extents ?? default) * Transform.Scale, Transform.Rotation);

    internal override void CollectPieces(in Bounds region, List<Piece> pieces)
    {
        EnsureMeasured();
        var all = CollectionsMarshal.AsSpan(triangles ??= WorldTriangles());
        // The piece number counts kept triangles, so it falls behind the mesh's own count after a
        // dropped one.
        for (var i = 0; i < all.Length; i++)
            if (all[i].Bounds.Intersects(region))
                pieces.Add(new(this, i, all[i]));
    }

    private protected override Bounds Measure()
    {
        triangles = null;
        ref readonly var toWorld = ref Transform.WorldMatrix;
        return Mesh?.Bounds.Transform(toWorld) ?? Bounds.Empty;
    }

    List<Volume> WorldTriangles()
    {
        List<Volume> found = [];
        // Mirroring reverses the winding, so two corners are swapped below to restore it.
        var mirrored = Transform.WorldMatrix.GetDeterminant() < 0;
        for (var i = 0; i < Mesh?.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            if (Vector3.Cross(b - a, c - a).LengthSquared() > LeastArea)
                found.Add(mirrored ? Volume.Triangle(a, c, b) : Volume.Triangle(a, b, c));
        }
        return found;

        Vector3 Corner(int index) => Transform.PointToWorld(Mesh.Positions[Mesh.Indices[index]]);
    }
}
