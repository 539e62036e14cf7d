namespace CinderHalt.Engine;

/// <summary>The ears that positional sounds are heard with. Without any, they sound like all others.</summary>
public sealed class SoundListener : Component
{
    /// <summary>Sounds this near are at full volume; it spans the way from a following camera to the player.</summary>
    const float NearDistance = 5;

    /// <summary>How much quieter the far ear hears a sound that comes straight from the side.</summary>
    const float StereoWidth = 0.6f;

    static readonly PerRun<SoundListener?> current = new();

    /// <summary>How loud a sound from a point is in the left and right ear, fading out entirely at its range.</summary>
    internal static Vector2 GainOf(Vector3 point, float range)
    {
        if (current.Value is not { } listener)
            return Vector2.One;
        var offset = point - listener.Transform.Position;
        var distance = MathF.Max(offset.Length(), NearDistance);
        var loudness = NearDistance / distance * (1 - Maths.SmoothStep(range / 2, range, distance));
        var side = Vector3.Dot(offset, listener.Transform.Right) / distance * StereoWidth;
        return loudness * Vector2.Min(new(1 - side, 1 + side), Vector2.One);
    }

    protected override void OnEnabled() => current.Value = this;

    protected override void OnDisabled()
    {
        if (current.Value == this)
            current.Value = null;
    }
}
