/// <summary>Layer tests, and finding components by place.</summary>
public static class PhysicsTools
{
    public static bool IsInLayerMask(this Component component, LayerMask mask) =>
        mask.Contains(component.SceneObject.Layer);

    public static bool IsInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    public static bool IsInLayerMask(LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>The components of tagged objects in a sphere, one for each collider. The default mask finds nothing.</summary>
    public static List<T> SphereCastWithTag<T>(Vector3 center, float radius, string tag, LayerMask layerMask = default)
        where T : class =>
        [
            .. Physics
                .Overlap(Volume.Sphere(center, radius), [], layerMask)
                .Where(collider => collider.SceneObject.Tag == tag)
                .Select(collider => collider.Get<T>())
                .OfType<T>(),
        ];
}
