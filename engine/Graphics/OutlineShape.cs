using System.Runtime.CompilerServices;

namespace CinderHalt.Engine;

/// <summary>
/// What one outline draws, prepared on the processor each frame: the corners of its meshes where the graphics card would
/// put them, the triangles that face the eye, and a ring of triangles along the edges of the silhouette. Shifted a
/// little in each of eight directions, the silhouette covers a ring round itself; the ring drawn here covers that ring,
/// at the cost of the ring rather than of eight silhouettes.
/// </summary>
/// <remarks>
/// Along an edge, the ring reaches as far as the shift that goes farthest from its face, so each edge has a band swept
/// by that shift. Round a corner that turns outwards, a fan of the shifts between those of the edges on either side
/// closes the gap, as the octagon of shifts would: it fills the notches between two shifted copies of a sharp corner,
/// which are never wider than the line. A corner where the edges of the silhouette do not run on one from another
/// gets the whole octagon. Where an edge reaches nearer than the near plane, only what lies beyond it is swept. The
/// ring is drawn as near as the faces that the shifted silhouettes would have drawn there, so that what hides them
/// hides it.
/// </remarks>
public sealed class OutlineShape
{
    /// <summary>The shifts, evenly round.</summary>
    public const int Directions = 8;

    /// <summary>A corner that no edge of the silhouette leads to or from, or more than one does.</summary>
    const int None = -1,
        Many = -2;

    Vector4[] corners = new Vector4[256];
    int[] faces = new int[768];
    int[] ring = new int[768];
    (int From, int To, int Across)[] edges = new (int, int, int)[128];
    int[] farthest = new int[128];
    Vector4[] screen = [];
    bool[] facing = [];
    int[] shifted = [];
    int[] leadingTo = [];
    int[] leadingFrom = [];
    bool[] closed = [];
    int[] unshifted = [];

    /// <summary>For each corner, one over the depth, along the eye's line of sight, that its part of the ring is drawn at.</summary>
    float[] nearest = [];

    /// <summary>How far each shift moves a corner on the screen, where the picture runs from -1 to 1 both ways.</summary>
    readonly Vector2[] shifts = new Vector2[Directions];
    Matrix4x4 viewProjection;
    Vector3 eye;
    float clock;

    /// <summary>
    /// Each corner's place in the world, before the shader pulls it towards the eye; w is 0 where it is not shifted,
    /// and 1 more than the direction of its shift where it is. The ring has copies of its own of the corners on the
    /// silhouette, moved along the line of sight to the depth that it is drawn at there.
    /// </summary>
    public ReadOnlySpan<Vector4> Corners => corners.AsSpan(0, CornerCount);

    /// <summary>The triangles that face the eye, three corners each, which cover the silhouette.</summary>
    public ReadOnlySpan<int> Faces => faces.AsSpan(0, FaceCount);

    /// <summary>The triangles of the ring, three corners each, wound as the faces are.</summary>
    public ReadOnlySpan<int> Ring => ring.AsSpan(0, RingCount);

    int CornerCount { get; set; }
    int FaceCount { get; set; }
    int RingCount { get; set; }

    /// <summary>The angle of a shift's direction, anticlockwise from the right.</summary>
    public static float Angle(int direction) => direction * MathF.Tau / Directions;

    /// <summary>
    /// Empties the shape for a frame seen from an eye through its projection, with the clock that sways the wind, for
    /// shifts that go as far as <paramref name="reach"/> along each axis of the screen.
    /// </summary>
    public void Begin(Vector3 eye, in Matrix4x4 viewProjection, float clock, Vector2 reach)
    {
        (this.eye, this.viewProjection, this.clock) = (eye, viewProjection, clock);
        for (var k = 0; k < Directions; k++)
            shifts[k] = new Vector2(MathF.Cos(Angle(k)), MathF.Sin(Angle(k))) * reach;
        (CornerCount, FaceCount, RingCount) = (0, 0, 0);
    }

    /// <summary>Adds every copy of every batch of a list.</summary>
    public void Add(DrawList list)
    {
        foreach (var batch in list.Batches)
        foreach (var instance in batch.Instances)
            Add(batch.Mesh, instance.World, batch.Pose, batch.Material.Wind);
    }

    /// <summary>
    /// Adds a copy of a mesh, moved by its bones if it has a pose and by its matrix if not, as Common.glsl's
    /// placement() does, and swayed by the wind.
    /// </summary>
    public void Add(Mesh mesh, in Matrix4x4 world, ReadOnlySpan<Matrix4x4> pose, float wind)
    {
        var welded = WeldedMesh.Of(mesh);
        var count = welded.Corners.Length;
        var first = CornerCount;
        Reserve(ref corners, first + count);
        Reserve(ref screen, count);
        Reserve(ref facing, welded.Triangles.Length / 3);
        var places = corners.AsSpan(first, count);
        welded.Place(places, world, pose, wind, clock);
        CornerCount += count;
        for (var i = 0; i < count; i++)
            screen[i] = Vector4.Transform(places[i] with { W = 1 }, viewProjection);

        var triangles = welded.Triangles;
        var triangleCount = triangles.Length / 3;
        var faceCount = 0;
        for (var t = 0; t < triangleCount; t++)
        {
            facing[t] = FacesEye(screen[triangles[3 * t]], screen[triangles[3 * t + 1]], screen[triangles[3 * t + 2]]);
            if (facing[t])
                faceCount++;
        }
        Reserve(ref faces, FaceCount + 3 * faceCount);
        var edgeCount = 0;
        for (var t = 0; t < triangleCount; t++)
        {
            if (!facing[t])
                continue;
            for (var k = 0; k < 3; k++)
                faces[FaceCount++] = first + triangles[3 * t + k];
            for (var k = 0; k < 3; k++)
                if (!welded.FacingTwin(3 * t + k, facing))
                {
                    var (from, to) = (triangles[3 * t + k], triangles[3 * t + (k + 1) % 3]);
                    Reserve(ref edges, edgeCount + 1);
                    edges[edgeCount++] = (from, to, triangles[3 * t + (k + 2) % 3]);
                }
        }
        edgeCount = CutAtTheNearPlane(first, edgeCount);
        if (edgeCount == 0)
            return;
        count = CornerCount - first;
        Reserve(ref shifted, Directions * count);
        Reserve(ref leadingTo, count);
        Reserve(ref leadingFrom, count);
        Reserve(ref closed, count);
        Reserve(ref unshifted, count);
        Reserve(ref nearest, count);
        shifted.AsSpan(0, Directions * count).Fill(None);
        SweepOutwards(first, count, edgeCount);
    }

    /// <summary>
    /// Keeps of each edge only what lies beyond the near plane, where the graphics card draws. An edge that reaches
    /// nearer ends on the plane, at a corner of its own; one that lies wholly nearer is left out. Its sweep is then
    /// the same on the screen as the sweep of its corners, whereas a corner behind the eye, shifted in proportion to
    /// its depth, would be shifted the wrong way.
    /// </summary>
    /// <returns>How many edges are left.</returns>
    int CutAtTheNearPlane(int first, int edgeCount)
    {
        var kept = 0;
        for (var e = 0; e < edgeCount; e++)
        {
            var (from, to, across) = edges[e];
            var (a, b) = (screen[from], screen[to]);
            if (a.Z < 0 && b.Z < 0)
                continue;
            if (a.Z < 0)
                from = Cut(from, to);
            else if (b.Z < 0)
                to = Cut(to, from);
            edges[kept++] = (from, to, across);
        }
        return kept;

        // A corner of its own where the edge from a corner nearer than the plane to one beyond crosses it.
        int Cut(int nearer, int beyond)
        {
            var (a, b) = (screen[nearer], screen[beyond]);
            var along = a.Z / (a.Z - b.Z);
            var local = CornerCount - first;
            Reserve(ref corners, CornerCount + 1);
            Reserve(ref screen, local + 1);
            corners[CornerCount++] = Vector4.Lerp(corners[first + nearer], corners[first + beyond], along);
            screen[local] = Vector4.Lerp(a, b, along) with { Z = 0 };
            return local;
        }
    }

    /// <summary>
    /// Whether a triangle shows its front, as the graphics card judges it once projected: the picture is of a
    /// left-handed world, whose front faces wind clockwise. The determinant of the corners' x, y and w has the sign of
    /// the winding of whatever part of the triangle lies in front of the eye, even where some corner is behind it.
    /// </summary>
    static bool FacesEye(Vector4 a, Vector4 b, Vector4 c) =>
        a.X * (b.Y * c.W - b.W * c.Y) - a.Y * (b.X * c.W - b.W * c.X) + a.W * (b.X * c.Y - b.Y * c.X) < 0;

    /// <summary>
    /// Each edge runs from one corner to the next of a face that winds clockwise, which lies to its right, so its band
    /// goes to the left; a corner where one edge leads on to the next has its fan on the outer side of the turn.
    /// </summary>
    void SweepOutwards(int first, int count, int edgeCount)
    {
        Reserve(ref farthest, edgeCount);
        leadingTo.AsSpan(0, count).Fill(None);
        unshifted.AsSpan(0, count).Fill(None);
        for (var i = 0; i < count; i++)
            nearest[i] = 1 / screen[i].W;
        leadingFrom.AsSpan(0, count).Fill(None);
        closed.AsSpan(0, count).Clear();
        for (var e = 0; e < edgeCount; e++)
        {
            var (from, to, _) = edges[e];
            leadingFrom[from] = leadingFrom[from] == None ? e : Many;
            leadingTo[to] = leadingTo[to] == None ? e : Many;
            var along = Along(e);
            farthest[e] = None;
            if (along == Vector2.Zero)
                continue;
            var (best, reach) = (None, 0f);
            for (var k = 0; k < Directions; k++)
            {
                var outwards = along.X * shifts[k].Y - along.Y * shifts[k].X;
                if (outwards > reach)
                    (best, reach) = (k, outwards);
            }
            farthest[e] = best;
            if (best != None)
                Deepen(e, shifts[best]);
        }
        for (var e = 0; e < edgeCount; e++)
        {
            var (from, to, _) = edges[e];
            if (farthest[e] == None)
                continue;
            var (a, b) = (Unshifted(first, from), Unshifted(first, to));
            var (shiftedA, shiftedB) = (Shifted(first, from, farthest[e]), Shifted(first, to, farthest[e]));
            AddTriangle(a, shiftedA, shiftedB);
            AddTriangle(a, shiftedB, b);
        }
        for (var e = 0; e < edgeCount; e++)
        {
            var (from, to, _) = edges[e];
            if (leadingTo[from] < 0)
                Close(first, from);
            var next = leadingFrom[to];
            if (next < 0 || leadingTo[to] != e || farthest[e] == None || farthest[next] == None)
                Close(first, to);
            else
                Turn(first, to, farthest[e], farthest[next], Along(e), Along(next));
        }
    }

    /// <summary>
    /// The fan between the shifts of two bands that meet at a corner, round the outer side of a turn to the right, or
    /// straight back. Round a turn to the left, the bands on either side overlap.
    /// </summary>
    void Turn(int first, int corner, int from, int to, Vector2 before, Vector2 after)
    {
        var turn = Vector2.Cross(before, after);
        if (turn > 0)
            return;
        var clockwise =
            turn < 0 || Vector2.Dot(before, after) < 0 || (from - to + Directions) % Directions < Directions / 2;
        var center = Unshifted(first, corner);
        for (var k = from; k != to; )
        {
            var next = (k + (clockwise ? Directions - 1 : 1)) % Directions;
            if (clockwise)
                AddTriangle(center, Shifted(first, corner, k), Shifted(first, corner, next));
            else
                AddTriangle(center, Shifted(first, corner, next), Shifted(first, corner, k));
            k = next;
        }
    }

    /// <summary>The whole octagon of shifts round a corner, once.</summary>
    void Close(int first, int corner)
    {
        if (closed[corner])
            return;
        closed[corner] = true;
        var start = Shifted(first, corner, 0);
        for (var k = 1; k < Directions - 1; k++)
            AddTriangle(start, Shifted(first, corner, k + 1), Shifted(first, corner, k));
    }

    /// <summary>An edge on the screen, where the picture runs from -1 to 1.</summary>
    Vector2 Along(int edge)
    {
        var (a, b) = (screen[edges[edge].From], screen[edges[edge].To]);
        return new(b.X / b.W - a.X / a.W, b.Y / b.W - a.Y / a.W);
    }

    /// <summary>
    /// A shifted silhouette is drawn at the depth of the face that each pixel was shifted from. On the edge, that is
    /// the face a whole shift inside it, where it may be nearer or farther than the edge; at the band's far side, the
    /// edge itself. So the ring's corners on the edge are drawn as near as the face comes a shift inside, though no
    /// nearer than its nearest corner nor farther than the edge, and those across the band as near as the edge. One
    /// over the depth changes evenly over a face on the screen.
    /// </summary>
    void Deepen(int edge, Vector2 shift)
    {
        var (from, to, across) = edges[edge];
        var (a, b, c) = (screen[from], screen[to], screen[across]);
        if (!(c.W > 0))
            return;
        var (pa, pb, pc) = (new Vector2(a.X, a.Y) / a.W, new Vector2(b.X, b.Y) / b.W, new Vector2(c.X, c.Y) / c.W);
        var (toB, toC) = (pb - pa, pc - pa);
        var area = Vector2.Cross(toB, toC);
        if (area == 0)
            return;
        var (rise, riseToB, riseToC) = (1 / a.W, 1 / b.W - 1 / a.W, 1 / c.W - 1 / a.W);
        var slope = new Vector2(riseToB * toC.Y - toB.Y * riseToC, toB.X * riseToC - riseToB * toC.X) / area;
        var deeper = -Vector2.Dot(slope, shift);
        var nearestCorner = MathF.Max(rise, MathF.Max(1 / b.W, 1 / c.W));
        nearest[from] = MathF.Max(nearest[from], MathF.Min(rise + deeper, nearestCorner));
        nearest[to] = MathF.Max(nearest[to], MathF.Min(1 / b.W + deeper, nearestCorner));
    }

    /// <summary>The ring's own copy of a corner on the edge, moved along the line of sight to the depth it is drawn at.</summary>
    int Unshifted(int first, int corner)
    {
        ref var index = ref unshifted[corner];
        if (index >= 0)
            return index;
        Reserve(ref corners, CornerCount + 1);
        var place = corners[first + corner];
        var nearer = eye + (new Vector3(place.X, place.Y, place.Z) - eye) / (nearest[corner] * screen[corner].W);
        corners[CornerCount] = new(nearer, 0);
        return index = CornerCount++;
    }

    int Shifted(int first, int corner, int direction)
    {
        ref var index = ref shifted[Directions * corner + direction];
        if (index >= 0)
            return index;
        Reserve(ref corners, CornerCount + 1);
        corners[CornerCount] = corners[first + corner] with { W = direction + 1 };
        return index = CornerCount++;
    }

    void AddTriangle(int a, int b, int c)
    {
        Reserve(ref ring, RingCount + 3);
        ring[RingCount++] = a;
        ring[RingCount++] = b;
        ring[RingCount++] = c;
    }

    static void Reserve<T>(ref T[] items, int count)
    {
        if (items.Length < count)
            Array.Resize(ref items, Math.Max(count, 2 * items.Length));
    }
}

/// <summary>
/// A mesh's vertices welded wherever they agree in all that places them (as the graphics card's copy of a shape is),
/// with, for each edge of each triangle, the edges of other triangles that run the other way between the same corners.
/// </summary>
sealed class WeldedMesh
{
    static readonly ConditionalWeakTable<Mesh, WeldedMesh> welded = [];

    readonly Mesh mesh;

    /// <summary>For each corner, a vertex of the mesh that stands there.</summary>
    readonly int[] corners;

    readonly int[] triangles;

    /// <summary>For edge e (corner e % 3 of triangle e / 3 to the next), its twins are twins[twinStarts[e]..twinStarts[e + 1]].</summary>
    readonly int[] twinStarts;

    readonly int[] twins;

    WeldedMesh(Mesh mesh)
    {
        this.mesh = mesh;
        var indices = mesh.Indices;
        Dictionary<(Vector3, float, BoneWeights), int> places = [];
        List<int> kept = [];
        triangles = new int[indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var vertex = indices[i];
            var key = (mesh.Positions[vertex], StatureOf(mesh, vertex), SkinOf(mesh, vertex));
            if (!places.TryGetValue(key, out triangles[i]))
            {
                places[key] = triangles[i] = kept.Count;
                kept.Add(vertex);
            }
        }
        corners = [.. kept];

        Dictionary<(int From, int To), List<int>> edges = [];
        for (var e = 0; e < triangles.Length; e++)
        {
            var key = (triangles[e], triangles[Next(e)]);
            if (!edges.TryGetValue(key, out var list))
                edges[key] = list = [];
            list.Add(e);
        }
        twinStarts = new int[triangles.Length + 1];
        List<int> found = [];
        for (var e = 0; e < triangles.Length; e++)
        {
            if (edges.TryGetValue((triangles[Next(e)], triangles[e]), out var reversed))
                found.AddRange(reversed);
            twinStarts[e + 1] = found.Count;
        }
        twins = [.. found];
    }

    public static WeldedMesh Of(Mesh mesh) => welded.GetValue(mesh, static mesh => new WeldedMesh(mesh));

    public ReadOnlySpan<int> Corners => corners;

    /// <summary>Three corners to a triangle, in the mesh's order.</summary>
    public ReadOnlySpan<int> Triangles => triangles;

    /// <summary>Whether a triangle that faces the eye lies across an edge, which then is not on the silhouette.</summary>
    public bool FacingTwin(int edge, ReadOnlySpan<bool> facing)
    {
        for (var i = twinStarts[edge]; i < twinStarts[edge + 1]; i++)
            if (facing[twins[i] / 3])
                return true;
        return false;
    }

    /// <summary>
    /// Puts each corner where Common.glsl's worldPlace(placement()) does: blended between two bones, or by the copy's
    /// matrix; then swayed by the wind.
    /// </summary>
    public void Place(Span<Vector4> places, in Matrix4x4 world, ReadOnlySpan<Matrix4x4> pose, float wind, float clock)
    {
        for (var c = 0; c < corners.Length; c++)
        {
            var vertex = corners[c];
            var position = mesh.Positions[vertex];
            Vector3 place;
            if (pose.IsEmpty)
                place = Vector3.Transform(position, world);
            else
            {
                var skin = SkinOf(mesh, vertex);
                place = Vector3.Lerp(
                    Vector3.Transform(position, pose[skin.First]),
                    Vector3.Transform(position, pose[skin.Second]),
                    skin.SecondWeight
                );
            }
            if (wind != 0)
                place = Sway(place, wind * StatureOf(mesh, vertex), clock);
            places[c] = new(place, 0);
        }
    }

    static Vector3 Sway(Vector3 place, float reach, float clock)
    {
        var phase = clock * 0.25f - (place.X + place.Z) * 0.03f;
        var sawX = MathF.Abs(Fraction(phase) * 2 - 1);
        var sawY = MathF.Abs(Fraction(phase * 2.3f + place.X * 0.11f) * 2 - 1);
        var gustX = sawX * sawX * (3 - 2 * sawX) - 0.5f;
        var gustY = sawY * sawY * (3 - 2 * sawY) - 0.5f;
        return place + new Vector3(gustX * 1.6f + gustY * 0.5f, 0, gustX + gustY * 0.7f) * reach;
    }

    static float Fraction(float x) => x - MathF.Floor(x);

    static int Next(int edge) => edge - edge % 3 + (edge + 1) % 3;

    static float StatureOf(Mesh mesh, int vertex) =>
        mesh.Stature.Length == 0 ? mesh.Positions[vertex].Y : mesh.Stature[vertex];

    /// <summary>The bones of a vertex as the graphics card is given them, with the weight in a byte.</summary>
    static BoneWeights SkinOf(Mesh mesh, int vertex)
    {
        if (mesh.Skin.IsEmpty)
            return default;
        var skin = mesh.Skin[vertex];
        var weight = (int)(Maths.Clamp01(skin.SecondWeight) * byte.MaxValue);
        return skin with { SecondWeight = weight / (float)byte.MaxValue };
    }
}
