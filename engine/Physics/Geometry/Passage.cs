namespace CinderHalt.Engine;

/// <summary>An axis-aligned box moving along a half-line: the cheap stand-in for a sweep when ruling things out.</summary>
readonly struct Passage(Vector3 start, Vector3 direction, Vector3 extents)
{
    // A tiny component in place of zero keeps the products below free of NaN.
    readonly Vector3 pace = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(1e-20f)), direction);

    public Vector3 Start => start;

    /// <summary>Finds the distances at which it enters and leaves a box; the entry is negative when it starts inside.</summary>
    public bool Crosses(Bounds box, out float entry, out float exit)
    {
        var (first, second) = ((box.Min - extents - start) * pace, (box.Max + extents - start) * pace);
        var (near, far) = (Vector3.MinNative(first, second), Vector3.MaxNative(first, second));
        entry = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        exit = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return entry <= exit && exit >= 0;
    }
}
