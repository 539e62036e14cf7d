namespace CinderHalt.Engine;

/// <summary>Bends a state's root motion over a window of its time, so that the root or a foot ends the window on a point.</summary>
sealed class TargetMatch(Skeleton skeleton)
{
    readonly SkeletonPose poseAtEnd = new(skeleton);
    Vector3 target;
    int? foot;
    float reached;
    float end;
    int? layerChanges;

    public bool IsRunningOn(LayerPlayback layer) => layerChanges == layer.Changes;

    public void Begin(LayerPlayback layer, Vector3 point, int? footBone, float from, float to)
    {
        if (layer.Newest is not { State.Motion: not null } playback)
            return;
        (target, foot, layerChanges) = (point, footBone, layer.Changes);
        (reached, end) = (MathF.Max(from, playback.Phase), to);
    }

    /// <summary>What to add to this frame's root motion, which the character has yet to make.</summary>
    public Vector3 Correction(LayerPlayback layer, Transform character, RootMotion thisFrame)
    {
        if (!IsRunningOn(layer) || layer.Newest is not { } playback || playback.Phase <= reached)
            return Vector3.Zero;
        var isOver = playback.Phase >= end;
        var share = isOver ? 1 : Maths.InverseLerp(reached, end, playback.Phase);
        reached = playback.Phase;
        if (isOver)
            layerChanges = null;
        var ahead = thisFrame.Then(playback.RootMotionUntil(end)).Then(new(PartAtEnd(playback)));
        return (target - character.PointToWorld(ahead.Translation)) * share;
    }

    /// <summary>A foot is matched by its sole, which lies under the ankle as far as the ground does at rest.</summary>
    Vector3 PartAtEnd(StatePlayback playback)
    {
        if (foot is not { } bone)
            return Vector3.Zero;
        playback.Sample(end, poseAtEnd);
        return poseAtEnd.ModelPosition(bone) + Vector3.Down * skeleton.RestPosition(bone).Y;
    }
}
