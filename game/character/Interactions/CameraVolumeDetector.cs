/// <summary>Picks, from the objects in a capsule along the view, the one that is nearest to the view's ray.</summary>
/// <param name="lookPoint">A second place to see from, for when something stands between the camera and the player.</param>
public sealed class CameraVolumeDetector<T>(
    Func<Vector3> originProvider,
    Func<Vector3> directionProvider,
    Transform? lookPoint = null
)
    where T : Component
{
    /// <summary>Raised when an object becomes the pick.</summary>
    public readonly EventList<T> OnEnter = new();

    /// <summary>Raised when it stops being the pick, unless it has been destroyed.</summary>
    public readonly EventList<T> OnExit = new();

    /// <summary>Raised at every step while there is a pick.</summary>
    public readonly EventList<T> OnDetected = new();

    /// <summary>Rules candidates out; without it all are valid.</summary>
    public Func<T, bool>? IsValidFunc;

    /// <summary>How far above the foot of a thing the player takes hold of it.</summary>
    const float HandHeight = 1;

    /// <summary>
    /// How far a thing may sit inside what carries it and still be seen: a firebox door in the boiler, a digging spot
    /// in the ground. Thinner than any wall.
    /// </summary>
    const float SetDepth = 0.1f;

    readonly List<Collider> overlapped = [];
    T? _currentlyDetectedObject;

    public float Radius { get; set; } = 5;

    public float Length { get; set; } = 10;

    /// <summary>The layers of the candidates.</summary>
    public LayerMask DetectionMask { get; set; } = LayerMask.All;

    /// <summary>The layers of what hides a candidate besides other candidates: scenery, rock and built parts.</summary>
    public LayerMask SightBlockers { get; set; }

    public T? GetCurrentDetected() => _currentlyDetectedObject.IfAlive();

    public void Update()
    {
        var (previous, best) = (GetCurrentDetected(), FindBest(originProvider(), directionProvider().Normalized));
        if (best != previous && previous is not null)
            OnExit.Invoke(previous);
        if (best != previous && best is not null)
            OnEnter.Invoke(best);
        _currentlyDetectedObject = best;
        if (best is not null)
            OnDetected.Invoke(best);
    }

    T? FindBest(Vector3 origin, Vector3 direction)
    {
        var capsule = Volume.Capsule(origin, origin + direction * Length, Radius);
        (T? Candidate, float OffRay) best = (null, float.MaxValue);
        foreach (var collider in Physics.Overlap(capsule, overlapped, DetectionMask))
        {
            if (collider.GetInParents<T>() is not { } candidate || IsValidFunc?.Invoke(candidate) == false)
                continue;
            var point = collider.Transform.Position;
            var offset = point - origin;
            if (Vector3.Dot(direction, offset) <= 0 || offset.Length() > Length)
                continue;
            var offRay = offset.ProjectOnPlane(direction).Length();
            if (offRay < best.OffRay && IsInSight(candidate, collider, origin))
                best = (candidate, offRay);
        }
        return best.Candidate;
    }

    bool IsInSight(T candidate, Collider collider, Vector3 origin) =>
        IsSeenFrom(origin, candidate, collider)
        || lookPoint is not null && IsSeenFrom(lookPoint.Position, candidate, collider);

    /// <summary>
    /// Whether the line to the nearest of the collider meets it first, or something that it is set into. What is all
    /// above the hands, such as a crown over a wall, is not what they take hold of.
    /// </summary>
    bool IsSeenFrom(Vector3 eye, T candidate, Collider collider)
    {
        if (collider.Bounds.Min.Y > candidate.Transform.Position.Y + HandHeight)
            return false;
        var point = SightPoint(eye, candidate, collider);
        return !Physics.CastLine(eye, point, out var hit, DetectionMask | SightBlockers, Triggers.Ignore)
            || hit.Collider.GetInParents<T>() == candidate
            || collider.Bounds.Expand(SetDepth).Contains(hit.Point);
    }

    /// <summary>
    /// The point of a collider's box nearest the eye, but no higher above the thing's foot than a hand takes hold: the
    /// middle may lie deep inside what carries it, and the crown of a tree that shows over a wall is not the trunk.
    /// </summary>
    static Vector3 SightPoint(Vector3 eye, T candidate, Collider collider)
    {
        var nearest = collider.Bounds.ClosestPoint(eye);
        return nearest with { Y = MathF.Min(nearest.Y, candidate.Transform.Position.Y + HandHeight) };
    }
}
