namespace CinderHalt.Engine;

/// <summary>Motions placed freely on the plane of two parameters. On a motion's own point it plays alone.</summary>
public sealed class PlaneBlend(string xParameter, string yParameter, params (Vector2 At, Motion Motion)[] stops)
    : Motion
{
    readonly int xId = Animator.Id(xParameter);
    readonly int yId = Animator.Id(yParameter);

    internal override void Collect(AnimatorParameters parameters, float weight, List<WeightedClip> into)
    {
        var point = new Vector2(parameters[xId], parameters[yId]);
        Span<float> shares = stackalloc float[stops.Length];
        var total = 0f;
        for (var i = 0; i < stops.Length; i++)
            total += shares[i] = Influence(i, point);
        for (var i = 0; i < stops.Length; i++)
            if (shares[i] > Negligible)
                stops[i].Motion.Collect(parameters, weight * shares[i] / total, into);
    }

    /// <summary>A stop's pull fades to nothing on the way to every other stop; the weakest of those counts.</summary>
    float Influence(int stop, Vector2 point)
    {
        var influence = 1f;
        for (var other = 0; other < stops.Length; other++)
        {
            if (other == stop)
                continue;
            var way = stops[other].At - stops[stop].At;
            influence = MathF.Min(influence, 1 - Vector2.Dot(point - stops[stop].At, way) / way.LengthSquared());
        }
        return MathF.Max(influence, 0);
    }
}
