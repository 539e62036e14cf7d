namespace CinderHalt.Content;

/// <summary>A straight band with round ends on the map; a disc when both ends are one point.</summary>
readonly record struct Stroke(Vector2 From, Vector2 To, float HalfWidth)
{
    public Vector2 Center => (From + To) / 2;

    /// <summary>No part of it is farther than this from its centre.</summary>
    public float Reach => Vector2.Distance(From, To) / 2 + HalfWidth;

    /// <summary>How far a point lies outside; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var run = To - From;
        var along = run == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(point - From, run) / run.LengthSquared());
        return Vector2.Distance(point, From + run * along) - HalfWidth;
    }
}
