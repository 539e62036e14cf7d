namespace Zorveld.Features.Runtime.Buildings;

/// <summary>Gives objects bodies.</summary>
public static class PhysicsExtension
{
    /// <summary>The object's rigid body, added when it has none, with these switches set.</summary>
    public static RigidBody AddRigibody(this SceneObject target, bool useGravity, bool isKinematic)
    {
        var body = target.Get<RigidBody>() ?? target.Add(new RigidBody { Kinematic = true });
        (body.UseGravity, body.Kinematic) = (useGravity, isKinematic);
        return body;
    }
}

/// <summary>Asks about the UI.</summary>
public static class UIExtension
{
    public static bool IsPointerOverUIElement() => UiSystem.TopAt(Input.PointerPosition) is not null;
}

/// <summary>Works on whole hierarchies.</summary>
public static class SceneObjectExtension
{
    public static void SetLayerRecursively(this SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Transform.Children)
            child.SceneObject.SetLayerRecursively(layer);
    }

    public static Transform? RecursiveFindChild(this Transform parent, string name) => parent.Find(name);
}
