namespace CinderHalt.Engine;

/// <summary>The game's random source. The host seeds it, so a headless run repeats exactly.</summary>
public static class Rng
{
    static readonly PerRun<Random> source = new(() => new Random(Runtime.HostOrNull?.RandomSeed ?? 0));

    /// <summary>In 0..1, both ends included.</summary>
    public static float Value => source.Value.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector2 InUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return (new Vector2(cos, sin) * MathF.Sqrt(1 - height * height)).AtHeight(height);
        }
    }

    public static Vector3 InUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>From min up to but not including max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? source.Value.Next(min, max) : min;

    /// <summary>From min to max, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A generator of its own, seeded from this one.</summary>
    public static Random Fork() => new(source.Value.Next());
}
