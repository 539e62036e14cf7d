namespace CinderHalt.Engine;

/// <summary>
/// What an animator can play: a base layer for the whole body and an upper layer for a part of it. An override set is
/// a graph too, with the states of another and some of its clips replaced.
/// </summary>
public sealed class AnimatorGraph : Asset
{
    readonly Dictionary<AnimationClip, AnimationClip> replacements = [];

    /// <param name="upperBody">The bone from which the upper layer's mask runs outwards; the root by default.</param>
    public AnimatorGraph(Skeleton skeleton, string? upperBody = null)
    {
        Skeleton = skeleton;
        MaskRoot = upperBody is null ? 0 : skeleton.IndexOf(upperBody);
        Mask = [.. Enumerable.Range(0, skeleton.Count).Select(bone => skeleton.IsWithin(bone, MaskRoot))];
    }

    AnimatorGraph(AnimatorGraph original)
    {
        (Skeleton, MaskRoot, Mask) = (original.Skeleton, original.MaskRoot, original.Mask);
        (Base, Upper) = (original.Base, original.Upper);
        replacements = new(original.replacements);
    }

    public Skeleton Skeleton { get; }
    public AnimatorLayer Base { get; } = new();
    public AnimatorLayer Upper { get; } = new();

    internal int MaskRoot { get; }
    internal bool[] Mask { get; }

    /// <summary>An override set: an animator that swaps to it keeps its states and their times.</summary>
    public AnimatorGraph WithOverrides(string name, params (AnimationClip Original, AnimationClip Replacement)[] clips)
    {
        var set = new AnimatorGraph(this) { Name = name };
        foreach (var (original, replacement) in clips)
            set.replacements[original] = replacement;
        return set;
    }

    internal AnimationClip Resolve(AnimationClip clip) => replacements.GetValueOrDefault(clip, clip);
}
