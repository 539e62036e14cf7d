namespace Zorveld.Features.Runtime.Buildings;

/// <summary>The arithmetic of placing parts.</summary>
public static class MathExtension
{
    public static int GetUniqueID() => Guid.NewGuid().ToString().GetHashCode();

    /// <summary>Each coordinate to the nearest multiple of a size; halves go to the even one.</summary>
    public static Vector3 Grid(float size, Vector3 position) => Vector3.Round(position / size) * size;

    public static Vector3 Clamp(Vector3 value, Vector3 min, Vector3 max) => Vector3.Min(Vector3.Max(value, min), max);

    /// <summary>Local bounds, moved and scaled into the world but not turned.</summary>
    public static Bounds GetWorldBounds(Transform? transform, Bounds bounds) =>
        transform is null
            ? bounds
            : Bounds.Around(transform.PointToWorld(bounds.Center), bounds.Size * transform.LocalScale);

    /// <summary>Local bounds as a box that is moved, scaled and turned into the world.</summary>
    public static Volume GetWorldBox(Transform transform, Bounds bounds, float scale = 1)
    {
        var placed = GetWorldBounds(transform, bounds);
        return Volume.Box(placed.Center, placed.Extents * scale, transform.Rotation);
    }

    /// <summary>The box around an object's meshes, in its own space.</summary>
    public static Bounds GetBounds(SceneObject target)
    {
        Matrix4x4.Invert(target.Transform.WorldMatrix, out var toLocal);
        var bounds = Bounds.Empty;
        foreach (var renderer in target.GetAllInChildren<MeshRenderer>())
            if (renderer.Mesh is { } mesh)
                bounds = bounds.Include(mesh.Bounds.Transform(renderer.Transform.WorldMatrix * toLocal));
        return bounds.IsEmpty ? default : bounds;
    }
}
