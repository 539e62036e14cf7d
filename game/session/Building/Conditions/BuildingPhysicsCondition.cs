namespace Zorveld.Features.Runtime.Buildings.Part.Conditions;

/// <summary>Lets a part fall when it loses its support.</summary>
[BuildingCondition("Physics", "The part needs support, and falls without.", order: 2)]
public sealed class BuildingPhysicsCondition : BuildingCondition
{
    /// <summary>Each of these must find support.</summary>
    public StabilityRay[] m_Points = [];

    /// <summary>Skips every test.</summary>
    public bool m_IsSleeping;

    /// <summary>Seconds from falling to vanishing.</summary>
    public float m_FallingTime = 5;

    /// <summary>Seconds between tests; 0 tests only when a part is pulled down.</summary>
    public float m_CheckStabilityInterval = 1;

    /// <summary>It cannot be placed without support.</summary>
    public bool m_CanPlaceOnlyIfStable = true;

    public readonly EventList OnFallingBuildingPartEvent = new();

    /// <summary>Parts that have begun to fall, which hold nothing up from then on.</summary>
    static readonly PerRun<long> falls = new();

    /// <summary>What the last look saw, and the state of the world in which it looked.</summary>
    (bool IsStable, long Changes, long Falls)? lastLook;

    /// <summary>Where the last look looked, point by point.</summary>
    Volume[] lookedAt = [];

    public bool IsFalling { get; private set; }

    public override bool CheckPlacingCondition() => !m_CanPlaceOnlyIfStable || CheckStability();

    /// <summary>A standing part that turns out to have no support falls.</summary>
    public bool CheckStability()
    {
        if (m_IsSleeping)
            return true;

        var isStable = LooksForSupport();
        if (m_ShowDebugs)
            Log.Info(
                isStable
                    ? "<b>Zorveld</b> The Building Part is stable."
                    : "<b>Zorveld</b> The Building Part is unstable."
            );
        if (!isStable)
            ApplyPhysics();
        return isStable;
    }

    public void ApplyPhysics()
    {
        if (!IsAwake || IsFalling || GetBuildingPart.m_State != BuildingPart.StateType.PLACED)
            return;

        IsFalling = true;
        falls.Value++;
        OnFallingBuildingPartEvent.Invoke();
        GetBuildingPart.Sockets.ForEach(socket => socket.IsDisabled = true);
        SceneObject.AddRigibody(useGravity: true, isKinematic: false);
        GetBuildingPart.RemoveFromObject();
        After(m_FallingTime, SceneObject.Destroy);
    }

    protected override void Start()
    {
        connections += BuildingManager.Instance?.OnDestroyingBuildingPartEvent.Subscribe(part =>
        {
            if (part.m_State == BuildingPart.StateType.DESTROY && part != GetBuildingPart)
                CheckStability();
        });
        // Spread over the interval, so that the parts of a base loaded together do not all look in the same frame.
        if (m_CheckStabilityInterval != 0)
            Every(
                m_CheckStabilityInterval,
                () => CheckStability(),
                firstDelay: m_CheckStabilityInterval * (1 + Rng.Range(0f, 1f))
            );
    }

    /// <summary>
    /// Looks again only if anything could have changed since the last look: the part itself, a collider of the layers
    /// that it looks in, or a part that has begun to fall. Every part of a base looks once a second.
    /// </summary>
    bool LooksForSupport()
    {
        var layers = LayerMask.None;
        foreach (var point in m_Points)
            layers |= point.m_LayerMask;
        var changes = Physics.ChangesIn(layers);
        if (
            lastLook is var (wasStable, changesThen, fallsThen)
            && changesThen == changes
            && fallsThen == falls.Value
            && IsStill()
        )
            return wasStable;

        if (lookedAt.Length != m_Points.Length)
            lookedAt = new Volume[m_Points.Length];
        var isStable = true;
        for (var i = 0; i < m_Points.Length; i++)
        {
            lookedAt[i] = MathExtension.GetWorldBox(Transform, m_Points[i].m_Bounds);
            isStable = isStable && FindsSupport(m_Points[i], lookedAt[i]);
        }
        lastLook = (isStable, changes, falls.Value);
        return isStable;
    }

    bool IsStill()
    {
        if (lookedAt.Length != m_Points.Length)
            return false;
        for (var i = 0; i < lookedAt.Length; i++)
            if (!MathExtension.GetWorldBox(Transform, m_Points[i].m_Bounds).Equals(lookedAt[i]))
                return false;
        return true;
    }

    bool FindsSupport(StabilityRay point, Volume place) =>
        Physics.Overlaps(
            place,
            (Part: this, Point: point),
            static (looking, collider) => looking.Part.Supports(looking.Point, collider),
            point.m_LayerMask,
            Triggers.Ignore
        );

    bool Supports(StabilityRay point, Collider collider) =>
        point.m_RequireAnyCollider ? !IsOwn(collider) : IsFirmPartFor(point, OtherPartOf(collider));

    static bool IsFirmPartFor(StabilityRay point, BuildingPart? other) =>
        other is { TryGetPhysicsCondition: not { IsFalling: true } }
        && point.m_RequireType.Contains(other.m_GeneralSettings.m_Type);

    /// <summary>A place in which a part looks for support.</summary>
    public sealed class StabilityRay
    {
        /// <summary>The layers that count.</summary>
        public LayerMask m_LayerMask = LayerMask.Of(Layers.Default);

        /// <summary>In the part's space.</summary>
        public Bounds m_Bounds;

        /// <summary>Anything solid will do.</summary>
        public bool m_RequireAnyCollider;

        /// <summary>Otherwise, the types of part that will.</summary>
        public List<string> m_RequireType = [];
    }
}
