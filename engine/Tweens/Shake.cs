/*
 * Precomputes random points of shrinking swing, with both end points left at zero, and eases
 * between neighbours when sampled.
 */
namespace CinderHalt.Engine;

/// <summary>A random to-and-fro path that starts and ends at zero.</summary>
sealed class Shake
{
    readonly Vector3[] points;

    public Shake(float duration, float strength, int frequency, float randomness)
    {
        var swings = Math.Max(2, (int)(duration * frequency));
        points = new Vector3[swings + 1];
        var direction = Rng.OnUnitSphere;
        for (var i = 1; i < swings; i++)
        {
            // With 5 swings the inner points lie at 1, 0.8, 0.6 and 0.4 of the strength.
            points[i] = direction * (strength * (swings - i + 1) / swings);
            direction = Rotation.Around(Rng.OnUnitSphere, Rng.Range(0, randomness)) * -direction;
        }
    }

    public Vector3 At(float t)
    {
        var along = Maths.Clamp01(t) * (points.Length - 1);
        // At t = 1 this keeps index + 1 within the array.
        var index = Math.Min((int)along, points.Length - 2);
        return Vector3.Lerp(points[index], points[index + 1], Ease.InOutSine.At(along - index));
    }
}
