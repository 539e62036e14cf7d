namespace CinderHalt.Engine;

/// <summary>What a state plays: a clip, or a blend of motions that follows the animator's parameters.</summary>
public abstract class Motion
{
    /// <summary>A motion with no larger share than this neither shows nor raises events.</summary>
    private protected const float Negligible = 1e-4f;

    /// <summary>Adds the clips that make up the motion now, sharing a weight among them.</summary>
    internal abstract void Collect(AnimatorParameters parameters, float weight, List<WeightedClip> into);
}

/// <summary>A clip and its share in a motion.</summary>
readonly record struct WeightedClip(AnimationClip Clip, float Weight);
