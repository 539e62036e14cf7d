/// <summary>A ray that remembers what it hit last, and tells when that changes. The default mask hits nothing.</summary>
public sealed class RayCaster
{
    Hit previous;
    Hit hit;

    public event Action<Hit>? OnRayEnter;
    public event Action<Hit>? OnRayStay;

    /// <summary>Raised with the earlier hit, unless its collider has been destroyed since.</summary>
    public event Action<Hit>? OnRayExit;

    public static void DoEvent(Action<Hit>? callback, Hit rayHit) => callback?.Invoke(rayHit);

    public bool Cast(Vector3 startPos, Vector3 endPos, LayerMask layerMask = default) =>
        Cast(startPos, endPos - startPos, Vector3.Distance(startPos, endPos), layerMask);

    public bool Cast(Vector3 origin, Vector3 direction, float distance, LayerMask layerMask = default)
    {
        var found = Physics.CastRay(origin, direction, distance, out hit, layerMask);
        ProcessCollision(hit);
        return found;
    }

    /// <summary>Looks without raising events or remembering.</summary>
    public bool ColliderExist(Vector3 startPos, Vector3 endPos, LayerMask layerMask = default) =>
        Physics.CastLine(startPos, endPos, out hit, layerMask);

    public void ProcessCollision(Hit rayHit)
    {
        var (before, now) = (previous.Collider.IfAlive(), rayHit.Collider.IfAlive());
        if (before is not null && before != now)
            DoEvent(OnRayExit, previous);
        if (now is not null)
            DoEvent(before == now ? OnRayStay : OnRayEnter, rayHit);
        previous = rayHit;
    }
}
