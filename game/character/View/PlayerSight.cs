/// <summary>Whether something stands between the camera and the player.</summary>
public static class PlayerSight
{
    /// <summary>A ghost that stands in the way is drawn no more opaque than this, so that it never hides the player.</summary>
    public const float FaintAlpha = 0.15f;

    /// <summary>Whether a box crosses the line from the main camera to the player's head.</summary>
    public static bool IsHiddenBy(in Bounds box) =>
        Camera.Main?.Transform.Position is { } eye
        && ServiceLocator.Resolve<PlayerBody>()?.cameraTarget.Position is { } head
        && Crosses(box, eye, head);

    /// <summary>The colour faded to <see cref="FaintAlpha"/> while the box hides the player.</summary>
    public static Color FaintWhereHiding(Color color, in Bounds box) =>
        IsHiddenBy(box) ? color with { A = MathF.Min(color.A, FaintAlpha) } : color;

    /// <summary>Whether the segment passes through the box: the overlap of its entry and exit on all three axes.</summary>
    public static bool Crosses(in Bounds box, Vector3 from, Vector3 to)
    {
        if (box.IsEmpty)
            return false;
        var (enter, leave) = (0f, 1f);
        var way = to - from;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, min, max) = (from[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < min || start > max)
                    return false;
                continue;
            }
            var (near, far) = ((min - start) / step, (max - start) / step);
            if (near > far)
                (near, far) = (far, near);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
                return false;
        }
        return true;
    }
}
