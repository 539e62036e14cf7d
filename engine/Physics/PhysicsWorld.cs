namespace CinderHalt.Engine;

/// <summary>The physics of one run. While nothing moves, a step does nothing.</summary>
sealed class PhysicsWorld
{
    static readonly PerRun<PhysicsWorld> current = new(() => new());

    Simulation? simulation;

    public static PhysicsWorld Current => current.Value;

    public ColliderIndex Index { get; } = new();
    public CollisionRules Rules { get; } = new();
    public TriggerWatch Triggers { get; } = new();

    /// <summary>Made when the first body is let loose.</summary>
    public Simulation Simulation => simulation ??= new();

    public void Step()
    {
        simulation?.Step();
        Triggers.Step();
    }

    /// <summary>Moves the simulated bodies to where they are at this frame's time, which lies between two steps.</summary>
    public void ShowBodies() => simulation?.Show(Time.FixedStepProgress);

    /// <summary>Lists the solid pieces in a region that would block a collider.</summary>
    public void CollectObstacles(Collider mover, Bounds region, List<Piece> pieces)
    {
        using var _ = ListPool.Rent(out List<Collider> near);
        Index.Within(region, near);
        foreach (var collider in near)
            if (Rules.Blocks(collider, mover))
                collider.CollectPieces(region, pieces);
    }
}
