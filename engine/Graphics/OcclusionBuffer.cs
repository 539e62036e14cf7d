using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CinderHalt.Engine;

/// <summary>
/// How near the solid things of a view come at each pixel of the picture, drawn on the processor, so that a copy that
/// stands wholly behind them can be left undrawn. Drawing a triangle costs a processor that draws about as much however
/// little of it shows, and in a base, walls and houses hide most of what lies in view.
/// <para>
/// A pixel is covered where its centre is, as the graphics card decides; each keeps the farthest that its triangle comes
/// within it. A copy is hidden only when every pixel of its outline on the picture, and one more all round, is covered
/// nearer than any part of it, so that an edge that runs between two centres is always met. What slips through is a gap
/// between two covers narrower than a pixel, which no pixel centre shows.
/// </para>
/// </summary>
public sealed class OcclusionBuffer
{
    /// <summary>Nearer than this, a corner is taken to be at or behind the camera, and nothing that it bounds is hidden.</summary>
    const float Nearest = 0.01f;

    /// <summary>How much nearer a cover must be than the copy it hides, in the picture's depth from 0 to 1.</summary>
    const float Margin = 1e-6f;

    /// <summary>A copy that covers fewer pixels than this across or down is not worth drawing as cover.</summary>
    public const int SmallestCover = 12;

    /// <summary>Of its outline, at the least, for each triangle of a cover: finer ones cost more than they hide.</summary>
    public const float PixelsPerTriangle = 8;

    /// <summary>Pixels on each side of a tile, whose farthest cover is kept, so that a large copy is judged quickly.</summary>
    const int Tile = 8;

    float[] depth = [];
    float[] farthest = [];
    bool[] changed = [];
    int tileColumns;
    Band[] bands = [new()];
    Matrix4x4 viewProjection;

    /// <summary>
    /// Bands of rows, each of which can be drawn and judged on a thread of its own: a copy is hidden when each band
    /// hides its share, and a cover that a band hides already would change nothing there.
    /// </summary>
    public int Bands
    {
        get => bands.Length;
        init => bands = [.. Enumerable.Range(0, Math.Max(1, value)).Select(_ => new Band())];
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Matches the buffer to a picture of this many pixels, whose centres it then samples as the picture does.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        if (depth.Length != width * height)
            depth = new float[width * height];
        tileColumns = (width + Tile - 1) / Tile;
        var tiles = tileColumns * ((height + Tile - 1) / Tile);
        if (farthest.Length != tiles)
            (farthest, changed) = (new float[tiles], new bool[tiles]);
        // Whole rows of tiles to a band, so that no two bands share a tile.
        var tileRows = (height + Tile - 1) / Tile;
        var share = (tileRows + bands.Length - 1) / bands.Length;
        for (var i = 0; i < bands.Length; i++)
            (bands[i].Top, bands[i].Bottom) = (i * share * Tile, Math.Min(height, (i + 1) * share * Tile) - 1);
    }

    /// <summary>Empties the buffer for a new view.</summary>
    public void Begin(in Matrix4x4 viewProjection)
    {
        this.viewProjection = viewProjection;
        depth.AsSpan().Fill(float.PositiveInfinity);
        farthest.AsSpan().Fill(float.PositiveInfinity);
        changed.AsSpan().Clear();
    }

    /// <summary>Whether what lies in these bounds is wholly behind what has been drawn so far.</summary>
    public bool Hides(in Bounds bounds) => Hides(Measure(bounds, triangles: 0));

    /// <summary>Whether what a footprint stands for is wholly behind what has been drawn so far, in every band.</summary>
    public bool Hides(in Footprint footprint)
    {
        for (var band = 0; band < bands.Length; band++)
            if (!Hides(band, footprint))
                return false;
        return true;
    }

    /// <summary>Where bounds fall on the picture, worked out once for all bands.</summary>
    /// <param name="triangles">Of the mesh in the bounds: a cover is worth drawing only where each brings some pixels.</param>
    public Footprint Measure(in Bounds bounds, int triangles)
    {
        if (
            bounds.IsEmpty
            || !Outline(bounds, out var left, out var top, out var right, out var bottom, out var nearest)
        )
            return default;
        var large =
            right - left >= SmallestCover
            && bottom - top >= SmallestCover
            && (right - left) * (bottom - top) >= triangles * PixelsPerTriangle;
        // One more pixel all round, so that an edge of the cover that runs between two centres is always found.
        var (x0, x1) = (Math.Max(0, (int)MathF.Floor(left) - 1), Math.Min(Width - 1, (int)MathF.Floor(right) + 1));
        var (y0, y1) = (Math.Max(0, (int)MathF.Floor(top) - 1), Math.Min(Height - 1, (int)MathF.Floor(bottom) + 1));
        return x0 > x1 || y0 > y1 ? default : new(x0, y0, x1, y1, nearest - Margin, large, OnPicture: true);
    }

    /// <summary>
    /// Of a footprint in one band of rows, the least rectangle of whole tiles outside which every pixel is behind what has
    /// been drawn so far, and one pixel more all round: drawing the copy there alone leaves the picture as it would be.
    /// Empty if the band hides all. The pixel more keeps the samples of a pixel that lie beyond the edge of a cover that
    /// hides the pixel's centre.
    /// </summary>
    public PixelRect Unhidden(int band, in Footprint footprint)
    {
        if (!footprint.OnPicture)
            return new(0, bands[band].Top, Width - 1, bands[band].Bottom);
        var (x0, x1, limit) = (footprint.Left, footprint.Right, footprint.Limit);
        var (y0, y1) = (Math.Max(footprint.Top, bands[band].Top), Math.Min(footprint.Bottom, bands[band].Bottom));
        var shown = PixelRect.Empty;
        for (var ty = y0 / Tile; y0 <= y1 && ty <= y1 / Tile; ty++)
        for (var tx = x0 / Tile; tx <= x1 / Tile; tx++)
            if (Farthest(tx, ty) > limit)
                shown = shown.Include(
                    new(
                        Math.Max(x0, tx * Tile),
                        Math.Max(y0, ty * Tile),
                        Math.Min(x1, tx * Tile + Tile - 1),
                        Math.Min(y1, ty * Tile + Tile - 1)
                    )
                );
        return shown.IsEmpty
            ? shown
            : new(
                Math.Max(0, shown.Left - 1),
                Math.Max(0, shown.Top - 1),
                Math.Min(Width - 1, shown.Right + 1),
                Math.Min(Height - 1, shown.Bottom + 1)
            );
    }

    /// <summary>Whether what a footprint stands for is wholly behind what has been drawn so far, in one band of rows.</summary>
    public bool Hides(int band, in Footprint footprint)
    {
        if (!footprint.OnPicture)
            return false;
        var (x0, x1, limit) = (footprint.Left, footprint.Right, footprint.Limit);
        var (y0, y1) = (Math.Max(footprint.Top, bands[band].Top), Math.Min(footprint.Bottom, bands[band].Bottom));
        if (y0 > y1)
            return true;
        // Whole tiles by their farthest cover, and the pixels of those cut by the edge of the outline one by one.
        for (var ty = y0 / Tile; ty <= y1 / Tile; ty++)
        {
            var (upper, lower) = (Math.Max(y0, ty * Tile), Math.Min(y1, ty * Tile + Tile - 1));
            var wholeRows = upper == ty * Tile && lower == Math.Min(Height - 1, ty * Tile + Tile - 1);
            for (var tx = x0 / Tile; tx <= x1 / Tile; tx++)
            {
                var (first, last) = (Math.Max(x0, tx * Tile), Math.Min(x1, tx * Tile + Tile - 1));
                if (Farthest(tx, ty) <= limit)
                    continue;
                if (wholeRows && first == tx * Tile && last == Math.Min(Width - 1, tx * Tile + Tile - 1))
                    return false;
                for (var y = upper; y <= lower; y++)
                    if (
                        depth.AsSpan(y * Width + first, last - first + 1).IndexOfAnyExceptInRange(float.MinValue, limit)
                        >= 0
                    )
                        return false;
            }
        }
        return true;
    }

    float Farthest(int tx, int ty)
    {
        var tile = ty * tileColumns + tx;
        if (!changed[tile])
            return farthest[tile];
        var (first, last) = (tx * Tile, Math.Min(Width, tx * Tile + Tile));
        var most = float.MinValue;
        if (last - first == Vector<float>.Count)
        {
            var rows = new Vector<float>(float.MinValue);
            for (var y = ty * Tile; y < Math.Min(Height, ty * Tile + Tile); y++)
                rows = Vector.Max(rows, new Vector<float>(depth.AsSpan(y * Width + first, Tile)));
            for (var lane = 0; lane < Vector<float>.Count; lane++)
                most = MathF.Max(most, rows[lane]);
        }
        else
            for (var y = ty * Tile; y < Math.Min(Height, ty * Tile + Tile); y++)
                foreach (var value in depth.AsSpan(y * Width + first, last - first))
                    most = MathF.Max(most, value);
        changed[tile] = false;
        return farthest[tile] = most;
    }

    /// <summary>Whether every tile that a box of pixels touches is already nearer than a depth.</summary>
    bool Nearer(int x0, int y0, int x1, int y1, float depth)
    {
        for (var ty = y0 / Tile; ty <= y1 / Tile; ty++)
        for (var tx = x0 / Tile; tx <= x1 / Tile; tx++)
            if (!(Farthest(tx, ty) <= depth))
                return false;
        return true;
    }

    void MarkChanged(int y, int from, int to)
    {
        var row = y / Tile * tileColumns;
        changed.AsSpan(row + from / Tile, to / Tile - from / Tile + 1).Fill(true);
    }

    /// <summary>Draws the front faces of a mesh, or all of them when it is seen from both sides, as cover.</summary>
    public void Draw(Mesh mesh, in Matrix4x4 world, bool twoSided)
    {
        for (var band = 0; band < bands.Length; band++)
            Draw(band, mesh, world, twoSided);
    }

    /// <summary>The same in one band of rows.</summary>
    public void Draw(int band, Mesh mesh, in Matrix4x4 world, bool twoSided)
    {
        var rows = bands[band];
        var positions = mesh.Positions;
        if (rows.Corners.Length < positions.Length)
            rows.Corners = new Vector4[Math.Max(positions.Length, 2 * rows.Corners.Length)];
        var corners = rows.Corners;
        var toClip = world * viewProjection;
        // Each corner once, to pixels and depth, with w kept to tell those at or behind the camera.
        for (var i = 0; i < positions.Length; i++)
        {
            var clip = Vector4.Transform(new Vector4(positions[i], 1), toClip);
            var (x, y) = ToPixels(clip);
            corners[i] = new(x, y, clip.Z / clip.W, clip.W);
        }
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Draw(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], twoSided, rows);
    }

    /// <summary>The bounds on the picture, in pixels, and the nearest depth in them; false if they reach the camera.</summary>
    bool Outline(in Bounds bounds, out float left, out float top, out float right, out float bottom, out float nearest)
    {
        (left, top, right, bottom, nearest) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue, 1);
        for (var corner = 0; corner < 8; corner++)
        {
            var place = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var clip = Vector4.Transform(new Vector4(place, 1), viewProjection);
            if (!(clip.W > Nearest))
                return false;
            var (x, y) = ToPixels(clip);
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
            (top, bottom) = (MathF.Min(top, y), MathF.Max(bottom, y));
            nearest = MathF.Min(nearest, clip.Z / clip.W);
        }
        return true;
    }

    /// <summary>From clip space to pixels, whose centres lie at half steps, rows from the top.</summary>
    (float X, float Y) ToPixels(Vector4 clip) =>
        ((clip.X / clip.W + 1) * 0.5f * Width, (1 - clip.Y / clip.W) * 0.5f * Height);

    /// <summary>Draws a triangle whose corners are in pixels, with their depth and w.</summary>
    void Draw(Vector4 a, Vector4 b, Vector4 c, bool twoSided, Band rows)
    {
        // What crosses the camera's plane is left out: less is hidden, never more.
        if (!(a.W > Nearest && b.W > Nearest && c.W > Nearest))
            return;
        var (ax, ay, bx, by, cx, cy) = (a.X, a.Y, b.X, b.Y, c.X, c.Y);
        // Rows run downwards here, so a front face, clockwise on the screen as drawn, winds the other way.
        var area = (bx - ax) * (cy - ay) - (by - ay) * (cx - ax);
        if (!(area > 0 || twoSided && area < 0))
            return;
        var y0 = Math.Max(rows.Top, (int)MathF.Ceiling(MathF.Min(ay, MathF.Min(by, cy)) - 0.5f));
        var y1 = Math.Min(rows.Bottom, (int)MathF.Floor(MathF.Max(ay, MathF.Max(by, cy)) - 0.5f));
        var left = MathF.Min(ax, MathF.Min(bx, cx));
        var right = MathF.Max(ax, MathF.Max(bx, cx));
        if (y0 > y1 || MathF.Floor(right - 0.5f) < MathF.Ceiling(left - 0.5f))
            return;
        var (firstColumn, lastColumn) = (
            Math.Max(0, (int)MathF.Ceiling(left - 0.5f)),
            Math.Min(Width - 1, (int)MathF.Floor(right - 0.5f))
        );
        var (az, bz, cz) = (a.Z, b.Z, c.Z);
        // Behind what is there already, as most of a far cover is, it would change nothing.
        if (Nearer(firstColumn, y0, lastColumn, y1, MathF.Min(az, MathF.Min(bz, cz))))
            return;
        // Each edge as a function of the pixel, scaled to 1 at the corner opposite it and positive inside.
        var inverse = 1 / area;
        var ea = Edge.Through(bx, by, cx, cy, inverse);
        var eb = Edge.Through(cx, cy, ax, ay, inverse);
        var ec = Edge.Through(ax, ay, bx, by, inverse);
        // Depth is linear over the picture; a pixel keeps the farthest that the plane comes within it.
        var (perX, perY) = (az * ea.PerX + bz * eb.PerX + cz * ec.PerX, az * ea.PerY + bz * eb.PerY + cz * ec.PerY);
        var atOrigin = az * ea.At0 + bz * eb.At0 + cz * ec.At0 + 0.5f * (MathF.Abs(perX) + MathF.Abs(perY));
        var (ca, cb, cc) = (ea.Crossing, eb.Crossing, ec.Crossing);
        for (var y = y0; y <= y1; y++)
        {
            var py = y + 0.5f;
            var (from, to) = (firstColumn, lastColumn);
            if (
                !ea.Clip(py, ca, ref from, ref to)
                || !eb.Clip(py, cb, ref from, ref to)
                || !ec.Clip(py, cc, ref from, ref to)
            )
                continue;
            Fill(depth.AsSpan(y * Width + from, to - from + 1), atOrigin + perY * py + perX * (from + 0.5f), perX);
            MarkChanged(y, from, to);
        }
    }

    /// <summary>Brings each pixel of a row as near as a plane that starts at a depth and changes by a step a pixel.</summary>
    static void Fill(Span<float> row, float start, float step)
    {
        var lanes = Vector<float>.Count;
        if (!Vector.IsHardwareAccelerated || row.Length < lanes)
        {
            for (var x = 0; x < row.Length; x++)
                row[x] = MathF.Min(row[x], start + step * x);
            return;
        }
        var ramp = Vector<float>.Indices * step + new Vector<float>(start);
        var stride = new Vector<float>(step * lanes);
        var pixels = MemoryMarshal.Cast<float, Vector<float>>(row);
        foreach (ref var pixel in pixels)
        {
            pixel = Vector.Min(pixel, ramp);
            ramp += stride;
        }
        // The rest, as the last whole vector of the row: taking the nearer of a pixel twice changes nothing.
        var rest = row.Length - lanes;
        if (rest % lanes != 0)
        {
            ref var tail = ref Unsafe.As<float, Vector<float>>(ref row[rest]);
            tail = Vector.Min(tail, Vector<float>.Indices * step + new Vector<float>(start + step * rest));
        }
    }

    /// <summary>
    /// The pixels that a copy may cover, with one more all round, and the depth that a cover must be nearer than
    /// everywhere in them to hide it. Bounds that reach the camera, or lie beside the picture, are never hidden.
    /// </summary>
    /// <param name="Large">Whether the copy covers enough of the picture, for its triangles, to be worth drawing as cover.</param>
    public readonly record struct Footprint(
        int Left,
        int Top,
        int Right,
        int Bottom,
        float Limit,
        bool Large,
        bool OnPicture
    );

    /// <summary>The rows of a band, and room for the corners of a mesh that it draws.</summary>
    sealed class Band
    {
        public int Top,
            Bottom;
        public Vector4[] Corners = new Vector4[256];
    }

    /// <summary>An edge of a triangle as a linear function of the pixel's centre.</summary>
    readonly record struct Edge(float At0, float PerX, float PerY)
    {
        public static Edge Through(float x0, float y0, float x1, float y1, float inverseArea) =>
            new((x0 * y1 - x1 * y0) * inverseArea, (y0 - y1) * inverseArea, (x1 - x0) * inverseArea);

        /// <summary>Where the edge crosses a row, less half a pixel, as a function of the row's centre.</summary>
        public (float At0, float PerY) Crossing => PerX == 0 ? default : (-At0 / PerX - 0.5f, -PerY / PerX);

        /// <summary>Narrows the columns of a row to those whose centres lie on the inner side, or at the edge.</summary>
        /// <returns>False when none do.</returns>
        public bool Clip(float y, (float At0, float PerY) crossing, ref int from, ref int to)
        {
            if (PerX > 0)
                from = Math.Max(from, Column(MathF.Ceiling(crossing.At0 + crossing.PerY * y)));
            else if (PerX < 0)
                to = Math.Min(to, Column(MathF.Floor(crossing.At0 + crossing.PerY * y)));
            else if (At0 + PerY * y < 0)
                return false;
            return from <= to;
        }

        /// <summary>Within the range of whole numbers, where a nearly level edge would otherwise overflow it.</summary>
        static int Column(float x) => (int)Math.Clamp(x, -1e6f, 1e6f);
    }
}
