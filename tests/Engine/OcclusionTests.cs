/*
 * Checks that the occlusion buffer, and the frame plan that uses it, drop just what nearer
 * surfaces cover. Covers are drawn into a buffer and bounds are then tested against it; the plan
 * tests place renderers in a scene, call Prepare and read the visible batches. Random cases are
 * judged by Reference, a slow reckoning of depth at each pixel. The error may go one way: showing
 * something hidden passes, hiding something that could show fails. A buffer must be sized and
 * begun with a view before it is drawn into, which the Begin helper does.
 */
namespace CinderHalt.Tests;

public sealed class OcclusionTests : IDisposable
{
    static readonly Mesh cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    /// <summary>A unit square that shows only its front, which faces the camera of these tests.</summary>
    static readonly Mesh pane = new(
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        [.. Enumerable.Repeat(Vector3.Back, 4)],
        [.. Enumerable.Repeat(Color.White, 4)],
        [0, 1, 2, 0, 2, 3]
    );

    /// <summary>
    /// Looks along +z from the origin, so the scenery of these tests lies at positive z. The pane's
    /// front looks back along -z.
    /// </summary>
    static readonly Viewpoint lookingNorth = new(Vector3.Zero, Quaternion.Identity);

    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public static TheoryData<string, bool> Cases =>
        new()
        {
            { "behind a wall", true },
            { "in front of the wall", false },
            { "half beside the wall", false },
            { "behind a wall seen from its back", false },
            { "behind the same wall seen from both sides", true },
            { "behind two walls side by side", true },
            { "reaching behind the camera", false },
            { "behind nothing", false },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ACopyIsHiddenOnlyWhenWhatIsNearerCoversAllOfIt(string where, bool hidden)
    {
        var cover = Begin(320, 180);
        // Scaling comes before moving, so the wall spans 2 to either side at z = 5. Seen from the
        // origin it covers out to 2 / 5 × 9 = 3.6 at the probe's depth of 9.
        var wall = Matrix4x4.CreateScale(4, 4, 1) * Matrix4x4.CreateTranslation(0, 0, 5);
        var probe = Bounds.Around(new(0, 0, 9), new(1));
        var twoSided = false;
        switch (where)
        {
            case "in front of the wall":
                probe = Bounds.Around(new(0, 0, 3), new(1));
                break;
            case "half beside the wall":
                // Centred on 3.6, exactly where the wall's cover ends at that depth, so half the
                // probe sticks out.
                probe = Bounds.Around(new(3.6f, 0, 9), new(1));
                break;
            case "behind a wall seen from its back":
                // The turn is applied first, so the pane spins about its own centre and stays in
                // place with its back to the camera.
                wall = Matrix4x4.CreateRotationY(MathF.PI) * wall;
                break;
            case "behind the same wall seen from both sides":
                (wall, twoSided) = (Matrix4x4.CreateRotationY(MathF.PI) * wall, true);
                break;
            case "behind two walls side by side":
                // Two halves meet at x = 0, one drawn here and the other after the switch. Neither
                // covers the probe alone, so the buffer must join them.
                cover.Draw(pane, Matrix4x4.CreateScale(2, 4, 1) * Matrix4x4.CreateTranslation(-1, 0, 5), false);
                wall = Matrix4x4.CreateScale(2, 4, 1) * Matrix4x4.CreateTranslation(1, 0, 5);
                break;
            case "reaching behind the camera":
                // The box runs from z = -1 to 9 and holds the camera itself, so no cover can lie
                // wholly in front of it.
                probe = new(new(-0.5f, -0.5f, -1), new(0.5f, 0.5f, 9));
                break;
            case "behind nothing":
                wall = Matrix4x4.CreateTranslation(30, 0, 5);
                break;
        }
        cover.Draw(pane, wall, twoSided);

        Assert.Equal(hidden, cover.Hides(probe));
    }

    /// <summary>
    /// Random boxes and panes, drawn as cover at random sizes of picture, and random copies tested against them. Each
    /// copy that the buffer calls hidden must be, by a plain reckoning of every pixel that it could reach: some front face
    /// of a cover, as the mesh itself faces, is nearer there than any part of the copy. Of every other copy, each pixel
    /// where it could show must lie where the buffer says it shows. COVER_SEEDS=2000 searches longer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingThatCouldShowIsCalledHiddenOrCutAway(int seed)
    {
        var random = new Random(seed);
        var (width, height) = (random.Next(40, 200), random.Next(30, 120));
        var cover = Begin(width, height, bands: random.Next(1, 5));
        var viewProjection = lookingNorth.ViewProjection(width / (float)height);
        // Buffer and reference must share one view and one picture size, or their pixels could not
        // be compared.
        var reference = new Reference(width, height, viewProjection, lookingNorth.Position);
        for (var i = random.Next(1, 9); i > 0; i--)
        {
            var (mesh, world, both) = AnyCover(random);
            cover.Draw(mesh, world, both);
            reference.Draw(mesh, world, both);
        }
        for (var i = 0; i < 60; i++)
        {
            var center = new Vector3(Between(random, -8, 8), Between(random, -4, 4), Between(random, 0, 30));
            var probe = Bounds.Around(
                center,
                new(Between(random, 0.05f, 3), Between(random, 0.05f, 3), Between(random, 0.05f, 3))
            );
            // A hidden verdict must be proved by the reference. The reverse is not asked, so a
            // copy that is needlessly kept does not fail.
            if (cover.Hides(probe))
            {
                Assert.True(reference.Covers(probe), $"seed {seed}: {probe} was called hidden, yet could show");
                continue;
            }
            var footprint = cover.Measure(probe, triangles: 0);
            // Joins the rectangles left showing in the bands that do not hide the copy, starting
            // from an empty one. Bands that hide it add nothing.
            var shown = Enumerable
                .Range(0, cover.Bands)
                .Where(band => !cover.Hides(band, footprint))
                .Aggregate(PixelRect.Empty, (all, band) => all.Include(cover.Unhidden(band, footprint)));
            // Right and Bottom are themselves part of the rectangle, hence the comparisons with
            // <=.
            foreach (var (x, y) in reference.Showing(probe))
                Assert.True(
                    x >= shown.Left && x <= shown.Right && y >= shown.Top && y <= shown.Bottom,
                    $"seed {seed}: {probe} could show at ({x}, {y}), outside {shown}"
                );
        }
    }

    /// <summary>
    /// Copies judged and drawn in turn, as a frame does, by one buffer and by one cut into bands of rows, where each
    /// band draws a cover only if that band does not hide it already. The two must call the same copies hidden.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void BandsOfRowsJudgeAsOneBufferDoes(int seed)
    {
        var random = new Random(seed);
        var (width, height) = (random.Next(40, 200), random.Next(30, 120));
        var (whole, cut) = (Begin(width, height), Begin(width, height, bands: random.Next(2, 6)));
        for (var i = 0; i < 40; i++)
        {
            // Each copy is judged before it is drawn, so it is tested against earlier covers and
            // not against itself.
            var (mesh, world, both) = AnyCover(random);
            var bounds = mesh.Bounds.Transform(world);
            // One footprint serves both buffers, which works because they have the same size and
            // view.
            var footprint = whole.Measure(bounds, mesh.TriangleCount);
            var hidden = whole.Hides(footprint);
            // A copy becomes a cover if it is not hidden and its footprint counts as large; others
            // are judged alone.
            if (!hidden && footprint.Large)
                whole.Draw(mesh, world, both);
            // Starts true and falls at the first band that does not hide the copy: hidden as a
            // whole means hidden in each band.
            var hiddenInAll = true;
            for (var band = 0; band < cut.Bands; band++)
            {
                var hiddenHere = cut.Hides(band, footprint);
                if (!hiddenHere && footprint.Large)
                    cut.Draw(band, mesh, world, both);
                hiddenInAll &= hiddenHere;
            }
            Assert.Equal(hidden, hiddenInAll);
        }
    }

    [Fact]
    public void ThePlanLeavesOutWhatIsHiddenOrShowsItInAColourOfItsOwn()
    {
        // Scaled to 4 by 10, the wall stands before the crate at x = 0, while the one at x = 8
        // lies well clear of its edge.
        var wall = Place(0, 1, 5);
        wall.Transform.LocalScale = new(4, 10, 1);
        var (behind, beside) = (Place(0, 1, 12), Place(8, 1, 12));
        var plan = new FramePlan(shadowRadius: 30, shadowResolution: 1024) { Cover = new() { Bands = 3 } };
        // The cover needs its size before the plan is prepared.
        plan.Cover.Resize(320, 180);
        var view = new Viewpoint(Vector3.Up, Quaternion.Identity);

        plan.Prepare(view, 16 / 9f);
        // Two crates stand at z = 12 and one remains. The next line tells by its x of 8 that it is
        // the one beside the wall.
        Assert.Equal(new float[] { 5, 12 }, Places(plan));
        Assert.Equal(8, plan.Visible.Batches[0].Instances[1].World.Translation.X);

        // With a tint set, hidden copies stay in the batches and take that colour instead of being
        // dropped.
        plan.Visible.HiddenTint = Color.Red;
        plan.Prepare(view, 16 / 9f);
        // Copies are looked up by position, so no two crates may share one.
        var tints = plan
            .Visible.Batches[0]
            .Instances.ToArray()
            .ToDictionary(copy => copy.World.Translation, copy => copy.Tint);
        Assert.Equal(Color.Red, tints[behind.Transform.Position]);
        Assert.Equal(Color.White, tints[beside.Transform.Position]);
    }

    /// <summary>
    /// A large mesh, cut into clusters, behind random boxes and seen from a random slant, is judged cluster by cluster.
    /// Each cluster that the plan leaves out must be out of view or hidden, by a plain reckoning of every pixel that it
    /// could reach, behind the boxes and the mesh's own front faces; each that it draws must be drawn wherever it could
    /// show. CLUSTER_COVER_SEEDS=1000 searches longer.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClusterSeeds))]
    public void NoClusterThatCouldShowIsLeftOutOrCutAway(int seed)
    {
        var random = new Random(seed);
        var (width, height) = (random.Next(60, 240), random.Next(40, 140));
        var plan = new FramePlan(shadowRadius: 30, shadowResolution: 1024)
        {
            Cover = new() { Bands = random.Next(1, 5) },
        };
        plan.Cover.Resize(width, height);
        // One field in three is two-sided, and then its back faces count as cover too, in the plan
        // and in the reference alike.
        var both = random.Next(3) == 0;
        var field = Scene
            .Add(
                new SceneObject(
                    "Field",
                    new MeshRenderer(Field(random, cells: random.Next(12, 40), size: Between(random, 8, 40)))
                    {
                        Material = new() { TwoSided = both },
                    }
                )
            )
            .Require<MeshRenderer>();
        field.Transform.SetPose(
            new(Between(random, -10, 10), Between(random, -6, 0), Between(random, 4, 30)),
            Rotation.Euler(Between(random, -80, 20), Between(random, -180, 180), Between(random, -30, 30))
        );
        var reference = new Reference(width, height, lookingNorth.ViewProjection(width / (float)height), Vector3.Zero);
        // The field is drawn into the reference as well, since its own slopes may rightly hide
        // clusters behind them.
        reference.Draw(field.Mesh!, field.Transform.WorldMatrix, both);
        for (var i = random.Next(1, 7); i > 0; i--)
        {
            var box = Place(Between(random, -6, 6), Between(random, -3, 2), Between(random, 1, 15));
            box.Transform.LocalScale = new(
                Between(random, 0.3f, 6),
                Between(random, 0.3f, 6),
                Between(random, 0.3f, 3)
            );
            box.Transform.Rotation = Rotation.Euler(0, Between(random, -90, 90), 0);
            reference.Draw(cube, box.Transform.WorldMatrix, false);
        }

        plan.Prepare(lookingNorth, width / (float)height);

        var whole = field.Mesh!;
        // Guards the test itself: without clusters the loop below would check nothing.
        Assert.NotEmpty(whole.Clusters);
        var inView = new Frustum(plan.ViewProjection);
        // Sets aside the crates' batches, keeping the field drawn whole or as clusters.
        var drawn = plan
            .Visible.Batches.ToArray()
            .Where(batch => batch.Mesh == whole || whole.Clusters.Contains(batch.Mesh));
        for (var number = 0; number < whole.Clusters.Count; number++)
        {
            var cluster = whole.Clusters[number];
            var bounds = cluster.Bounds.Transform(field.Transform.WorldMatrix);
            // A whole-mesh batch stands for each of its clusters. SingleOrDefault throws if a
            // cluster is drawn twice, or both alone and within the whole.
            var batch = drawn.SingleOrDefault(batch => batch.Mesh == cluster || batch.Mesh == whole);
            if (batch is null)
            {
                // Being outside the view or behind cover at each pixel it could reach are the two
                // accepted reasons for leaving a cluster out.
                Assert.True(
                    !inView.Touches(bounds) || reference.Covers(bounds),
                    $"seed {seed}: cluster {number} was left out, yet could show"
                );
                continue;
            }
            // No rectangle means no cutting, so the whole picture counts, its last column and row
            // being width - 1 and height - 1.
            var shown = batch.Shown ?? new(0, 0, width - 1, height - 1);
            foreach (var (x, y) in reference.Showing(bounds))
                Assert.True(
                    x >= shown.Left && x <= shown.Right && y >= shown.Top && y <= shown.Bottom,
                    $"seed {seed}: cluster {number} could show at ({x}, {y}), outside {shown}"
                );
        }
    }

    /// <summary>
    /// A wall before one end of a field hides the clusters there, and the rest are drawn; a field that nothing hides is
    /// drawn whole, in one call; and what the wall hides is drawn in the colour of the hidden when that is asked for.
    /// </summary>
    [Fact]
    public void AWallHidesTheClustersBehindItAndAFieldInFullViewIsDrawnWhole()
    {
        var field = Scene
            .Add(new SceneObject("Field", new MeshRenderer(Field(new Random(3), cells: 30, size: 30))).At(0, -2, 20))
            .Require<MeshRenderer>();
        // Six wide and centred on x = -3, the wall runs from -6 to 0 and blocks the left half of
        // the view, with the field behind it from z = 5 to 35.
        var wall = Place(-3, 0, 4);
        wall.Transform.LocalScale = new(6, 8, 1);
        var plan = new FramePlan(shadowRadius: 30, shadowResolution: 1024) { Cover = new() { Bands = 2 } };
        plan.Cover.Resize(320, 180);
        // Reads the plan anew at each call, so it counts the triangles of the latest Prepare,
        // leaving out the wall.
        int Triangles() =>
            plan
                .Visible.Batches.ToArray()
                .Where(batch => batch.Mesh != cube)
                .Sum(batch => batch.Mesh.TriangleCount * batch.Instances.Length);

        plan.Prepare(lookingNorth, 16 / 9f);
        var seen = Triangles();
        // At least a tenth of the field must be gone, but not all of it.
        Assert.InRange(seen, 1, field.Mesh!.TriangleCount * 0.9f);

        plan.Visible.HiddenTint = Color.Red;
        plan.Prepare(lookingNorth, 16 / 9f);
        Assert.Equal(field.Mesh.TriangleCount, Triangles());
        var tinted = plan
            .Visible.Batches.ToArray()
            .Where(batch => batch.Mesh != cube && batch.Instances[0].Tint == Color.Red)
            .Sum(batch => batch.Mesh.TriangleCount);
        // What is painted red must be exactly what was dropped before: if 1300 of 1800 triangles
        // were seen, 500 are red.
        Assert.Equal(field.Mesh.TriangleCount - seen, tinted);

        // Both the tint and the wall must go, since either would still split the field into
        // several batches.
        plan.Visible.HiddenTint = null;
        wall.SceneObject.SetActive(false);
        plan.Prepare(lookingNorth, 16 / 9f);
        Assert.Same(field.Mesh, Assert.Single(plan.Visible.Batches.ToArray()).Mesh);
    }

    public static TheoryData<int> ClusterSeeds => SearchSeeds.From("CLUSTER_COVER_SEEDS", inCi: 40);

    /// <summary>A square of bumpy ground round the origin, facing up, of two triangles a cell.</summary>
    internal static Mesh Field(Random random, int cells, float size)
    {
        // Corners are laid out row by row along x, cells + 1 to a row, with heights from 0 to 1.
        // They are the first thing drawn from the generator, so changing their order changes what
        // each seed gives.
        var positions = new List<Vector3>();
        for (var z = 0; z <= cells; z++)
        for (var x = 0; x <= cells; x++)
            positions.Add(new((x / (float)cells - 0.5f) * size, random.NextSingle(), (z / (float)cells - 0.5f) * size));
        var indices = new List<int>();
        for (var z = 0; z < cells; z++)
        for (var x = 0; x < cells; x++)
        {
            // With 30 cells a row holds 31 corners, so the cell at x = 2, z = 1 begins at 33 and
            // the corner beyond it in z is 64. Going from corner to z + 1 to x + 1 winds the
            // triangle so that it faces up.
            var corner = z * (cells + 1) + x;
            indices.AddRange([
                corner,
                corner + cells + 1,
                corner + 1,
                corner + 1,
                corner + cells + 1,
                corner + cells + 2,
            ]);
        }
        return new(
            [.. positions],
            [.. positions.Select(_ => Vector3.Up)],
            [.. positions.Select(_ => Color.White)],
            [.. indices]
        );
    }

    public static TheoryData<int> Seeds => SearchSeeds.From("COVER_SEEDS", inCi: 100);

    /// <summary>
    /// Keeps the order of the batches, so a test can check which copy comes first.
    /// </summary>
    static IEnumerable<float> Places(FramePlan plan) =>
        plan
            .Visible.Batches.ToArray()
            .SelectMany(batch => batch.Instances.ToArray())
            .Select(copy => copy.World.Translation.Z);

    static (Mesh, Matrix4x4, bool TwoSided) AnyCover(Random random)
    {
        // Cube, one-sided pane and two-sided pane each come up a third of the time.
        var (mesh, both) = random.Next(3) switch
        {
            0 => (cube, false),
            1 => (pane, false),
            _ => (pane, true),
        };
        // Scale, turn, then move: in another order the scale would stretch the distance as well. A
        // large cover close to z = 1 can reach behind the camera, which is a case worth having.
        var world =
            Matrix4x4.CreateScale(Between(random, 0.2f, 6), Between(random, 0.2f, 6), Between(random, 0.2f, 6))
            * Matrix4x4.CreateFromQuaternion(Rotation.Euler(Between(random, -180, 180), Between(random, -180, 180), 0))
            * Matrix4x4.CreateTranslation(Between(random, -6, 6), Between(random, -3, 3), Between(random, 1, 20));
        return (mesh, world, both);
    }

    static OcclusionBuffer Begin(int width, int height, int bands = 1)
    {
        // The buffer is sized first, and the view is begun with the same aspect ratio that the
        // tests give the reference.
        var cover = new OcclusionBuffer { Bands = bands };
        cover.Resize(width, height);
        cover.Begin(lookingNorth.ViewProjection(width / (float)height));
        return cover;
    }

    static MeshRenderer Place(float x, float y, float z) =>
        Scene.Add(new SceneObject("Crate", new MeshRenderer(cube)).At(x, y, z)).Require<MeshRenderer>();

    /// <summary>
    /// Blends from low to high by a draw from 0 up to 1: between -8 and 8, a draw of 0.25 gives -4.
    /// </summary>
    static float Between(Random random, float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>The nearest front face at each pixel's centre, found triangle by triangle in double precision.</summary>
    sealed class Reference(int width, int height, Matrix4x4 viewProjection, Vector3 eye)
    {
        /// <summary>In pixels, in favour of the buffer, for a centre that lies on an edge within rounding.</summary>
        const double OnTheEdge = 1e-4;

        /// <summary>
        /// Infinity marks a pixel with no cover, so nothing there can count as hidden.
        /// </summary>
        readonly double[] nearest = [.. Enumerable.Repeat(double.PositiveInfinity, width * height)];

        public void Draw(Mesh mesh, Matrix4x4 world, bool twoSided)
        {
            var indices = mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                Vector3[] corners =
                [
                    .. indices.Slice(i, 3).ToArray().Select(index => Vector3.Transform(mesh.Positions[index], world)),
                ];
                // The face's normal against the direction to the eye: positive when the front is
                // seen, negative for the back, zero when seen edge on.
                var facing = Vector3.Dot(
                    Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]),
                    eye - corners[0]
                );
                // Faces seen edge on are passed over even when two-sided, since they cover no
                // area.
                if (!(facing > 0 || twoSided && facing < 0))
                    continue;
                var clip = corners
                    .Select(corner => Vector4.Transform(new Vector4(corner, 1), viewProjection))
                    .ToArray();
                // A triangle that touches or passes the camera plane is left out, not clipped. The
                // reference then has less cover, so the buffer may not rely on such a triangle
                // either.
                if (clip.Any(point => point.W <= 0.01f))
                    continue;
                // Dividing by W gives -1 to 1, which is stretched to pixels with y turned over so
                // that row 0 is at the top. In a picture 200 wide, 0.5 lands at 150.
                var screen = clip.Select(point =>
                        (
                            X: (point.X / (double)point.W + 1) * 0.5 * width,
                            Y: (1 - point.Y / (double)point.W) * 0.5 * height,
                            Z: point.Z / (double)point.W
                        )
                    )
                    .ToArray();
                // Twice the signed area. At zero the division below would have no meaning.
                var area = Cross(screen[0], screen[1], screen[2].X, screen[2].Y);
                if (area == 0)
                    continue;
                for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                {
                    // Cover is sampled at pixel centres, half a pixel in from the corner.
                    var (px, py) = (x + 0.5, y + 0.5);
                    // Each weight is the share of the area opposite one corner, and together they
                    // make 1. Dividing by the signed area makes all three positive inside the
                    // triangle, whichever way it winds on the screen.
                    var (a, b, c) = (
                        Cross(screen[1], screen[2], px, py) / area,
                        Cross(screen[2], screen[0], px, py) / area,
                        Cross(screen[0], screen[1], px, py) / area
                    );
                    // Weights have no unit, so the margin in pixels is divided by the triangle's
                    // rough size: an area of 10000 gives 0.0001 / 100 = 0.000001.
                    var slack = OnTheEdge / Math.Sqrt(Math.Abs(area));
                    if (a < -slack || b < -slack || c < -slack)
                        continue;
                    // Depth after the division by W varies evenly across the screen, so the
                    // weights blend it exactly.
                    var depth = a * screen[0].Z + b * screen[1].Z + c * screen[2].Z;
                    nearest[y * width + x] = Math.Min(nearest[y * width + x], depth);
                }
            }
        }

        /// <summary>Whether every pixel whose centre the bounds could reach has a cover nearer than all of them.</summary>
        public bool Covers(Bounds bounds) => !Showing(bounds).Any();

        /// <summary>The pixels whose centre the bounds could reach, with no cover nearer than all of them; every pixel if they reach the camera.</summary>
        public IEnumerable<(int X, int Y)> Showing(Bounds bounds)
        {
            // The digits of i in base two choose the low or high side in x, y and z: i = 5 takes
            // the high x, low y and high z.
            var corners = Enumerable
                .Range(0, 8)
                .Select(i =>
                    Vector4.Transform(
                        new Vector4(
                            i % 2 == 0 ? bounds.Min.X : bounds.Max.X,
                            i / 2 % 2 == 0 ? bounds.Min.Y : bounds.Max.Y,
                            i / 4 == 0 ? bounds.Min.Z : bounds.Max.Z,
                            1
                        ),
                        viewProjection
                    )
                )
                .ToArray();
            // Projection breaks down for corners beside or behind the camera, so the rectangle is
            // then ignored and each pixel counts as reachable.
            var behind = corners.Any(point => point.W <= 0);
            var xs = corners.Select(point => (point.X / (double)point.W + 1) * 0.5 * width).ToArray();
            var ys = corners.Select(point => (1 - point.Y / (double)point.W) * 0.5 * height).ToArray();
            // One depth, that of the nearest corner, stands for the whole box. A cover must be
            // strictly nearer than this, so a tie leaves the pixel showing.
            var closest = corners.Min(point => point.Z / (double)point.W);
            // The rectangle round the projected corners is at least as big as the box's true
            // outline, which errs towards showing. Pixels are yielded one at a time, so Covers
            // stops at the first.
            for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                if (
                    behind
                    || x + 0.5 >= xs.Min()
                        && x + 0.5 <= xs.Max()
                        && y + 0.5 >= ys.Min()
                        && y + 0.5 <= ys.Max()
                        && !(nearest[y * width + x] < closest)
                )
                    yield return (x, y);
        }

        /// <summary>
        /// Twice the signed area of the triangle from, to and the point: (0, 0), (4, 0) and (0, 3)
        /// give 12. The sign tells on which side of the line the point lies.
        /// </summary>
        static double Cross(
            (double X, double Y, double Z) from,
            (double X, double Y, double Z) to,
            double x,
            double y
        ) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
    }
}
