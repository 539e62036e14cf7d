namespace CinderHalt.Engine;

/// <summary>A number that changes along a clip, read from the animator like the float parameter of the same name.</summary>
/// <param name="keys">In order of time, in seconds; joined by straight lines and level beyond both ends.</param>
public sealed class ClipCurve(string name, params (float Time, float Value)[] keys)
{
    internal int Id { get; } = Animator.Id(name);

    internal float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Maths.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time)
                );
        return keys[^1].Value;
    }

    internal ClipCurve Mirrored() => new(Skeleton.OtherSide(name), keys);
}
