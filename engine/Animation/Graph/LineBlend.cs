namespace CinderHalt.Engine;

/// <summary>Motions along one parameter: the two on either side of its value are mixed.</summary>
/// <param name="stops">In rising order.</param>
public sealed class LineBlend(string parameter, params (float At, Motion Motion)[] stops) : Motion
{
    readonly int id = Animator.Id(parameter);

    internal override void Collect(AnimatorParameters parameters, float weight, List<WeightedClip> into)
    {
        var value = parameters[id];
        var above = 1;
        while (above < stops.Length - 1 && value > stops[above].At)
            above++;
        var share = Maths.InverseLerp(stops[above - 1].At, stops[above].At, value);
        if (1 - share > Negligible)
            stops[above - 1].Motion.Collect(parameters, weight * (1 - share), into);
        if (share > Negligible)
            stops[above].Motion.Collect(parameters, weight * share, into);
    }
}
