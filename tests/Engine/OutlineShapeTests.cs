namespace CinderHalt.Tests;

/// <summary>
/// An outline is the silhouette shifted in each of eight directions, less the silhouette itself. The shape that is
/// drawn for it instead, the faces that face the eye and a ring along the edges of the silhouette, must cover the same:
/// every pixel that a shifted silhouette covers, and nothing that the octagon of the shifts, moved over the
/// silhouette, does not.
/// </summary>
public sealed class OutlineShapeTests
{
    const int Directions = 8;

    /// <summary>In the picture's units from -1 to 1, in favour of the shape, for a point that lies on an edge within rounding.</summary>
    const double OnTheEdge = 1e-4;

    const float Aspect = 16 / 9f;

    public static TheoryData<int> Seeds => SearchSeeds.From("OUTLINE_SEEDS", inCi: 60);

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheRingCoversAllThatTheShiftedSilhouettesDrawAndNoMore(int seed)
    {
        var random = new Random(seed);
        var body = AnyBody(random);
        var view = Viewpoint.LookingAt(
            body.Centre + Jitter(random, 0.3f),
            body.Centre + Vector3.Normalize(Jitter(random, 1) + new Vector3(0, 0.1f, 0)) * Between(random, 3, 8)
        );
        CheckRing(random, body, view, inView: true);
    }

    /// <summary>Seen from among its parts, a body reaches behind the eye, where the graphics card clips what it draws.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheRingCoversAllThatTheShiftedSilhouettesDrawEvenWhereTheBodyReachesBehindTheEye(int seed)
    {
        var random = new Random(seed);
        var body = AnyBody(random);
        var eye = body.Centre + Vector3.Normalize(Jitter(random, 1)) * Between(random, 0.2f, 0.8f);
        CheckRing(random, body, Viewpoint.LookingAt(eye + Jitter(random, 1), eye), inView: false);
    }

    /// <param name="inView">Whether the view is sure to show some of the ring.</param>
    static void CheckRing(Random random, Body body, Viewpoint view, bool inView)
    {
        var viewProjection = view.ViewProjection(Aspect);
        var width = Between(random, 0.002f, 0.05f);
        var reach = new Vector2(width / Aspect, width);
        var shape = new OutlineShape();
        shape.Begin(view.Position, viewProjection, clock: 0, reach);
        foreach (var part in body.Parts)
            shape.Add(part.Mesh, part.World, part.Pose, wind: 0);

        // The silhouette, worked out afresh from each mesh as the engine defines its fronts, in double precision.
        List<Triangle> silhouette = [];
        // The shifted silhouettes are cut by the near plane too, where the graphics card clips them: their ring runs
        // along the cut as well, where the ring drawn in their stead, which runs along edges of the meshes, does not.
        List<(Vector2D From, Vector2D To)> cuts = [];
        foreach (var part in body.Parts)
            silhouette.AddRange(FrontTriangles(part, view.Position, viewProjection, cuts));
        Vector2[] shifts =
        [
            .. Enumerable
                .Range(0, Directions)
                .Select(k => new Vector2(MathF.Cos(k * MathF.Tau / Directions), MathF.Sin(k * MathF.Tau / Directions)))
                .Select(direction => direction * reach),
        ];
        var faces = Shown(shape.Corners, shape.Faces, viewProjection, shifts);
        var ring = Shown(shape.Corners, shape.Ring, viewProjection, shifts);
        // Nothing of the ring winds as a back face, which the graphics card would only cull.
        Assert.Empty(Shown(shape.Corners, shape.Ring, viewProjection, shifts, back: true));

        // Round what shows of the silhouette on the screen.
        var onScreen = silhouette.FindAll(triangle => Math.Max(Math.Abs(triangle.A.X), Math.Abs(triangle.A.Y)) < 1);
        Assert.True(onScreen.Count > 0 || !inView, "Nothing shows");
        if (onScreen.Count == 0)
            return;
        var (low, high) = Extent(onScreen, 2 * width);
        var inRing = 0;
        for (var i = 0; i < 6000; i++)
        {
            // Half anywhere round the silhouette, half near its corners, where the ring turns.
            var near = onScreen[random.Next(onScreen.Count)].A;
            var point =
                i % 2 == 0
                    ? new Vector2D(
                        low.X + (high.X - low.X) * random.NextDouble(),
                        low.Y + (high.Y - low.Y) * random.NextDouble()
                    )
                    : near + new Vector2D(random.NextDouble() * 2 - 1, random.NextDouble() * 2 - 1) * (1.5 * width);
            // The faces that are drawn are the silhouette.
            if (Covers(silhouette, point, -OnTheEdge))
                Assert.True(Covers(faces, point, OnTheEdge), $"{point} is inside but no face covers it");
            if (!Covers(silhouette, point, OnTheEdge))
                Assert.False(Covers(faces, point, -OnTheEdge), $"{point} is outside but a face covers it");
            if (
                Covers(silhouette, point, OnTheEdge)
                || cuts.Exists(cut => Triangle.PointDistance(point, cut.From, cut.To) < 2 * width)
            )
                continue;

            var shiftedInto = Enumerable
                .Range(0, Directions)
                .Where(k => Covers(silhouette, point - shifts[k], -OnTheEdge))
                .ToArray();
            if (shiftedInto.Length > 0)
            {
                inRing++;
                Assert.True(
                    Covers(ring, point, OnTheEdge),
                    $"{point}, which shift {shiftedInto[0]} covers, is left out"
                );
            }
            // No farther out than the octagon of the shifts reaches.
            if (Covers(ring, point, -OnTheEdge))
                Assert.True(
                    Enumerable
                        .Range(0, Directions)
                        .Any(k =>
                        {
                            var within = new Triangle(point, point - shifts[k], point - shifts[(k + 1) % Directions]);
                            return silhouette.Exists(triangle => triangle.Meets(within, OnTheEdge));
                        }),
                    $"{point} is drawn, though the silhouette is farther than any shift"
                );
        }
        Assert.True(inRing > 0 || !inView, "No point fell in the ring");
    }

    [Fact]
    public void OnlyAnEdgeBetweenAFrontAndAnythingElseIsSwept()
    {
        var cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        var shape = new OutlineShape();
        var straightOn = Viewpoint.LookingAt(Vector3.Zero, new(0, 0, -5));
        var fromACorner = Viewpoint.LookingAt(Vector3.Zero, new(3, 3, -3));
        var sheet = new MeshBuilder().Sheet(new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)).Build();

        // Seen straight on, a cube shows a square of two triangles; from a corner, a hexagon of six. Each edge has a
        // band of two triangles, and the fans at the corners turn once round, a triangle to an eighth.
        foreach (
            var (mesh, view, faces, edges) in new[]
            {
                (cube, straightOn, 2, 4),
                (cube, fromACorner, 6, 6),
                (sheet, straightOn, 2, 4),
            }
        )
        {
            shape.Begin(view.Position, view.ViewProjection(Aspect), clock: 0, reach: new(0.01f));
            shape.Add(mesh, Matrix4x4.Identity, [], wind: 0);
            Assert.Equal(faces, shape.Faces.Length / 3);
            Assert.Equal(2 * edges + Directions, shape.Ring.Length / 3);
        }
    }

    /// <summary>
    /// Where an outline shows only where its object does, a pixel of a shifted silhouette is hidden by what is nearer
    /// than the face that it was shifted from. Beside an upright edge of a cube turned to show two sides, that face
    /// comes nearer inwards, so the ring there must be as near as the face a shift inside, not as the edge.
    /// </summary>
    [Fact]
    public void BesideAnEdgeTheRingIsAsNearAsTheFaceThatIsShiftedThere()
    {
        var cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        var world = Matrix4x4.CreateRotationY(MathF.PI / 4);
        var view = Viewpoint.LookingAt(Vector3.Zero, new(0, 0, -4));
        var viewProjection = view.ViewProjection(Aspect);
        var reach = new Vector2(0.03f / Aspect, 0.03f);
        var shape = new OutlineShape();
        shape.Begin(view.Position, viewProjection, clock: 0, reach);
        shape.Add(cube, world, [], wind: 0);
        Vector2[] shifts =
        [
            .. Enumerable
                .Range(0, Directions)
                .Select(k => new Vector2(MathF.Cos(k * MathF.Tau / Directions), MathF.Sin(k * MathF.Tau / Directions)))
                .Select(direction => direction * reach),
        ];
        List<Facet> faces = [];
        for (var i = 0; i < cube.Indices.Length; i += 3)
        {
            Vector3[] places =
            [
                .. cube.Indices.Slice(i, 3).ToArray().Select(v => Vector3.Transform(cube.Positions[v], world)),
            ];
            if (Vector3.Dot(Vector3.Cross(places[1] - places[0], places[2] - places[0]), view.Position - places[0]) > 0)
                faces.Add(Facet.Of(places.Select(place => (place, Vector2.Zero)).ToArray(), viewProjection));
        }
        var corners = shape.Corners.ToArray();
        var ring = Enumerable
            .Range(0, shape.Ring.Length / 3)
            .Select(t =>
                Facet.Of(
                    [
                        .. shape
                            .Ring.Slice(3 * t, 3)
                            .ToArray()
                            .Select(i =>
                                (
                                    new Vector3(corners[i].X, corners[i].Y, corners[i].Z),
                                    corners[i].W == 0 ? Vector2.Zero : shifts[(int)corners[i].W - 1]
                                )
                            ),
                    ],
                    viewProjection
                )
            )
            .ToList();
        var edgeX = faces.Max(face => Math.Max(face.Shape.A.X, Math.Max(face.Shape.B.X, face.Shape.C.X)));

        var random = new Random(1);
        for (var i = 0; i < 100; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            var point = new Vector2D(
                side * (edgeX + reach.X * (0.05 + 0.9 * random.NextDouble())),
                random.NextDouble() * 0.2 - 0.1
            );
            var shifted = Enumerable
                .Range(0, Directions)
                .SelectMany(k =>
                    faces
                        .Where(face => face.Shape.Covers(point - shifts[k], OnTheEdge))
                        .Select(face => face.NearnessAt(point - shifts[k]))
                )
                .Max();
            var drawn = ring.Where(facet => facet.Shape.Covers(point, OnTheEdge)).Max(facet => facet.NearnessAt(point));
            Assert.Equal(shifted, drawn, 1e-5);
            // The edge itself is four metres away.
            Assert.True(shifted > 1 / 4.0 + 1e-4, $"the face at {point} is no nearer than the edge");
        }
    }

    [Fact]
    public void PreparingAnOutlineAllocatesNothingOnceItsBuffersHaveGrown()
    {
        var body = AnyBody(new Random(3));
        var shape = new OutlineShape();
        var view = Viewpoint.LookingAt(body.Centre, body.Centre + new Vector3(0, 1, -4));
        void Prepare()
        {
            shape.Begin(view.Position, view.ViewProjection(Aspect), clock: 2, reach: new(0.01f));
            foreach (var part in body.Parts)
                shape.Add(part.Mesh, part.World, part.Pose, wind: 0.1f);
            Assert.True(shape.Ring.Length > 0);
        }
        Prepare();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Prepare();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    sealed record Part(Mesh Mesh, Matrix4x4 World, Matrix4x4[] Pose);

    sealed record Body(Vector3 Centre, Part[] Parts);

    /// <summary>A few solids and sheets that overlap, rigid or bent between two bones.</summary>
    static Body AnyBody(Random random)
    {
        var parts = new Part[random.Next(1, 4)];
        for (var p = 0; p < parts.Length; p++)
        {
            var skinned = random.Next(2) == 0;
            var builder = new MeshBuilder(random.Next());
            if (skinned)
                builder.Skin(place => new BoneWeights(0, 1, Maths.Clamp01(place.Y + 0.5f)));
            for (var s = random.Next(1, 4); s > 0; s--)
            {
                var centre = Jitter(random, 0.6f);
                switch (random.Next(5))
                {
                    case 4:
                        // A star, whose silhouette turns both ways.
                        var points = random.Next(3, 7);
                        var star = new (float X, float Y)[2 * points];
                        for (var i = 0; i < star.Length; i++)
                        {
                            var radius = i % 2 == 0 ? Between(random, 0.3f, 0.8f) : Between(random, 0.05f, 0.3f);
                            var angle = i * MathF.PI / points;
                            star[i] = (radius * MathF.Cos(angle), radius * MathF.Sin(angle));
                        }
                        using (builder.At(centre, yaw: Between(random, -180, 180), pitch: Between(random, -90, 90)))
                            builder.Extrude(Between(random, 0.05f, 0.6f), star);
                        break;
                    case 0:
                        builder.Box(
                            centre,
                            new(Between(random, 0.1f, 1), Between(random, 0.1f, 1), Between(random, 0.1f, 1))
                        );
                        break;
                    case 1:
                        builder.Cylinder(
                            centre,
                            centre + Jitter(random, 0.8f),
                            Between(random, 0.05f, 0.4f),
                            random.Next(3, 12)
                        );
                        break;
                    case 2:
                        builder.Cone(
                            centre,
                            centre + Jitter(random, 0.8f),
                            Between(random, 0.1f, 0.5f),
                            random.Next(3, 12)
                        );
                        break;
                    default:
                        builder.Sheet(centre, centre + Jitter(random, 0.5f), centre + Jitter(random, 0.5f));
                        break;
                }
            }
            var world =
                Matrix4x4.CreateFromQuaternion(
                    Rotation.Euler(Between(random, -180, 180), Between(random, -180, 180), 0)
                ) * Matrix4x4.CreateTranslation(Jitter(random, 0.5f));
            Matrix4x4[] pose = skinned
                ?
                [
                    world,
                    Matrix4x4.CreateFromQuaternion(
                        Rotation.Euler(Between(random, -40, 40), 0, Between(random, -40, 40))
                    )
                        * world
                        * Matrix4x4.CreateTranslation(Jitter(random, 0.2f)),
                ]
                : [];
            parts[p] = new(builder.Build(), skinned ? Matrix4x4.Identity : world, pose);
        }
        return new(Vector3.Zero, parts);
    }

    /// <summary>
    /// The mesh's triangles that face the eye, projected: a front faces along Cross(b - a, c - a). A skinned vertex is
    /// blended between its bones by its weight as the graphics card is given it, in a byte.
    /// </summary>
    static IEnumerable<Triangle> FrontTriangles(
        Part part,
        Vector3 eye,
        Matrix4x4 viewProjection,
        List<(Vector2D, Vector2D)> cuts
    )
    {
        var mesh = part.Mesh;
        Vector3 Place(int vertex)
        {
            var position = mesh.Positions[vertex];
            if (part.Pose.Length == 0)
                return Vector3.Transform(position, part.World);
            var skin = mesh.Skin[vertex];
            var weight = (int)(skin.SecondWeight * 255) / 255f;
            return Vector3.Lerp(
                Vector3.Transform(position, part.Pose[skin.First]),
                Vector3.Transform(position, part.Pose[skin.Second]),
                weight
            );
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Place(mesh.Indices[i]), Place(mesh.Indices[i + 1]), Place(mesh.Indices[i + 2]));
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) <= 0)
                continue;
            foreach (
                var triangle in Clipped(
                    [Clip(a, viewProjection), Clip(b, viewProjection), Clip(c, viewProjection)],
                    cuts
                )
            )
            {
                // The graphics card is told that fronts wind clockwise on the screen.
                Assert.True(triangle.Area <= 1e-9, $"a front triangle winds anticlockwise by {triangle.Area}");
                yield return triangle;
            }
        }
    }

    static Vector4 Clip(Vector3 place, Matrix4x4 viewProjection) =>
        Vector4.Transform(new Vector4(place, 1), viewProjection);

    /// <summary>
    /// What the graphics card keeps of a triangle given in its clip space, where nothing nearer than the near plane, at
    /// depth 0, is drawn: on the screen, in triangles.
    /// </summary>
    /// <param name="cuts">Where given, gets the line along which the near plane cuts the triangle, if it does.</param>
    static IEnumerable<Triangle> Clipped(Vector4[] corners, List<(Vector2D, Vector2D)>? cuts = null)
    {
        List<Vector4> kept = [];
        List<Vector2D> cut = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.Z >= 0)
                kept.Add(from);
            if (from.Z >= 0 != to.Z >= 0)
            {
                kept.Add(Vector4.Lerp(from, to, from.Z / (from.Z - to.Z)));
                cut.Add(OnScreen(kept[^1]));
            }
        }
        if (cut.Count == 2)
            cuts?.Add((cut[0], cut[1]));
        static Vector2D OnScreen(Vector4 clip) => new((double)clip.X / clip.W, (double)clip.Y / clip.W);
        for (var i = 2; i < kept.Count; i++)
            yield return new(OnScreen(kept[0]), OnScreen(kept[i - 1]), OnScreen(kept[i]));
    }

    /// <summary>
    /// The triangles of a list that the graphics card shows, fronts only, with each shifted corner moved by its
    /// shift; or, if asked, those that it culls, short of any whose area is lost in rounding.
    /// </summary>
    static List<Triangle> Shown(
        ReadOnlySpan<Vector4> corners,
        ReadOnlySpan<int> indices,
        Matrix4x4 viewProjection,
        Vector2[] shifts,
        bool back = false
    )
    {
        // Shifted as the shader shifts them, before the graphics card clips them.
        var clip = new Vector4[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            clip[i] = Clip(new(corners[i].X, corners[i].Y, corners[i].Z), viewProjection);
            var shift = corners[i].W == 0 ? Vector2.Zero : shifts[(int)corners[i].W - 1];
            clip[i] += new Vector4(shift * clip[i].W, 0, 0);
        }
        List<Triangle> shown = [];
        for (var i = 0; i < indices.Length; i += 3)
            foreach (var triangle in Clipped([clip[indices[i]], clip[indices[i + 1]], clip[indices[i + 2]]]))
                if (back ? triangle.Area > 1e-9 + 1e-6 * triangle.Span * (1 + triangle.Reach) : triangle.Area < 0)
                    shown.Add(triangle);
        return shown;
    }

    static (Vector2D Low, Vector2D High) Extent(List<Triangle> triangles, double margin)
    {
        var (low, high) = (
            new Vector2D(double.MaxValue, double.MaxValue),
            new Vector2D(double.MinValue, double.MinValue)
        );
        foreach (var triangle in triangles)
        foreach (var corner in (Vector2D[])[triangle.A, triangle.B, triangle.C])
            (low, high) = (Vector2D.Min(low, corner), Vector2D.Max(high, corner));
        return (low - new Vector2D(margin, margin), high + new Vector2D(margin, margin));
    }

    static bool Covers(List<Triangle> triangles, Vector2D point, double margin) =>
        triangles.Exists(triangle => triangle.Covers(point, margin));

    static float Between(Random random, float low, float high) => low + (high - low) * random.NextSingle();

    static Vector3 Jitter(Random random, float reach) =>
        new(Between(random, -reach, reach), Between(random, -reach, reach), Between(random, -reach, reach));

    readonly record struct Vector2D(double X, double Y)
    {
        public static implicit operator Vector2D(Vector2 v) => new(v.X, v.Y);

        public static Vector2D operator -(Vector2D a, Vector2D b) => new(a.X - b.X, a.Y - b.Y);

        public static Vector2D operator +(Vector2D a, Vector2D b) => new(a.X + b.X, a.Y + b.Y);

        public static Vector2D operator *(Vector2D a, double s) => new(a.X * s, a.Y * s);

        public static double Cross(Vector2D a, Vector2D b) => a.X * b.Y - a.Y * b.X;

        public static double Dot(Vector2D a, Vector2D b) => a.X * b.X + a.Y * b.Y;

        public static Vector2D Min(Vector2D a, Vector2D b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));

        public static Vector2D Max(Vector2D a, Vector2D b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

        public double Length => Math.Sqrt(X * X + Y * Y);

        public override string ToString() => $"({X:0.#####}, {Y:0.#####})";
    }

    /// <summary>A triangle on the screen with one over the depth at each corner, which changes evenly across it.</summary>
    readonly record struct Facet(Triangle Shape, double NearA, double NearB, double NearC)
    {
        /// <summary>Corners in the world, each moved on the screen by a shift.</summary>
        public static Facet Of((Vector3 Place, Vector2 Shift)[] corners, Matrix4x4 viewProjection)
        {
            var clip = corners
                .Select(corner => Vector4.Transform(new Vector4(corner.Place, 1), viewProjection))
                .ToArray();
            Vector2D At(int i) =>
                new(clip[i].X / clip[i].W + corners[i].Shift.X, clip[i].Y / clip[i].W + corners[i].Shift.Y);
            return new(new(At(0), At(1), At(2)), 1.0 / clip[0].W, 1.0 / clip[1].W, 1.0 / clip[2].W);
        }

        public double NearnessAt(Vector2D point)
        {
            var (a, b, c) = (Shape.A, Shape.B, Shape.C);
            var whole = Vector2D.Cross(b - a, c - a);
            var (towardsB, towardsC) = (
                Vector2D.Cross(point - a, c - a) / whole,
                Vector2D.Cross(b - a, point - a) / whole
            );
            return NearA + (NearB - NearA) * towardsB + (NearC - NearA) * towardsC;
        }
    }

    readonly record struct Triangle(Vector2D A, Vector2D B, Vector2D C)
    {
        /// <summary>Half the cross product: positive where the corners wind anticlockwise.</summary>
        public double Area => Vector2D.Cross(B - A, C - A) / 2;

        /// <summary>The longest side.</summary>
        public double Span => Math.Max((B - A).Length, Math.Max((C - B).Length, (A - C).Length));

        /// <summary>How far from the middle of the screen it reaches, along either axis.</summary>
        public double Reach => new[] { A.X, A.Y, B.X, B.Y, C.X, C.Y }.Max(Math.Abs);

        /// <summary>
        /// Whether the point lies inside, or within the margin outside when it is positive; a negative margin asks
        /// that it lie at least that far inside. A triangle with no area covers nothing.
        /// </summary>
        public bool Covers(Vector2D point, double margin)
        {
            if (Math.Abs(Area) < 1e-14)
                return false;
            var sense = Math.Sign(Area);
            foreach (var (from, to) in Edges)
            {
                var along = to - from;
                var inside = sense * Vector2D.Cross(along, point - from) / along.Length;
                if (inside < -margin)
                    return false;
            }
            return true;
        }

        /// <summary>Whether another triangle comes within the margin of this one.</summary>
        public bool Meets(Triangle other, double margin)
        {
            foreach (var (a, b) in other.Edges)
            {
                if (Covers(a, margin))
                    return true;
                foreach (var (c, d) in Edges)
                    if (SegmentDistance(a, b, c, d) <= margin)
                        return true;
            }
            return other.Covers(A, margin);
        }

        (Vector2D, Vector2D)[] Edges => [(A, B), (B, C), (C, A)];

        static double SegmentDistance(Vector2D p, Vector2D q, Vector2D a, Vector2D b)
        {
            var d1 = Vector2D.Cross(q - p, a - p);
            var d2 = Vector2D.Cross(q - p, b - p);
            var d3 = Vector2D.Cross(b - a, p - a);
            var d4 = Vector2D.Cross(b - a, q - a);
            if (d1 * d2 < 0 && d3 * d4 < 0)
                return 0;
            return Math.Min(
                Math.Min(PointDistance(p, a, b), PointDistance(q, a, b)),
                Math.Min(PointDistance(a, p, q), PointDistance(b, p, q))
            );
        }

        public static double PointDistance(Vector2D point, Vector2D a, Vector2D b)
        {
            var along = b - a;
            var length = Vector2D.Dot(along, along);
            var t = length == 0 ? 0 : Math.Clamp(Vector2D.Dot(point - a, along) / length, 0, 1);
            return (point - (a + along * t)).Length;
        }
    }
}
