/// <summary>Finds or adds components on a scene object.</summary>
public static class ComponentExtensions
{
    public static T GetOrAdd<T>(this SceneObject sceneObject)
        where T : Component, new() => sceneObject.Get<T>() ?? sceneObject.Add<T>();
}
