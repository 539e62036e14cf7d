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

    readonly List<Collider> overlapped = [];
    T? _currentlyDetectedObject;

    public float Radius { get; set; } = 5;

    public float Length { get; set; } = 10;

    /// <summary>The layers of the candidates, and of what can hide them.</summary>
    public LayerMask DetectionMask { get; set; } = LayerMask.All;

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
            if (offRay < best.OffRay && IsInSight(candidate, point, origin))
                best = (candidate, offRay);
        }
        return best.Candidate;
    }

    bool IsInSight(T candidate, Vector3 point, Vector3 origin) =>
        IsSeenFrom(origin, candidate, point)
        || lookPoint is not null && IsSeenFrom(lookPoint.Position, candidate, point);

    bool IsSeenFrom(Vector3 eye, T candidate, Vector3 point) =>
        !Physics.CastLine(eye, point, out var hit, DetectionMask, Triggers.Ignore)
        || hit.Collider.GetInParents<T>() == candidate;
}
