/*
 * Extends scene objects with set-up calls that change the target in place and return it, so calls
 * can be chained and nested. They work through the object's own setters and methods, so on a
 * target already active in the scene they take effect at once, hooks included.
 */
namespace CinderHalt.Engine;

/// <summary>Chained set-up, so that a builder reads like the object it makes.</summary>
public static class SceneBuilding
{
    extension(SceneObject target)
    {
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            // On an active target each component wakes before the next is attached, so its Wake
            // cannot find later ones.
            foreach (var component in components)
                target.Add(component);
            return target;
        }

        public SceneObject WithChildren(params IEnumerable<SceneObject> children)
        {
            // Each child keeps the local pose its builder gave it, now read relative to the
            // target.
            foreach (var child in children)
                child.Transform.SetParent(target.Transform, keepWorldPose: false);
            return target;
        }

        /// <summary>Becomes the last child of a parent, keeping its local pose.</summary>
        public SceneObject Under(SceneEntity parent)
        {
            parent.SceneObject.WithChildren(target);
            return target;
        }

        public SceneObject At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            target.Transform.LocalPosition = localPosition;
            return target;
        }

        // Yaw comes first here but second in Euler: Turned(90) becomes Euler(0, 90, 0).
        public SceneObject Turned(float yaw, float pitch = 0, float roll = 0) =>
            target.Turned(Rotation.Euler(pitch, yaw, roll));

        public SceneObject Turned(Quaternion localRotation)
        {
            target.Transform.LocalRotation = localRotation;
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 localScale)
        {
            target.Transform.LocalScale = localScale;
            return target;
        }

        public SceneObject OnLayer(int layer)
        {
            target.Layer = layer;
            return target;
        }

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        public SceneObject Inactive()
        {
            // On a dormant target this only clears its switch, so joining the scene wakes nothing
            // on or below it until SetActive(true).
            target.SetActive(false);
            return target;
        }
    }
}
