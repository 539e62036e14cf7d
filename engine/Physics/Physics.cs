namespace CinderHalt.Engine;

/// <summary>
/// Questions about the colliders in the scene. A query sees every layer and every trigger unless it says otherwise, and
/// sees moves at once. A cast without direction or length, or with a value that is not a number, finds nothing.
/// </summary>
/// <remarks>
/// A nearest-hit cast ignores the colliders that it starts inside. The "All" forms replace the content of a list with
/// one hit for each collider, nearest first, and their sweeps report such colliders at distance 0.
/// </remarks>
public static class Physics
{
    /// <summary>Every collider that is switched on, in the order in which they woke.</summary>
    public static List<Collider> Colliders => PhysicsWorld.Current.Index.All();

    public static bool CastRay(
        Vector3 origin,
        Vector3 direction,
        float distance,
        out Hit hit,
        LayerMask? layers = null,
        Triggers triggers = Triggers.Include
    ) => CastSphere(origin, 0, direction, distance, out hit, layers, triggers);

    public static bool CastLine(
        Vector3 from,
        Vector3 to,
        out Hit hit,
        LayerMask? layers = null,
        Triggers triggers = Triggers.Include
    ) => CastRay(from, to - from, Vector3.Distance(from, to), out hit, layers, triggers);

    public static bool CastSphere(
        Vector3 center,
        float radius,
        Vector3 direction,
        float distance,
        out Hit hit,
        LayerMask? layers = null,
        Triggers triggers = Triggers.Include
    ) => CastCapsule(center, center, radius, direction, distance, out hit, layers, triggers);

    /// <summary>Sweeps the capsule whose ends are centred on <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static bool CastCapsule(
        Vector3 a,
        Vector3 b,
        float radius,
        Vector3 direction,
        float distance,
        out Hit hit,
        LayerMask? layers = null,
        Triggers triggers = Triggers.Include
    ) =>
        new Query(layers, triggers).Nearest(new(Volume.Capsule(a, b, radius), direction.Normalized, distance), out hit);

    public static List<Hit> CastRayAll(
        Vector3 origin,
        Vector3 direction,
        float distance,
        List<Hit> hits,
        LayerMask? layers = null,
        Triggers triggers = Triggers.Include
    ) => CastSphereAll(origin, 0, direction, distance, hits, layers, triggers);

    public static List<Hit> CastSphereAll(
        Vector3 center,
        float radius,
        Vector3 direction,
        float distance,
        List<Hit> hits,
        LayerMask? layers = null,
        Triggers triggers = Triggers.Include
    ) => CastCapsuleAll(center, center, radius, direction, distance, hits, layers, triggers);

    public static List<Hit> CastCapsuleAll(
        Vector3 a,
        Vector3 b,
        float radius,
        Vector3 direction,
        float distance,
        List<Hit> hits,
        LayerMask? layers = null,
        Triggers triggers = Triggers.Include
    ) => new Query(layers, triggers).All(new(Volume.Capsule(a, b, radius), direction.Normalized, distance), hits);

    /// <summary>Replaces the content of a list with the colliders that overlap a volume, in the order in which they woke.</summary>
    public static List<Collider> Overlap(
        Volume volume,
        List<Collider> found,
        LayerMask? layers = null,
        Triggers triggers = Triggers.Include
    ) => new Query(layers, triggers).Overlapping(volume, found);

    /// <summary>The collider that reaches deepest into a volume, if any does.</summary>
    public static Collider? FirstOverlap(
        Volume volume,
        LayerMask? layers = null,
        Triggers triggers = Triggers.Include
    ) => new Query(layers, triggers).Deepest(volume);

    public static bool Overlaps(Volume volume, LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
        FirstOverlap(volume, layers, triggers) is not null;

    /// <summary>
    /// Whether any collider that passes a test overlaps a volume, for a caller who needs no list: the test, which should be
    /// cheap, comes before the overlap is worked out, and the search ends at the first.
    /// </summary>
    public static bool Overlaps<TState>(
        Volume volume,
        TState state,
        Func<TState, Collider, bool> passes,
        LayerMask? layers = null,
        Triggers triggers = Triggers.Include
    ) => new Query(layers, triggers).Any(volume, state, passes);

    /// <summary>
    /// A count that grows whenever a collider of these layers comes, goes, moves or changes; while it stands still, an
    /// overlap or cast that sees only these layers finds what it found before.
    /// </summary>
    public static long ChangesIn(LayerMask layers) => PhysicsWorld.Current.Index.ChangesIn(layers);

    /// <summary>Lets a layer pass through others: no blocking and no trigger events between them. Queries are unaffected.</summary>
    public static void IgnoreLayers(int layer, LayerMask others) => PhysicsWorld.Current.Rules.Ignore(layer, others);

    /// <summary>Like <see cref="IgnoreLayers"/>, for one pair of colliders.</summary>
    public static void IgnorePair(Collider a, Collider b, bool ignore = true) => CollisionRules.Ignore(a, b, ignore);
}
