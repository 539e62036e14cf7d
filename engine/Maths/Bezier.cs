namespace CinderHalt.Engine;

/// <summary>A path that bows towards a control point.</summary>
public static class Bezier
{
    /// <summary>The point of the quadratic curve at <paramref name="t"/>, which is not clamped.</summary>
    public static Vector3 At(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);
}
