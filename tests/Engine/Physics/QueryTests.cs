/*
 * Checks the casts, overlap tests and change counts of Physics against scenes whose answers are
 * known from simple geometry. Target supplies different kinds of collider with the same near side
 * and top, so one set of expected numbers serves them all. Most tests query directly after placing
 * or changing colliders, without stepping the host, and so also require that queries see the
 * current state.
 */
namespace CinderHalt.Tests;

public class QueryTests : PhysicsFixture
{
    static readonly Vector3 ahead = new(0, 0, 5);

    /// <summary>A collider whose near side is at z = 4 and whose top is at y = 1.</summary>
    static Collider Target(string kind) =>
        kind switch
        {
            "box" => Box(ahead, new(2)),
            "turned box" => Box(ahead, new(2, 2, 2), Rotation.Euler(90, 90, 0)),
            "mesh" => MeshBox(ahead, new(2)),
            "sphere" => Place(new SphereCollider { Radius = 1 }, ahead),
            _ => Place(
                new CapsuleCollider
                {
                    Radius = 1,
                    Height = 6,
                    Axis = Vector3.Right,
                },
                ahead
            ),
        };

    [Theory]
    [InlineData("box"), InlineData("turned box"), InlineData("mesh"), InlineData("sphere"), InlineData("capsule")]
    public void CastsGiveTheContactAndTheOutwardNormal(string kind)
    {
        var target = Target(kind);
        // The pairs make a ray, a sphere and an upright capsule. Each starts at z = 0 and meets
        // the face at z = 4 after 4 - radius, so 3.75 for the capsule.
        foreach (var (radius, half) in new[] { (0f, 0f), (0.5f, 0), (0.25f, 0.5f) })
        {
            var (a, b) = (Vector3.Up * half, Vector3.Down * half);
            // The direction has length 3, but the distance expected is in world units, so it must
            // not depend on that length.
            Assert.True(Physics.CastCapsule(a, b, radius, new(0, 0, 3), float.PositiveInfinity, out var hit));
            Assert.Same(target, hit.Collider);
            Assert.Equal(4 - radius, hit.Distance, 1e-3f);
            Assert.Equal(4, hit.Point.Z, 1e-3f);
            AssertNear(Vector3.Back, hit.Normal);
            // Stops 0.01 short of the face. The ends are swapped too, as their order must not
            // matter.
            Assert.False(Physics.CastCapsule(b, a, radius, Vector3.Forward, 3.99f - radius, out _));
            Assert.False(Physics.CastCapsule(a, b, radius, Vector3.Back, 100, out _));
        }
    }

    [Theory]
    [InlineData("box"), InlineData("mesh"), InlineData("sphere"), InlineData("capsule")]
    public void OnlyAllHitSweepsReportWhatTheyStartInside(string kind)
    {
        var (inside, beyond) = (Target(kind), Box(new(0, 0, 10), new(2)));
        // This is 0.1 behind the near side, so the cast starts inside the target, and the second
        // box begins at z = 9.
        var start = new Vector3(0, 0, 4.1f);

        Assert.True(Physics.CastRay(start, Vector3.Forward, 20, out var ray));
        Assert.True(Physics.CastSphere(start, 0.3f, Vector3.Forward, 20, out var sphere));
        var all = Physics.CastSphereAll(start, 0.3f, Vector3.Forward, 20, []);

        Assert.Equal([beyond, beyond], [ray.Collider, sphere.Collider]);
        Assert.Equal([inside, beyond], all.Select(hit => hit.Collider));
        // A collider that the sweep starts in comes first, at distance 0.
        Assert.Equal(0, all[0].Distance);
    }

    [Theory]
    [InlineData("box"), InlineData("mesh")]
    public void ASphereDroppedOnAnEdgeFindsAnUpwardNormal(string kind)
    {
        Target(kind);
        // The centre passes 0.18 in front of the edge, within the radius of 0.2. The line from the
        // edge to the centre leans about 64 degrees from upright, yet the normal wanted is that of
        // the top face.
        Assert.True(Physics.CastSphere(new(0.3f, 3, 3.82f), 0.2f, Vector3.Down, 5, out var hit));
        AssertNear(new(0.3f, 1, 4), hit.Point);
        AssertNear(Vector3.Up, hit.Normal);
    }

    [Theory]
    [InlineData("box"), InlineData("mesh"), InlineData("sphere"), InlineData("capsule")]
    public void TouchingIsNotOverlapping(string kind)
    {
        Target(kind);
        // With a reach of 0.5, z = 3.5 ends exactly on the face at 4 and z = 3.52 goes 0.02 into
        // it.
        foreach (var (z, overlaps) in new[] { (3.5f, false), (3.52f, true) })
        {
            Assert.Equal(overlaps, Physics.Overlaps(Volume.Sphere(new(0, 0, z), 0.5f)));
            Assert.Equal(overlaps, Physics.Overlaps(Volume.Capsule(new(0, 2, z), new(0, -2, z), 0.5f)));
            // The box is given by half sizes. The quarter turn brings its x half size of 0.5 onto
            // the z axis, so it reaches as far as the sphere.
            Assert.Equal(
                overlaps,
                Physics.Overlaps(Volume.Box(new(0, 0, z), new(0.5f, 1, 2), Rotation.Euler(0, 90, 0)))
            );
        }
    }

    [Fact]
    public void QueriesFilterByLayerAndTriggerAndSeeChangesAtOnce()
    {
        var (zone, wall) = (Box(new(0, 0, 2), Vector3.One), Box(ahead, Vector3.One));
        (zone.IsTrigger, wall.SceneObject.Layer) = (true, 3);

        Assert.Same(zone, Nearest());
        Assert.Same(wall, Nearest(triggers: Triggers.Ignore));
        Assert.Same(wall, Nearest(LayerMask.Of(3)));
        Assert.Null(Nearest(LayerMask.None));

        // The zone has to keep its world place, z = 2, when it gets a parent. It then moves with
        // the wall out of the line's way.
        zone.Transform.SetParent(wall.Transform);
        wall.Transform.Position += Vector3.Right * 30;
        Assert.Null(Nearest());
        // The wall is centred at x = 30, and 70 wide it spans -5 to 65. The zone takes on the same
        // scale, so both cross the line again and the zone is nearer.
        wall.Transform.LocalScale = new(70, 1, 1);
        Assert.Same(zone, Nearest());
        zone.Enabled = false;
        Assert.Same(wall, Nearest());
        wall.SceneObject.DestroyNow();
        Assert.Empty(Physics.Colliders);

        static Collider? Nearest(LayerMask? layers = null, Triggers triggers = Triggers.Include) =>
            Physics.CastLine(default, new(0, 0, 9), out var hit, layers, triggers) ? hit.Collider : null;
    }

    [Fact]
    public void TerrainHasNoCracks()
    {
        var heights = Ground(Hills).Heights;
        // A step of 3.75 is two and a half cells of 1.5, so the rays fall in turn on grid lines
        // and halfway between them, and on the outer edges too.
        for (var x = -150f; x <= 150; x += 3.75f)
        for (var z = -150f; z <= 150; z += 3.75f)
        {
            Assert.True(Physics.CastRay(new(x, 50, z), Vector3.Down, 100, out var hit), $"Missed at {x}, {z}");
            Assert.Equal(heights.HeightAt(x, z), hit.Point.Y, 1e-3f);
        }
        // A shallow ray across many cells: it starts at 14 and sinks to 12, the height of the
        // highest hills, only at x = -40.
        Assert.True(Physics.CastRay(new(-140, 14, -100), new(1, -0.02f, 0.7f), float.PositiveInfinity, out var far));
        AssertNear(heights.PointAt(far.Point.X, far.Point.Z), far.Point);
    }

    /// <summary>Long run: raise the rounds.</summary>
    [Theory]
    [InlineData(1, 200)]
    public void AnOverlapWithATestAgreesWithTheListOfOverlaps(int seed, int rounds)
    {
        // A fixed seed repeats the same boxes and volumes, so a failure can be run again.
        var random = new Random(seed);
        float Next(float size) => (random.NextSingle() - 0.5f) * size;
        var boxes = Enumerable
            .Range(0, 60)
            .Select(i =>
            {
                var box = Box(new(Next(20), Next(4), Next(20)), new(0.2f + random.NextSingle() * 3));
                (box.SceneObject.Layer, box.IsTrigger) = (i % 3, i % 7 == 0);
                return box;
            })
            .ToList();
        var found = 0;
        for (var round = 0; round < rounds; round++)
        {
            var volume = Volume.Box(
                new(Next(20), Next(4), Next(20)),
                new(random.NextSingle() * 4),
                Rotation.Euler(Next(360), Next(360), 0)
            );
            // Layer 2 is in each mask, so when round % 3 is 2 the mask holds just that layer. Odd
            // and even rounds differ in how they treat triggers.
            var (layers, triggers) = (LayerMask.Of(round % 3) | LayerMask.Of(2), (Triggers)(round % 2));
            var wanted = boxes[random.Next(boxes.Count)].Size.X;
            // The plain way to the answer: list the overlaps, then look for one that passes.
            // Overlaps below must agree when it applies the same test itself.
            var listed = Physics
                .Overlap(volume, [], layers, triggers)
                .Any(collider => ((BoxCollider)collider).Size.X <= wanted);
            var tested = Physics.Overlaps(
                volume,
                wanted,
                static (wanted, collider) => ((BoxCollider)collider).Size.X <= wanted,
                layers,
                triggers
            );
            Assert.Equal(listed, tested);
            found += tested ? 1 : 0;
        }
        // Both answers must come up in at least a tenth of the rounds, 20 of 200, or the agreement
        // would prove little.
        Assert.InRange(found, rounds / 10, rounds - rounds / 10);
    }

    [Fact]
    public void TheCountOfChangesGrowsWithEveryChangeOfItsLayersAndOnlyThen()
    {
        var (mine, other) = (LayerMask.Of(3), LayerMask.Of(4));
        var box = Box(default, Vector3.One);
        box.SceneObject.Layer = 3;
        var elsewhere = Box(new(5, 0, 0), Vector3.One);
        elsewhere.SceneObject.Layer = 4;
        var count = Physics.ChangesIn(mine);
        // Stores the new count after comparing, so each call looks only at what happened since the
        // one before.
        void AssertChanged(bool changed)
        {
            var now = Physics.ChangesIn(mine);
            Assert.Equal(changed, now != count);
            count = now;
        }

        AssertChanged(false);
        elsewhere.Transform.Position = new(6, 0, 0);
        AssertChanged(false);
        // The order matters, as each change must alter something in layer 3: the box is enabled
        // again before it is made a trigger, its move to layer 4 counts as leaving, and elsewhere
        // enters layer 3 before it is destroyed.
        foreach (
            var change in (Action[])
                [
                    () => box.Transform.Position = new(0, 1, 0),
                    () => box.Size = new(2),
                    () => box.Enabled = false,
                    () => box.Enabled = true,
                    () => box.IsTrigger = true,
                    () => box.SceneObject.Layer = 4,
                    () => elsewhere.SceneObject.Layer = 3,
                    () => elsewhere.SceneObject.Destroy(),
                ]
        )
        {
            change();
            Host.Step();
            AssertChanged(true);
        }
        Assert.NotEqual(0, Physics.ChangesIn(other));
    }

    [Fact]
    public void BadInputFindsNothing()
    {
        Ground(Hills);
        Box(new(float.NaN), Vector3.One);
        // From height 20 a downward cast of 50 would meet the hills, which lie between 8 and 12,
        // so a miss comes from the bad value and not from an empty scene.
        var (above, nowhere) = (new Vector3(0, 20, 0), new Vector3(float.NaN));

        Assert.False(Physics.CastRay(above, Vector3.Zero, 50, out _));
        Assert.False(Physics.CastRay(above, nowhere, 50, out _));
        Assert.False(Physics.CastRay(above, Vector3.Down, float.NaN, out _));
        Assert.False(Physics.CastLine(above, above, out _));
        Assert.False(Physics.CastSphere(nowhere, 1, Vector3.Down, 50, out _));
        Assert.Empty(Physics.CastSphereAll(above, 1, Vector3.Down, -1, []));
        Assert.False(Physics.Overlaps(Volume.Sphere(nowhere, 1)));
    }
}
