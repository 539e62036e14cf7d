// Transform, screen-point, sprite and shader helpers that nothing in play calls.
public static partial class SceneTools
{
    public static void Move(this Transform transform, float x, float y, float z) => transform.Move(new(x, y, z));

    public static void Move(this Transform transform, Vector3 direction) => transform.Position += direction;

    /// <summary>Moves towards a point by at most a step; a negative step moves away.</summary>
    public static void MoveTo(this Transform transform, Vector3 targetPosition, float step) =>
        transform.Position = transform.Position.MoveTowards(targetPosition, step);

    public static void Teleportation(this Transform transform, Vector3 position) => transform.Position = position;

    /// <summary>Keeps the depth.</summary>
    public static void Teleportation(this Transform transform, Vector2 position) =>
        transform.Position = new(position, transform.Position.Z);

    public static void LocalRotate(this Transform transform, float xAngle, float yAngle, float zAngle) =>
        transform.LocalRotation = Rotation.Euler(
            transform.LocalRotation.EulerAngles + new Vector3(xAngle, yAngle, zAngle)
        );

    /// <summary>Where the ray through a screen point meets the plane z = 0; one metre along it when it does not.</summary>
    public static Vector3 ScreenToWorldPointPerspective(this Camera camera, Vector2 screenPoint)
    {
        var ray = camera.ScreenPointToRay(screenPoint);
        return ray.PointAt(DistanceToOriginPlane(ray) ?? 1);
    }

    /// <summary>The point at a distance along that ray if it meets the plane, and else one metre along it.</summary>
    public static Vector3 ScreenToWorldPointPerspective(this Camera? camera, Vector2 screenPoint, float distance)
    {
        if (!camera.IsAlive())
            return Vector3.Zero;
        var ray = camera.ScreenPointToRay(screenPoint);
        return ray.PointAt(DistanceToOriginPlane(ray) is null ? 1 : distance);
    }

    /// <summary>Replaces the sprite and keeps the size at which it is drawn.</summary>
    public static void SetSprite(this SpriteRenderer renderer, Sprite sprite)
    {
        var ratio = SizeOf(renderer.Sprite) / SizeOf(sprite);
        renderer.Sprite = sprite;
        renderer.Transform.LocalScale = (renderer.Transform.LocalScale.XY * ratio).ToVector3();

        static Vector2 SizeOf(Sprite shown) =>
            new Vector2(shown.Texture.Width, shown.Texture.Height) / shown.PixelsPerUnit;
    }

    /// <summary>Gives the default shader to every material below an object whose own shader does not exist.</summary>
    public static void ResetShaders<T>(this SceneObject template, string defaultShaderName = "Standard")
        where T : Renderer
    {
        foreach (var renderer in template.GetAllInChildren<T>())
            if (!Enum.IsDefined(renderer.Material.Shader))
                renderer.Material.Shader = EnumTools.ToEnum<Shader>(defaultShaderName);
    }

    public static void ResetAllShaders(this SceneObject template)
    {
        template.ResetShaders<MeshRenderer>();
        template.ResetShaders<SpriteRenderer>();
        template.ResetShaders<SkinnedMeshRenderer>();
    }

    static float? DistanceToOriginPlane(Ray ray) =>
        !Maths.Approximately(ray.Direction.Z, 0) && -ray.Origin.Z / ray.Direction.Z is > 0 and var distance
            ? distance
            : null;
}
