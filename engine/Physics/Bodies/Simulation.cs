/*
 * Steps the loose bodies in a solver world and mirrors nearby obstacles into it as static bodies.
 * Each step creates missing twins, passes in the owners' state, gathers the scenery around every
 * body, drops what none needed, and only then lets the solver run and reads the velocities back.
 * Show, separate from stepping, places the transforms between the last two poses.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace CinderHalt.Engine;

/// <summary>
/// Runs the loose bodies through the solver. It is shown only the scenery right around them, so the size of the world
/// costs nothing.
/// </summary>
sealed class Simulation : IBroadPhaseFilter
{
    const int Substeps = 4;

    /// <summary>The rougher of two surfaces counts, so this leaves it to the body.</summary>
    const float SceneryFriction = 0;

    /// <summary>How far around a body's path the scenery is known.</summary>
    const float Lookout = 0.25f;

    readonly World world = new() { SubstepCount = Substeps, SolveMode = SolveMode.Deterministic };
    readonly List<SimulatedBody> bodies = [];
    readonly Dictionary<Piece, (SolverBody Twin, int LastNeeded)> scenery = [];
    int steps;

    public Simulation() => (world.BroadPhaseFilter, world.NarrowPhaseFilter) = (this, new GroundSeams());

    /// <summary>Bodies are kept parents first, since placing a parent moves its children.</summary>
    public SimulatedBody Add(RigidBody owner)
    {
        var body = new SimulatedBody(owner);
        // Goes in behind the last body that is no deeper: with depths 0, 1, 1, 2, a new 1 lands at
        // index 3. If all are deeper, -1 + 1 puts it first.
        bodies.Insert(bodies.FindLastIndex(other => other.Depth <= body.Depth) + 1, body);
        return body;
    }

    public void Remove(SimulatedBody body)
    {
        bodies.Remove(body);
        if (body.Twin is { } twin)
            world.Remove(twin);
    }

    public void Step()
    {
        // With the last body gone but scenery left, one more step runs, which drops all of it.
        if (bodies.Count == 0 && scenery.Count == 0)
            return;
        steps++;
        CreateTwins();
        foreach (var body in bodies)
        {
            body.BeforeStep();
            KeepSceneryAround(body);
        }
        DropUnneededScenery();
        world.Step(Time.FixedStep, multiThread: false);
        foreach (var body in bodies)
            body.AfterStep();
    }

    public void Show(float progress)
    {
        // Teleports are noticed for all bodies before any is placed, since placing a parent moves
        // its children and would look like a teleport of theirs.
        foreach (var body in bodies)
            body.NoticeTeleport();
        foreach (var body in bodies)
            body.Show(progress);
    }

    /// <summary>
    /// The casts hold because bodies and scenery alike are given only VolumeShapes.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        PhysicsWorld.Current.Rules.Meet(((VolumeShape)proxyA).Collider, ((VolumeShape)proxyB).Collider);

    void CreateTwins()
    {
        using var _ = ListPool.Rent(out List<SimulatedBody> created);
        foreach (var body in bodies)
            if (body.Twin is null)
            {
                body.CreateTwin(world);
                created.Add(body);
            }
        // A joint is tied only in the step that creates its body's twin, and Tie gives up if the
        // twin above is missing, so all twins are made first.
        foreach (var body in created)
            body.Owner.Get<RagdollJoint>()?.Tie(world, body);
    }

    void KeepSceneryAround(SimulatedBody body)
    {
        using var _ = ListPool.Rent(out List<Piece> pieces);
        var travel = MathF.Min(((Vector3)body.Twin!.Velocity).Length() * Time.FixedStep, 2);
        foreach (var shape in body.Twin.Shapes)
        {
            var region = new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max).Expand(Lookout + travel);
            PhysicsWorld.Current.CollectObstacles(((VolumeShape)shape).Collider, region, pieces);
        }
        // Pieces of simulated bodies are left out, as those have twins of their own; kinematic
        // ones count as scenery. A piece found again keeps its twin and is stamped with this step.
        foreach (var piece in pieces)
            if (piece.Collider.Body?.Simulated is null)
                scenery[piece] = (scenery.TryGetValue(piece, out var known) ? known.Twin : CreateScenery(piece), steps);
    }

    SolverBody CreateScenery(Piece piece)
    {
        var twin = world.CreateRigidBody();
        var center = piece.Volume.Center;
        (twin.Position, twin.MotionType, twin.Friction) = (center, MotionType.Static, SceneryFriction);
        // The volume is in world space, so it is shifted back by the centre at which the twin
        // sits.
        twin.AddShape(new VolumeShape(piece.Collider, piece.Volume.Shifted(-center)), MassInertiaUpdateMode.Preserve);
        return twin;
    }

    void DropUnneededScenery()
    {
        // Removing entries while enumerating a Dictionary is allowed in modern .NET; adding them
        // here would throw.
        foreach (var (piece, (twin, lastNeeded)) in scenery)
            if (lastNeeded != steps)
            {
                world.Remove(twin);
                scenery.Remove(piece);
            }
    }
}
