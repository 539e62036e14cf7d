/// <summary>Strips the colliders from an object's descendants when asked to.</summary>
public sealed class ColliderCleaner : Component
{
    /// <summary>The kinds of collider to remove. The engine has no wheel colliders, so that switch finds none.</summary>
    public bool removeBoxCollider = true,
        removeSphereCollider = true,
        removeCapsuleCollider = true,
        removeMeshCollider = true,
        removeTerrainCollider = true,
        removeWheelCollider = true;

    /// <summary>Also visits inactive descendants, although only active ones lose anything.</summary>
    public bool includeInactive;

    /// <summary>Removes one collider of each kind from every active descendant.</summary>
    public void RemoveColliders() => Log.Info($"Removed colliders: {CleanChildren(Transform)}");

    static int Remove<T>(Transform target, bool wanted)
        where T : Collider
    {
        if (!wanted || target.Get<T>() is not { } collider)
            return 0;
        collider.RemoveFromObjectNow();
        return 1;
    }

    int CleanChildren(Transform parent)
    {
        var count = 0;
        foreach (var child in parent.Children)
            if (includeInactive || child.SceneObject.IsActive)
                count += (child.SceneObject.IsActiveInHierarchy ? Clean(child) : 0) + CleanChildren(child);
        return count;
    }

    int Clean(Transform target) =>
        Remove<BoxCollider>(target, removeBoxCollider)
        + Remove<SphereCollider>(target, removeSphereCollider)
        + Remove<CapsuleCollider>(target, removeCapsuleCollider)
        + Remove<MeshCollider>(target, removeMeshCollider)
        + Remove<TerrainCollider>(target, removeTerrainCollider);
}
