namespace CinderHalt.Engine;

/// <summary>
/// Draws a smooth icon out of simple shapes, on a grid of 24 by 24 with y pointing down. Shapes that follow one another
/// in one colour merge without a seam. Angles are degrees clockwise from the top.
/// </summary>
public sealed class IconSketch(int resolution)
{
    const float Grid = 24;
    const int IconResolution = 192;

    static readonly Vector2 Middle = new(Grid / 2);

    readonly List<Layer> layers = [new(Color.White, Erases: false, [])];
    float turn;

    /// <summary>The colour of the last pixel worked out, and up to where in its row no edge can change it.</summary>
    (int Row, int UntilX, Color Color) run = (-1, 0, default);

    /// <summary>How far a point lies outside a shape; negative inside.</summary>
    delegate float Shape(Vector2 point);

    float PixelSize => Grid / resolution;

    /// <summary>A sprite that is drawn when it is first shown.</summary>
    public static Sprite ToSprite(string name, Action<IconSketch> draw, int resolution = IconResolution) =>
        new(() =>
        {
            var sketch = new IconSketch(resolution);
            draw(sketch);
            return Texture.Paint(resolution, resolution, sketch.ColorAt);
        })
        {
            Name = name,
        };

    /// <summary>The shapes that follow are painted over the earlier ones in this colour. The first colour is white.</summary>
    public IconSketch Paint(Color color) => Begin(new(color, Erases: false, []));

    /// <summary>The shapes that follow are cut out of the earlier ones.</summary>
    public IconSketch Erase() => Begin(new(Color.White, Erases: true, []));

    /// <summary>The shapes that follow are turned about the middle of the icon.</summary>
    public IconSketch Turn(float degrees)
    {
        turn += degrees;
        return this;
    }

    /// <summary>Draws something several times, evenly turned about the middle of the icon.</summary>
    public IconSketch Around(int count, Action<IconSketch> draw)
    {
        for (var i = 0; i < count; i++)
            draw(Turn(360f / count));
        return this;
    }

    public IconSketch Circle(float x, float y, float radius) =>
        Add(point => Vector2.Distance(point, new(x, y)) - radius);

    public IconSketch Ring(float x, float y, float radius, float width) => Arc(x, y, radius, width, 0, 360);

    /// <summary>A part of a ring, with round ends.</summary>
    public IconSketch Arc(float x, float y, float radius, float width, float from, float to) =>
        Add(point =>
        {
            var middle = (from + to) / 2;
            var bearing = MathF.Atan2(point.X - x, y - point.Y) * Maths.RadToDeg;
            var (sin, cos) = MathF.SinCos(
                Math.Clamp(middle + Maths.DeltaAngle(middle, bearing), from, to) * Maths.DegToRad
            );
            return Vector2.Distance(point, new(x + radius * sin, y - radius * cos)) - width / 2;
        });

    /// <summary>From its upper left corner.</summary>
    public IconSketch Box(float x, float y, float width, float height, float radius = 0)
    {
        var (left, top, right, bottom) = (x + radius, y + radius, x + width - radius, y + height - radius);
        return Polygon(radius, (left, top), (right, top), (right, bottom), (left, bottom));
    }

    /// <summary>A stroke through points, with round ends and bends.</summary>
    public IconSketch Line(float width, params (float X, float Y)[] points)
    {
        var path = Array.ConvertAll(points, point => new Vector2(point.X, point.Y));
        return Add(point => DistanceTo(path, point) - width / 2);
    }

    /// <summary>A filled outline, grown by <paramref name="rounding"/>, which rounds its corners.</summary>
    public IconSketch Polygon(float rounding, params (float X, float Y)[] corners)
    {
        var path = corners.Append(corners[0]).Select(point => new Vector2(point.X, point.Y)).ToArray();
        return Add(point => DistanceTo(path, point) * (Encloses(path, point) ? -1 : 1) - rounding);
    }

    static float DistanceTo(Vector2[] path, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (along, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            var share = Maths.Clamp01(Vector2.Dot(offset, along) / MathF.Max(along.LengthSquared(), float.Epsilon));
            nearest = MathF.Min(nearest, (offset - along * share).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    static bool Encloses(Vector2[] path, Vector2 point)
    {
        var inside = false;
        for (var i = 1; i < path.Length; i++)
            if (path[i - 1] is var a && path[i] is var b && a.Y > point.Y != b.Y > point.Y)
                inside ^= point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        return inside;
    }

    IconSketch Begin(Layer layer)
    {
        layers.Add(layer);
        return this;
    }

    IconSketch Add(Shape shape)
    {
        var unturn = Matrix3x2.CreateRotation(-turn * Maths.DegToRad, Middle);
        layers[^1].Shapes.Add(point => shape(Vector2.Transform(point, unturn)));
        return this;
    }

    Color ColorAt(int x, int y)
    {
        if (y != run.Row || x > run.UntilX)
        {
            var color = Sample(new Vector2(x + 0.5f, y + 0.5f) * PixelSize, out var nearestEdge);
            run = (y, x + (int)(nearestEdge / PixelSize - 0.5f), color);
        }
        return run.Color;
    }

    Color Sample(Vector2 point, out float nearestEdge)
    {
        var premultiplied = Vector4.Zero;
        nearestEdge = Grid;
        foreach (var (color, erases, shapes) in layers)
        {
            var distance = Grid;
            foreach (var shape in shapes)
                distance = MathF.Min(distance, shape(point));
            nearestEdge = MathF.Min(nearestEdge, MathF.Abs(distance));
            var ink = erases ? Vector4.Zero : (color with { A = 1 }).AsVector4;
            premultiplied = Vector4.Lerp(premultiplied, ink, Maths.Clamp01(0.5f - distance / PixelSize) * color.A);
        }
        var straight = premultiplied / MathF.Max(premultiplied.W, 1e-6f);
        return new(straight.X, straight.Y, straight.Z, premultiplied.W);
    }

    sealed record Layer(Color Color, bool Erases, List<Shape> Shapes);
}
