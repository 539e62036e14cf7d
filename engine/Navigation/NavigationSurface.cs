namespace CinderHalt.Engine;

/// <summary>
/// Makes the scene's ground and scenery walkable. The surface follows the colliders by itself: whatever is built,
/// felled, opened or streamed in carves or frees it.
/// </summary>
public sealed class NavigationSurface : Component
{
    static readonly PerRun<NavigationSurface?> current = new();

    /// <summary>The part of the world that is covered.</summary>
    public required Bounds area;

    /// <summary>The layers of everything that is stood on or walked round; not those of characters.</summary>
    public LayerMask scenery = LayerMask.All;

    /// <summary>The layers of fences and the like, which agents cross where they are no higher than <see cref="jumpHeight"/>.</summary>
    public LayerMask hurdles;

    /// <summary>The highest hurdle that agents jump, in metres.</summary>
    public float jumpHeight = 1.2f;

    /// <summary>The room that paths keep from walls, in metres.</summary>
    public float walkerRadius = 0.3f;

    /// <summary>The headroom that paths need, in metres.</summary>
    public float walkerHeight = 2;

    /// <summary>The largest rise from one cell to the next, in metres.</summary>
    public float stepHeight = 0.4f;

    /// <summary>The steepest ground that is walked on, in degrees.</summary>
    public float slopeLimit = 42;

    /// <summary>The scene's surface, with every change to the scenery so far worked in.</summary>
    internal static NavigationSurface? Current
    {
        get
        {
            PhysicsWorld.Current.Index.CatchUp();
            return current.Value;
        }
    }

    internal NavigationGrid Grid { get; private set; } = null!;
    internal PathFinder Paths { get; private set; } = null!;

    /// <summary>Whether a collider is of a kind that shapes the surface; characters and tumbling bodies are not.</summary>
    internal bool IsScenery(Collider collider) =>
        (scenery | hurdles).Contains(collider.SceneObject.Layer)
        && collider is not (CapsuleController or { Body.Kinematic: false })
        && collider.GetInParents<NavigationAgent>() is null;

    protected override void OnEnabled()
    {
        Grid = new NavigationGrid(this);
        Paths = new PathFinder(Grid);
        current.Value = this;
        PhysicsWorld.Current.Index.RegionChanged += Carve;
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Current.Index.RegionChanged -= Carve;
        current.Value = null;
    }

    void Carve(Collider collider, Bounds region)
    {
        if (IsScenery(collider))
            Grid.Forget(region);
    }
}
