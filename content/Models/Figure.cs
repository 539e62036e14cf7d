namespace CinderHalt.Content;

/// <summary>Puts an animated body of any rig on an object.</summary>
public static class Figure
{
    /// <summary>Adds the bones of the graph's skeleton, a skin modelled on them at rest, and the animator.</summary>
    public static Animator AddTo(SceneObject character, Mesh body, AnimatorGraph graph)
    {
        var bones = graph.Skeleton.BuildBones(character);
        var skin = new SkinnedMeshRenderer
        {
            Mesh = body,
            Bones = bones,
            BindPoses = graph.Skeleton.BindPoses(),
        };
        new SceneObject("Skin", skin).Under(character);
        return character.Add(new Animator(graph, bones));
    }
}
