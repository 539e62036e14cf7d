/*
 * Checks what a frame plan picks to draw, to light and to cast shadows, as well as static batches,
 * particles, screen projections and picture files. Many tests put crates into the scene with
 * Place, plan a frame with Prepare and read the batches of the resulting draw lists. The seeded
 * tests build random scenes, work out for themselves what a list must hold, and fail if the plan
 * has left it out. They check mostly for things missing, since a list may hold more than is
 * needed.
 */
namespace CinderHalt.Tests;

public sealed class GraphicsTests : IDisposable
{
    /// <summary>
    /// One mesh serves all crates, since copies can share a draw call only if they share their
    /// mesh.
    /// </summary>
    static readonly Mesh crate = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
    /// <summary>
    /// The eye is one unit above the origin and looks along positive Z, so a crate's Z is its depth
    /// in view.
    /// </summary>
    static readonly Viewpoint lookingNorth = new(Vector3.Up, Quaternion.Identity);

    readonly HeadlessHost host = new();
    readonly FramePlan plan = new(shadowRadius: 30, shadowResolution: 1024);

    public void Dispose() => host.Dispose();

    [Fact]
    public void CopiesOfAMeshShareADrawCallWhateverTheirTint()
    {
        for (var i = 0; i < 50; i++)
            Place(0, 0, 5 + i).Tint = new(i / 50f, 1, 1);
        // A material of its own puts this crate into a second batch, while the fifty that differ
        // in tint alone stay together.
        Place(1, 0, 5).Material = new Material();

        Assert.Equal([1, 50], Copies(Prepare().Visible).Order());
    }

    /// <summary>
    /// At depth 10, a crate at x 9.6 still reaches over the side edge of the view and one at 11
    /// lies wholly outside. The one at z 200 is straight ahead but too small to show.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(0, -10, false)]
    [InlineData(9.6f, 10, true)]
    [InlineData(11, 10, false)]
    [InlineData(0, 200, false)]
    public void OnlyWhatIsInViewAndLargerThanASpeckIsDrawn(float x, float z, bool drawn)
    {
        var renderer = Place(0, 0, -50);
        // Planning once with the crate behind the camera makes the second plan prove that it
        // notices the move, rather than using bounds from before.
        Prepare();

        renderer.Transform.Position = new(x, 1, z);

        Assert.Equal(drawn ? 1 : 0, Prepare().Visible.Batches.Length);
    }

    [Fact]
    public void RenderersThatStopAreNoLongerDrawn()
    {
        var crates = Enumerable.Range(0, 5).Select(i => Place(0, 0, 5 + i)).ToArray();

        crates[0].Enabled = false;
        crates[4].SceneObject.SetActive(false);
        crates[1].SceneObject.DestroyNow();
        // The crates stand at z 5 to 9. This one, at 8, is beyond its own draw distance of 4, so
        // the one at 7 is left.
        crates[3].DrawDistance = 4;

        Assert.Equal(7, Assert.Single(Prepare().Visible.Batches[0].Instances.ToArray()).World.Translation.Z);
    }

    [Fact]
    public void AThingBehindTheCameraStillThrowsItsShadowAhead()
    {
        // The light falls forward as fast as down, so the shadow of a crate at height 5 and z -2
        // reaches the ground near z 3, in view.
        Lighting.Current.Sun!.Direction = new(0, -1, 1);
        Place(0, 5, -2);

        Prepare();

        Assert.Equal((0, 1), (plan.Visible.Batches.Length, Casting().Count()));
    }

    [Fact]
    public void TheShadowMapMovesByWholeTexels()
    {
        Vector2 TexelOfOrigin(Viewpoint view)
        {
            plan.Prepare(view, aspect: 1);
            // The map is 1024 texels wide and spans -1 to 1, so one unit is 512 texels. The
            // translation is where the world's origin falls in the map.
            return plan.FarShadows.ViewProjection.Translation.XY * 512;
        }

        var moved =
            TexelOfOrigin(new(new(3.37f, 1.2f, -8.01f), Rotation.Euler(12, 77, 0))) - TexelOfOrigin(lookingNorth);

        // Were the map to move by parts of a texel, shadow edges would shimmer as the camera
        // moves. The length check makes sure that the second view did shift the map, as no
        // movement at all would pass the rounding check.
        Assert.True(moved.Length() > 10 && Vector2.Distance(moved, Vector2.Round(moved)) < 0.01f);
    }

    [Fact]
    public void SolidThingsGoNearToFarAndThenTranslucentOnesFarToNear()
    {
        // The order is mixed on purpose, and separate materials keep the crates in separate
        // batches. Near solid things first lets them hide what lies behind; translucent ones must
        // be blended over what is farther away. The translucent ones are also missing from the
        // shadow lists.
        foreach (var (z, translucent) in new[] { (6, true), (20, false), (9, true), (12, false) })
            Place(0, 1, z).Material = new Material { Translucent = translucent };

        Assert.Equal([12f, 20, 9, 6], Prepare().Visible.Batches.ToArray().Select(batch => batch.Distance));
        Assert.Equal([12f, 20], Casting().Select(copy => copy.Translation.Z).Order());
    }

    [Fact]
    public void AFarMeshGivesWayToItsStandIn()
    {
        var detailed = new MeshBuilder().Ball(Vector3.Zero, 1).Build(distant: crate);
        Place(0, 0, 10).Mesh = Place(0, 0, 80).Mesh = detailed;

        Assert.Equal([detailed, crate], Prepare().Visible.Batches.ToArray().Select(batch => batch.Mesh));
    }

    [Fact]
    public void AStaticBatchShowsTheSameShapesInOneCall()
    {
        var parent = Scene.Add(new SceneObject("Hut").At(0, 0, 10).Turned(90));
        var ball = new MeshBuilder().Ball(Vector3.Zero, 1).Build();
        var near = new SceneObject("Crate", new MeshRenderer(crate)).At(2, 0, 0).Under(parent);
        new SceneObject("Ball", new MeshRenderer(ball)).At(-2, 0, 0).Under(parent);
        // The inactive ball must not be merged, so the triangle count below includes one ball, not
        // two.
        new SceneObject("Hidden", new MeshRenderer(ball)).Inactive().Under(parent);

        StaticBatch.Combine(parent.Transform);

        var batch = Assert.Single(Prepare().Visible.Batches.ToArray());
        Assert.Equal(crate.TriangleCount + ball.TriangleCount, batch.Mesh.TriangleCount);
        // The parent's turn carries the crate to z 8 and the ball to z 12, so the near side of the
        // batch is the crate's. This would fail if the merge lost the parent's turn or place.
        Assert.Equal(
            near.Require<MeshRenderer>().Bounds.Min.Z,
            batch.Mesh.Bounds.Transform(batch.Instances[0].World).Min.Z,
            3
        );
    }

    [Fact]
    public void ParticlesLiveOutTheirTimeAfterTheStreamStops()
    {
        var smoke = Scene.Add("Smoke", new ParticleEmitter { Rate = 20, Lifetime = 1 });
        smoke.Transform.Position = new(0, 0, 10);
        int CountAfter(float seconds)
        {
            host.Run(seconds);
            return Copies(Prepare().Visible).Sum();
        }

        // At 20 particles a second that live for one second, about 20 are alive at a time. Half a
        // second after the stop about half are left, and after 1.1 s none.
        Assert.InRange(CountAfter(3), 14, 21);
        smoke.Stop();
        Assert.InRange(CountAfter(0.5f), 4, 11);
        Assert.Equal(0, CountAfter(0.6f));
        smoke.Burst = 7;
        // Without a rate, the count comes from the burst alone and can be checked exactly.
        smoke.Rate = 0;
        smoke.Play();
        Assert.Equal(7, CountAfter(0.1f));
    }

    public static TheoryData<int> LightSeeds => SearchSeeds.From("LIGHT_SEEDS", inCi: 40);

    /// <summary>
    /// A batch is lit by the lights that reach its bounds alone. Any light left out must add nothing anywhere within
    /// them, by the sum that the shaders work out, in single precision; and every light that is kept must reach.
    /// </summary>
    [Theory]
    [MemberData(nameof(LightSeeds))]
    public void ABatchIsLitByEveryLightThatCanShineOnIt(int seed)
    {
        // All random values come from this generator in turn, so adding, removing or moving a draw
        // changes the scene that a seed stands for.
        var random = new Random(seed);
        float Between(float low, float high) => low + (high - low) * random.NextSingle();
        Vector3 Somewhere() => new(Between(-8, 8), Between(0, 4), Between(4, 30));
        for (var i = 0; i < FramePlan.MaxLights; i++)
            Scene.Add(
                new SceneObject("Lamp", new PointLight { Range = Between(1, 12) }).At(
                    new(Between(-3, 3), Between(0, 4), Between(8, 30))
                )
            );
        Lighting.Current.Sky!.Color = Color.Black;
        Prepare();
        // Makes sure that no lamp was dropped from the plan, so that the boxes below are tested
        // against all of them.
        Assert.Equal(FramePlan.MaxLights, plan.Lights.Length);

        for (var box = 0; box < 200; box++)
        {
            var corner = Somewhere();
            // Sizes start at zero and are added to the corner, so Min never exceeds Max, though a
            // box may be almost flat.
            var bounds = new Bounds(corner, corner + new Vector3(Between(0, 6), Between(0, 6), Between(0, 6)));
            var lit = plan.LightsReaching(bounds);
            for (var i = 0; i < plan.Lights.Length; i++)
            {
                var light = plan.Lights[i];
                var nearest = bounds.ClosestPoint(light.Position);
                // A kept light must come within its range of the closest point of the box. One
                // left out is tried at that point, where it would be strongest, and at 50 random
                // points inside.
                if (lit.Contains(i))
                {
                    Assert.True(Vector3.Distance(nearest, light.Position) < light.Range, $"light {i} kept");
                    continue;
                }
                Vector3[] points =
                [
                    nearest,
                    .. Enumerable
                        .Range(0, 50)
                        .Select(_ =>
                            bounds.Min
                            + bounds.Size * new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle())
                        ),
                ];
                foreach (var point in points)
                    Assert.Equal(0f, ShaderReach(light, point));
            }
        }
        // This box encloses all the lamps, so none may be left out.
        Assert.Equal(plan.Lights.Length, plan.LightsReaching(new(new(-50, -5, 0), new(50, 50, 60))).Count);
    }

    /// <summary>What a light adds at a point, before its colour and facing, as the shaders work it out.</summary>
    static float ShaderReach(FramePlan.Glow light, Vector3 point)
    {
        var toLight = light.Position - point;
        // The added 0.01 makes a light end slightly inside its range. With range 10 and distance
        // 5, the root is about 5.001, the reach 0.4999 and its square about 0.25.
        var range = MathF.Sqrt(Vector3.Dot(toLight, toLight) + 0.01f);
        // Multiplying by the reciprocal follows the shaders' sum; a plain division could round
        // differently right at the edge of the range.
        var reach = MathF.Max(1 - range * (1 / light.Range), 0);
        return reach * reach;
    }

    /// <summary>The plan leaves out the shadow of what is this many times farther away than it is large.</summary>
    const float ShadowSpeckRatio = 22;

    public static TheoryData<int> ShadowSeeds => SearchSeeds.From("SHADOW_SEEDS", inCi: 40);

    /// <summary>
    /// Wherever a pixel may look into a shadow map, the map holds every crate, and every cluster of a field cut into
    /// clusters, whose shadow falls within what the pixel reads of it: the fine map where the shaders look into it, the
    /// coarse one elsewhere. Random crates and fields stand under a random sun, with points on and above the ground round
    /// them, as the shaders probe them.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShadowSeeds))]
    public void EveryShadowFallsInEachMapThatAPixelMayLookInto(int seed)
    {
        var random = new Random(seed);
        float Between(float low, float high) => low + (high - low) * random.NextSingle();
        var radius = Between(20, 60);
        var shadows = new FramePlan(radius, shadowResolution: random.Next(2) == 0 ? 1024 : 2048);
        var azimuth = Between(0, MathF.Tau);
        var height = Between(0.15f, 1);
        // Completes the vector to unit length: a height of 0.6 leaves 0.8 for the horizontal part.
        // The height is at least 0.15, so the sun never lies on the horizon.
        var across = MathF.Sqrt(1 - height * height);
        var toSun = new Vector3(MathF.Cos(azimuth) * across, height, MathF.Sin(azimuth) * across);
        Lighting.Current.Sun!.Direction = -toSun;
        var view = new Viewpoint(
            new(Between(-2, 2), Between(1, 3), Between(-2, 2)),
            Rotation.Euler(Between(-10, 30), Between(-40, 40), 0)
        );
        // The fine map's place is known before anything is placed, and half of the crates stand near its rim.
        shadows.Prepare(view, aspect: 16 / 9f);
        // The inverse turns places in the fine map back into world positions, which lets AtRim
        // choose points by where the sun sees them.
        Matrix4x4.Invert(shadows.NearShadows.ViewProjection, out var fromNearMap);
        Vector3 AtRim(float low, float high, float depth)
        {
            var angle = Between(0, MathF.Tau);
            // Distances are in the map's own coordinates, in which its edges lie at 1, so 0.85 to
            // 0.97 is just inside.
            var across = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Between(low, high);
            return Vector3.Transform(new Vector3(across, depth), fromNearMap);
        }
        var crates = Enumerable
            .Range(0, 30)
            .Select(i =>
                i % 2 == 0
                    ? new(Between(-12, 12), Between(0, 3), Between(-4, 28))
                    : AtRim(0.85f, 0.97f, Between(0.4f, 0.6f))
            )
            .Select(at => Place(at.X, Math.Clamp(at.Y, 0, 3), at.Z))
            .ToArray();
        // Those at the rim small enough to stand wholly within it.
        for (var i = 0; i < crates.Length; i++)
            crates[i].Transform.LocalScale =
                new Vector3(Between(1, 3), Between(1, 3), Between(1, 3)) * (i % 2 == 0 ? 1 : 0.25f);
        // Fields cut into clusters stand among them, of which each cluster is judged on its own.
        var place = new Random(-seed);
        float Anywhere(float low, float high) => low + (high - low) * place.NextSingle();
        var fields = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                var field = Scene
                    .Add(
                        new SceneObject(
                            "Field",
                            new MeshRenderer(OcclusionTests.Field(place, place.Next(12, 30), Anywhere(5, 20)))
                        )
                    )
                    .Require<MeshRenderer>();
                field.Transform.SetPose(
                    new(Anywhere(-15, 15), Anywhere(0, 3), Anywhere(-4, 30)),
                    Rotation.Euler(Anywhere(-90, 90), Anywhere(-180, 180), 0)
                );
                return field;
            })
            .ToArray();
        // Plans again now that everything is placed. View and sun are the same as before, so the
        // fine map stays where AtRim expects it.
        shadows.Prepare(view, aspect: 16 / 9f);
        var seen = new Frustum(shadows.ViewProjection);
        // Identifies a caster by its position and mesh. A batch that holds a whole mesh counts as
        // holding its clusters too, so it doesn't matter below whether the plan has cut a field or
        // not.
        HashSet<(Vector3, Mesh)> Holds(ShadowArea area) =>
            [
                .. area
                    .Casters.Batches.ToArray()
                    .SelectMany(batch =>
                        batch
                            .Instances.ToArray()
                            .SelectMany(copy =>
                                new[] { batch.Mesh }
                                    .Concat(batch.Mesh.Clusters)
                                    .Select(piece => (copy.World.Translation, piece))
                            )
                    ),
            ];
        var (near, far) = (Holds(shadows.NearShadows), Holds(shadows.FarShadows));
        var nearOnly = crates
            .Where(crate => !far.Contains((crate.Transform.Position, crate.Mesh!)))
            .Select(crate => crate.Bounds)
            .ToArray();
        // Crates are judged whole, but fields cluster by cluster, with bounds carried into the
        // world by the field's pose.
        var pieces = crates
            .Select(crate => (Renderer: crate, Piece: crate.Mesh!, Bounds: crate.Bounds))
            .Concat(
                fields.SelectMany(field =>
                    field.Mesh!.Clusters.Select(cluster =>
                        (Renderer: field, Piece: cluster, Bounds: cluster.Bounds.Transform(field.Transform.WorldMatrix))
                    )
                )
            )
            .ToArray();

        for (var i = 0; i < 3000; i++)
        {
            // A third of them where the sun sees them at the rim of the fine map, where the maps take over from each
            // other, and a third just beside the edge of the shadow of some crate that only the fine map holds.
            var some = nearOnly.Length > 0 ? nearOnly[random.Next(nearOnly.Length)] : crates[0].Bounds;
            var corner = new Vector3(
                random.Next(2) == 0 ? some.Min.X : some.Max.X,
                random.Next(2) == 0 ? some.Min.Y : some.Max.Y,
                random.Next(2) == 0 ? some.Min.Z : some.Max.Z
            );
            // Shifts the point by up to four coarse texels along each axis, so that it falls on
            // either side of the shadow's edge. Going from the corner against the direction to the
            // sun follows the line along which that corner's shadow falls.
            var beside =
                new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1)) * (4 * shadows.FarShadows.TexelSize);
            var point = (i % 3) switch
            {
                0 => new Vector3(Between(-20, 20), Between(0, 3), Between(-6, 40)),
                1 => AtRim(0.9f, 1.05f, Between(0, 1)),
                _ => corner + beside - toSun * Between(0, 4),
            };
            // A point outside the view is no pixel's, and one outside this band of heights is not
            // tried.
            if (point.Y is < 0 or > 3 || !seen.Touches(new Bounds(point, point)))
                continue;
            var normal = Vector3.Normalize(new(Between(-1, 1), Between(0, 1), Between(-1, 1)));
            var (nearProbe, farProbe) = (Probe(shadows.NearShadows), Probe(shadows.FarShadows));
            // Beyond here, shadows have faded out.
            var outwards = new Vector3(
                farProbe.X,
                farProbe.Y,
                Vector3.Dot(point - shadows.FarShadows.Center, toSun) / radius
            );
            if (outwards.LengthSquared() >= 1 || !shadows.FarShadows.Touches(new(point, point)))
                continue;
            // Within the fine map, a point obliges that map to hold its casters. The coarse map is
            // excused only if the fine one also says that it serves the point; otherwise both must
            // hold them.
            var inNear = nearProbe.XY.LengthSquared() < 0.95f && nearProbe.Z < 1;
            var nearMayServe = inNear && shadows.NearShadows.Serves(new(point, point));
            foreach (var (renderer, piece, bounds) in pieces)
            {
                // Too small for its distance to throw a shadow that shows.
                var whole = renderer.Bounds;
                // Uses the size of the whole renderer, not of the piece, so a small cluster of a
                // large field is still checked. With a diagonal of 2, the limit is 2 * 22 = 44
                // units.
                if (shadows.Visible.DistanceTo(whole) > whole.Size.Length() * ShadowSpeckRatio)
                    continue;
                if (inNear && Shades(shadows.NearShadows))
                    Assert.Contains((renderer.Transform.Position, piece), near);
                if (!nearMayServe && Shades(shadows.FarShadows))
                    Assert.Contains((renderer.Transform.Position, piece), far);

                // Whether the crate stands between the sun and where a pixel looks, within the texels that it reads.
                bool Shades(ShadowArea area)
                {
                    // Follows a ray from the probe towards the sun through the box, widened by 2.5
                    // texels on all sides. Each axis narrows the stretch of the ray that is
                    // inside, and the box shades the point if something is left at the end.
                    // Starting from 0 leaves out boxes that lie behind the point.
                    var reach = new Vector3(2.5f * area.TexelSize);
                    var (from, to) = (0f, float.PositiveInfinity);
                    var probe = Above(area);
                    for (var axis = 0; axis < 3; axis++)
                    {
                        var (low, high) = (
                            (bounds.Min - reach)[axis] - probe[axis],
                            (bounds.Max + reach)[axis] - probe[axis]
                        );
                        // Along this axis the ray hardly moves, so dividing would be useless: it
                        // is either between the two faces all the way or misses the box.
                        if (MathF.Abs(toSun[axis]) < 1e-6f)
                        {
                            if (low > 0 || high < 0)
                                return false;
                            continue;
                        }
                        // If the ray runs towards the negative side, the faces are met in reverse,
                        // hence the Min and Max. For example, low 2 and high 4 with a slope of
                        // -0.5 give -4 and -8, a stretch wholly behind the point.
                        var (enter, leave) = (low / toSun[axis], high / toSun[axis]);
                        (from, to) = (MathF.Max(from, MathF.Min(enter, leave)), MathF.Min(to, MathF.Max(enter, leave)));
                    }
                    return from <= to;
                }
            }

            // Where the shaders look into a map for the point: a little above it, towards the sun.
            Vector3 Above(ShadowArea area) => point + (normal * 1.3f + toSun * 0.7f) * area.TexelSize;
            Vector3 Probe(ShadowArea area) => Vector3.Transform(Above(area), area.ViewProjection);
        }
    }

    public static TheoryData<int> SwaySeeds => SearchSeeds.From("SWAY_SEEDS", inCi: 30);

    /// <summary>
    /// A field of tall blades that the wind sways, and that may sink into the ground far off, stands across the edge of
    /// the view, cut into clusters. Wherever the shaders can carry a corner of a cluster, in the view or in the fine
    /// shadow map, that list holds the cluster: each corner is swayed by the strongest gusts either way and some between.
    /// SWAY_SEEDS=1000 searches longer.
    /// </summary>
    [Theory]
    [MemberData(nameof(SwaySeeds))]
    public void EveryClusterThatTheWindCanCarryIntoViewIsDrawn(int seed)
    {
        var random = new Random(seed);
        float Between(float low, float high) => low + (high - low) * random.NextSingle();
        var (size, blades) = (Between(6, 40), random.Next(300, 1500));
        var corners = new List<Vector3>();
        for (var i = 0; i < blades; i++)
        {
            // Halving gives a square field with sides of `size`, centred on the renderer's own
            // position.
            var root = new Vector3(Between(-size, size), 0, Between(-size, size)) / 2;
            var across = Rotation.Euler(0, Between(0, 360), 0) * Vector3.Right * 0.05f;
            // A blade is a single triangle, 0.1 wide at the root and up to 3 tall, whose tip is
            // the corner that moves farthest.
            corners.AddRange([root - across, root + Vector3.Up * Between(0.2f, 3), root + across]);
        }
        var ground = new HeightField(new(-500), 1, 1000, (_, _) => 0);
        var field = new Mesh(
            [.. corners],
            [.. corners.Select(_ => Vector3.Back)],
            [.. corners.Select(_ => Color.White)],
            [.. Enumerable.Range(0, corners.Count)]
        ).GrowingFrom(ground);
        var material = new Material
        {
            Wind = Between(0.05f, 1.5f),
            TwoSided = true,
            ShrinkDistance = random.Next(2) == 0 ? float.MaxValue : Between(10, 40),
        };
        var renderer = Scene.Add(new SceneObject("Blades", new MeshRenderer(field, material))).Require<MeshRenderer>();
        var view = new Viewpoint(
            new(Between(-3, 3), Between(0.5f, 3), Between(-3, 3)),
            Rotation.Euler(Between(-20, 40), Between(-180, 180), 0)
        );
        // Halfway beside the view, one way or the other.
        var beside = view.Facing * new Vector3(random.Next(2) == 0 ? -1 : 1, 0, 0);
        renderer.Transform.Position = (view.Position + view.Forward * Between(5, 30) + beside * Between(0, 25)).Flat;

        plan.Prepare(view, aspect: 16 / 9f);

        // Without clusters the loops below would check nothing and the test would pass.
        Assert.NotEmpty(field.Clusters);
        foreach (
            var (list, viewProjection) in (ReadOnlySpan<(DrawList, Matrix4x4)>)
                [(plan.Visible, plan.ViewProjection), (plan.NearShadows.Casters, plan.NearShadows.ViewProjection)]
        )
        {
            var held = list.Batches.ToArray().Select(batch => batch.Mesh).ToHashSet();
            // What the whole is not held by at all was left out by its bounds before it was cut.
            if (!held.Overlaps([field, .. field.Clusters]))
                continue;
            var inView = new Frustum(viewProjection);
            for (var number = 0; number < field.Clusters.Count; number++)
            {
                var cluster = field.Clusters[number];
                // Either the cluster itself or the whole field in the list means that its blades
                // are drawn, so there is nothing to prove.
                if (held.Contains(cluster) || held.Contains(field))
                    continue;
                for (var i = 0; i < cluster.Positions.Length; i++)
                {
                    // Adding the position is enough to reach the world because the renderer is
                    // neither turned nor scaled. That must change if the test ever sets a rotation
                    // or scale.
                    var (place, stature) = (cluster.Positions[i] + renderer.Transform.Position, cluster.Stature[i]);
                    foreach (
                        var (x, y) in (ReadOnlySpan<(float, float)>)
                            [
                                (-0.5f, -0.5f),
                                (-0.5f, 0.5f),
                                (0.5f, -0.5f),
                                (0.5f, 0.5f),
                                (Between(-0.5f, 0.5f), Between(-0.5f, 0.5f)),
                            ]
                    )
                    {
                        // For gusts of 0.5 and 0.5 the shift is (1.05, 0, 0.85), times wind and
                        // stature: wind 1 and stature 2 carry a corner by (2.1, 0, 1.7). A corner
                        // of no stature stays put.
                        var swayed =
                            place + new Vector3(x * 1.6f + y * 0.5f, 0, x + y * 0.7f) * (material.Wind * stature);
                        var sunk = material.ShrinkDistance == float.MaxValue ? 0 : Between(0, 1.05f) * stature;
                        // The box is a vertical line from the sunk corner to the swayed one, so
                        // the test covers the depths in between as well.
                        Assert.False(
                            inView.Touches(new(swayed + Vector3.Down * sunk, swayed)),
                            $"seed {seed}: the wind can carry cluster {number} into view, yet it was left out"
                        );
                    }
                }
            }
        }
    }

    [Fact]
    public void PlanningAFrameAllocatesNothing()
    {
        for (var i = 0; i < 20; i++)
            Place(0, 0, 5 + i).SceneObject.With(new PointLight(), new ParticleEmitter { Rate = 5 });
        // Fields cut into clusters: one reaching out of view, one that a wall hides in part, and one standing up in full
        // view, which nothing hides.
        var fields = new[] { -40f, 4, 20 }
            .Select(x =>
                Scene
                    .Add(new SceneObject("Field", new MeshRenderer(OcclusionTests.Field(new(1), 30, 30))).At(x, -1, 40))
                    .Require<MeshRenderer>()
            )
            .ToArray();
        fields[2].Transform.SetPose(new(36, 1, 50), Rotation.Euler(-90, 0, 0));
        fields[2].Transform.LocalScale = new(0.5f);
        // This is the wall: four units wide and high, between the camera and the second field.
        Place(4, 1, 12).Transform.LocalScale = new(4, 4, 1);
        // Judged by what hides them as well, on this thread and by one band, to count what that allocates too.
        var cover = new OcclusionBuffer();
        cover.Resize(160, 90);
        var covered = new DrawList { TakesClusters = true, Covered = true };
        Lighting.Current.Sky!.Color = Color.Black;
        host.Run(1);
        // These rounds let lists and buffers grow to the size that the scene needs, so that the
        // measured round counts only what an ordinary frame allocates.
        for (var i = 0; i < 5; i++)
            PrepareAndCull();

        // The counter covers the current thread alone. Nothing but the measured round may stand
        // between the two readings; the arrays for the later checks are therefore made afterwards.
        var before = GC.GetAllocatedBytesForCurrentThread();
        PrepareAndCull();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        var meshes = covered.Batches.ToArray().Select(batch => batch.Mesh).ToArray();
        // These two make sure that the round took both paths: the standing field is drawn whole,
        // while the second is drawn by some of its clusters.
        Assert.Contains(fields[2].Mesh, meshes);
        Assert.Contains(meshes, fields[1].Mesh!.Clusters.Contains);

        void PrepareAndCull()
        {
            Prepare();
            // The list and the cover must begin with the same projection to judge the same view.
            // Culling needs the list filled and the cover begun, so sorting comes last.
            covered.Begin(plan.View.Position, plan.ViewProjection);
            foreach (var renderer in RunningSet<Renderer>.All)
                renderer.Submit(covered);
            cover.Begin(plan.ViewProjection);
            covered.Cull(cover);
            covered.Sort();
        }
    }

    [Fact]
    public void ScreenRaysProjectionsAndThePictureAgree()
    {
        var camera = Scene.Add("Camera", new Camera());
        camera.Transform.SetPose(new(3, 4, 5), Rotation.Euler(20, 130, 0));
        // The point is 2 to the right, 1 up and 10 ahead of the camera, so it must appear right of
        // and above the middle of a 1280 by 720 screen, at depth 10.
        var point = camera.Transform.PointToWorld(new(2, 1, 10));

        var onScreen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.Viewpoint.ViewProjection(1280 / 720f));

        Assert.True(onScreen is { X: > 640, Y: > 360, Z: > 9.99f and < 10.01f });
        // Dividing by W gives -1 to 1 across the picture; adding one and scaling by half the
        // screen gives pixels, so 0.5 across becomes 960.
        Assert.True(
            Vector2.Distance(onScreen.XY, (clip.AsVector2() / clip.W + Vector2.One) * new Vector2(640, 360)) < 0.05f
        );
        Assert.True(camera.ScreenPointToRay(onScreen.XY).Direction.AngleTo(point - camera.Transform.Position) < 0.01f);
    }

    [Fact]
    public void APictureSurvivesPngAndDamagedBytesGiveNone()
    {
        var picture = Texture.Paint(3, 2, (x, y) => new Color(x / 2f, y, 0.2f, 0.6f));
        var file = picture.EncodePng();

        // PNG keeps pixels exactly, alpha included. JPEG is lossy, so only the width is compared
        // for it.
        Assert.Equal(picture.Pixels, Texture.Decode(file)!.Pixels);
        Assert.Equal(3, Texture.Decode(picture.EncodeJpeg())!.Width);
        // A file cut short, no bytes at all and bytes that are no picture must give null rather
        // than an exception.
        Assert.All([file[..40], [], new byte[100]], damaged => Assert.Null(Texture.Decode(damaged)));
    }

    /// <summary>
    /// Returns the renderer rather than the object, so that tests can go on to change its tint,
    /// material, mesh or transform.
    /// </summary>
    static MeshRenderer Place(float x, float y, float z) =>
        Scene.Add(new SceneObject("Crate", new MeshRenderer(crate)).At(x, y, z)).Require<MeshRenderer>();

    /// <summary>The copies that cast shadows into either map, each once.</summary>
    IEnumerable<Matrix4x4> Casting() =>
        new[] { plan.NearShadows, plan.FarShadows }
            .SelectMany(area => area.Casters.Batches.ToArray())
            .SelectMany(batch => batch.Instances.ToArray())
            .Select(copy => copy.World)
            .Distinct();

    static IEnumerable<int> Copies(DrawList list) => list.Batches.ToArray().Select(batch => batch.Instances.Length);

    /// <summary>
    /// Returns the one shared plan, not a copy, so read what is needed from it before preparing
    /// again.
    /// </summary>
    FramePlan Prepare()
    {
        plan.Prepare(lookingNorth, aspect: 16 / 9f);
        return plan;
    }
}
