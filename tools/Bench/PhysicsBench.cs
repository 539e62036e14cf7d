/*
 * Measures casts through the game's Physics class against the same casts made directly on a
 * Jitter2 world, then character moves, trigger overlaps, idle steps and the switching of
 * colliders. Bare copies the props into that second world, and the mask named props keeps the
 * game's casts to the Default layer, so that the two sides can be compared. The benchmark methods
 * prepare their objects first and return an action, which the baseline rows and their counterparts
 * pair up by name through the constants.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace CinderHalt.Tools;

/// <summary>Casts beside the physics library's own on the same props, and the cost of walking, idling and loading.</summary>
static class PhysicsBench
{
    const string BareRay = "ray, 30 m, bare library";
    const string BareSweep = "sphere sweep, 2 m, bare library";

    /// <summary>
    /// Sinks by 0.1 m for every 5 m covered, so a 30 m ray ends about 0.6 m lower, still less than
    /// the 0.8 m that Eye adds above the spot.
    /// </summary>
    static readonly Vector3 level = new Vector3(3, -0.1f, 4).Normalized;
    static readonly LayerMask props = LayerMask.Of(Layers.Default);

    [Benchmark(BareRay)]
    static Action LibraryRay(BenchWorld world)
    {
        var bare = Bare(world);
        return () => bare.DynamicTree.RayCast(Eye(world), level, 30, null, null, out _, out _, out _);
    }

    [Benchmark("ray, 30 m", Baseline = BareRay)]
    static Action Ray(BenchWorld world) => () => Physics.CastRay(Eye(world), level, 30, out _, props);

    [Benchmark("ray, 30 m, with terrain")]
    static Action TerrainRay(BenchWorld world) => () => Physics.CastRay(Eye(world), level, 30, out _);

    [Benchmark(BareSweep)]
    static Action LibrarySweep(BenchWorld world)
    {
        var bare = Bare(world);
        return () =>
            bare.DynamicTree.SweepCastSphere(0.3f, Eye(world), level, 2, null, null, out _, out _, out _, out _, out _);
    }

    [Benchmark("sphere sweep, 2 m", Baseline = BareSweep)]
    static Action Sweep(BenchWorld world) => () => Physics.CastSphere(Eye(world), 0.3f, level, 2, out _, props);

    [Benchmark("sphere sweep, 2 m, onto terrain")]
    static Action TerrainSweep(BenchWorld world) => () => Physics.CastSphere(Eye(world), 0.3f, Vector3.Down, 2, out _);

    [Benchmark("controller move", Limit = 100)]
    static Action ControllerMove(BenchWorld world)
    {
        var (walker, moves) = (Scene.Add("Walker", new CapsuleController()), 0);
        return () =>
        {
            // A new spot after 60 moves, about 5.3 m of walking, keeps the walker from wandering
            // off the ground where the props are.
            if (moves++ % 60 == 0)
                walker.Transform.Position = world.NextSpot();
            // One sixtieth of a second at 5.3 m/s forward, with a downward push of 5 m/s that
            // presses the walker onto the ground.
            walker.Move((level * 5.3f + Vector3.Down * 5) / 60);
        };
    }

    [Benchmark("13 m trigger moving in a base, all layers")]
    static Action TriggerHearingAll(BenchWorld world) => MovingTrigger(world, LayerMask.All);

    [Benchmark("13 m trigger moving in a base, one layer", Limit = 40)]
    static Action TriggerHearingOne(BenchWorld world) => MovingTrigger(world, LayerMask.Of(Layers.Player));

    [Benchmark("idle frame", Limit = 5)]
    static Action IdleFrame(BenchWorld world) => () => world.Host.Step();

    [Benchmark("switching 5,000 colliders off and on", MayAllocate = true)]
    static Action Loading(BenchWorld world) =>
        () =>
        {
            // Off comes before on, so a call ends with the colliders enabled, as the next call
            // expects to find them.
            foreach (var on in (ReadOnlySpan<bool>)[false, true])
            {
                world.Props.ForEach(prop => prop.Enabled = on);
                world.Host.Step(2);
            }
        };

    /// <summary>
    /// An enemy's zone, which listens for the player, walking to and fro a frame at a time in the middle of some 600
    /// parts of a built base.
    /// </summary>
    static Action MovingTrigger(BenchWorld world, LayerMask noticed)
    {
        // 25 by 25 gives 625 parts, a metre apart and centred on the middle: Side / 2 is 12 in
        // whole numbers, so the offsets run from -12 to 12.
        const int Side = 25;
        var middle = world.NextSpot();
        for (var x = 0; x < Side; x++)
        for (var z = 0; z < Side; z++)
            Scene.Add(
                new SceneObject("Part", new BoxCollider { Size = new(0.9f, 0.2f, 0.9f) })
                    .At(middle + new Vector3(x - Side / 2, 0, z - Side / 2))
                    .OnLayer(Layers.Building)
            );
        // At 30 m the player stays outside the zone's radius of 13 m, so with the one-layer mask
        // the zone has nothing to notice.
        Scene.Add(
            new SceneObject("Player", new CapsuleController()).At(middle + Vector3.Right * 30).OnLayer(Layers.Player)
        );
        var zone = new SphereCollider
        {
            IsTrigger = true,
            Radius = 13,
            NoticedLayers = noticed,
        };
        Scene.Add(new SceneObject("Zone", zone).At(middle).OnLayer(Layers.Zone));
        zone.TriggerEntered += _ => { };
        var frames = 0;
        return () =>
        {
            // The remainder is taken first, so the offset alternates between 0 and 0.05 m and the
            // zone moves on successive frames without drifting away.
            zone.Transform.Position = middle + Vector3.Right * (frames++ % 2 * 0.05f);
            world.Host.Step();
        };
    }

    /// <summary>
    /// Takes the next spot on each call, so repeated casts start from different places.
    /// </summary>
    static Vector3 Eye(BenchWorld world) => world.NextSpot() + Vector3.Up * 0.8f;

    /// <summary>
    /// Copies the props' poses and shapes once, as static bodies; later changes to the props do not
    /// reach this world.
    /// </summary>
    static World Bare(BenchWorld world)
    {
        var bare = new World();
        foreach (var prop in world.Props)
        {
            var body = bare.CreateRigidBody();
            (body.Position, body.Orientation, body.MotionType) = (
                prop.Transform.Position,
                prop.Transform.Rotation,
                MotionType.Static
            );
            // The library wants the length of the capsule's straight part, without its round ends:
            // a height of 2 and a radius of 0.5 give 1. A prop that is neither capsule, sphere nor
            // box fails at the cast.
            body.AddShape(
                prop switch
                {
                    CapsuleCollider capsule => new CapsuleShape(capsule.Radius, capsule.Height - 2 * capsule.Radius),
                    SphereCollider sphere => new SphereShape(sphere.Radius),
                    _ => new BoxShape(((BoxCollider)prop).Size),
                }
            );
        }
        return bare;
    }
}
