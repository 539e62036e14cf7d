namespace CinderHalt.Engine;

/// <summary>Lays an animator's upper layer over its base layer.</summary>
sealed class LayerMixer(Skeleton skeleton)
{
    readonly SkeletonPose overlay = new(skeleton);

    public void Mix(AnimatorGraph graph, LayerPlayback lower, LayerPlayback upper, SkeletonPose pose)
    {
        if (lower.Sample(pose) <= 0)
            pose.Rest();
        var room = upper.Weight * (1 - lower.ShareOf(static (state, _) => state.IsWholeBody ? 1 : 0));
        var masked = room * upper.Sample(overlay);
        if (masked <= 0)
            return;
        var unmasked = room * upper.ShareOf(static (state, values) => state.UnmaskParameter is { } id ? values[id] : 0);

        // The mask's root turns in the model's frame, so that an aim or a swing does not rock with the hips below it.
        var root = graph.MaskRoot;
        var rootRotation = pose.ModelRotation(root).SlerpTo(overlay.ModelRotation(root), masked);
        pose.Hips = pose.Hips.LerpTo(overlay.Hips, graph.Mask[0] ? masked : unmasked);
        for (var i = 0; i < skeleton.Count; i++)
            pose.Rotations[i] = Quaternion.Lerp(
                pose.Rotations[i],
                overlay.Rotations[i],
                Maths.Clamp01(graph.Mask[i] ? masked : unmasked)
            );
        pose.SetModelRotation(root, rootRotation);
    }
}
