namespace CinderHalt.Content;

/// <summary>A rectangle of the map, in world x and z.</summary>
public readonly record struct Plot(Vector2 Center, Vector2 Size)
{
    public Plot(float x, float z, float width, float depth)
        : this(new(x, z), new(width, depth)) { }

    /// <summary>The point of the ground that lies this far east and north of the middle.</summary>
    public Vector3 At(float east, float north) => Valley.PointAt(Center + new Vector2(east, north));

    /// <summary>How far a point lies outside; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var beyond = Vector2.Abs(point - Center) - Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }
}
