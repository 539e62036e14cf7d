/// <summary>A place to hold on, as two hits on one collider.</summary>
/// <param name="horizontalHit">On the wall's face, which gives the way the character hangs.</param>
/// <param name="verticalHit">On the top, where the hands go.</param>
/// <param name="factor">What the search that found it ranks by.</param>
public readonly record struct ClimbablePoint(Hit horizontalHit, Hit verticalHit, float factor = 0)
{
    public Collider Collider => verticalHit.Collider;
    public Vector3 Top => verticalHit.Point;
    public Vector3 Normal => horizontalHit.Normal;

    /// <summary>The first of those with the largest factor.</summary>
    public static ClimbablePoint? Largest(List<ClimbablePoint> points) => Best(points, sign: 1);

    /// <summary>The first of those with the smallest factor.</summary>
    public static ClimbablePoint? Smallest(List<ClimbablePoint> points) => Best(points, sign: -1);

    /// <summary>Moved to the nearest grab point, if the collider has a <see cref="Ledge"/> that offers one.</summary>
    public ClimbablePoint Snapped(Vector3 normal = default) =>
        Collider.Get<Ledge>()?.GetClosestPoint(Top, normal) is { } grab
            ? new(horizontalHit with { Normal = grab.Forward }, verticalHit with { Point = grab.Position }, factor)
            : this;

    /// <summary>With the top moved out to the edge, over the wall hit.</summary>
    public ClimbablePoint AtEdge() =>
        this with
        {
            verticalHit = verticalHit with { Point = horizontalHit.Point with { Y = Top.Y } },
        };

    /// <summary>1 when the wall squarely faces one who looks that way, and -1 when it faces away.</summary>
    public float Facing(Vector3 forward) => -Vector3.Dot(Normal, forward);

    static ClimbablePoint? Best(List<ClimbablePoint> points, int sign)
    {
        ClimbablePoint? best = null;
        foreach (var point in points)
            if (best is null || point.factor * sign > best.Value.factor * sign)
                best = point;
        return best;
    }
}
