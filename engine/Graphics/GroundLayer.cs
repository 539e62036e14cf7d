namespace CinderHalt.Engine;

/// <summary>A kind of ground, such as grass or gravel, that covers the layers listed before it.</summary>
/// <param name="ColorAt">Its colour at a point of the ground.</param>
/// <param name="Variation">How much lighter or darker a single face may be.</param>
/// <param name="AlphaMap">
/// Coverage, indexed [x, z], at every corner of the height field and halfway between them. The layer shows where
/// it exceeds one half.
/// </param>
public sealed record GroundLayer(Func<Vector3, Color> ColorAt, float Variation, float[,] AlphaMap)
{
    public const int SamplesPerCell = 2;
    public const float Threshold = 0.5f;

    /// <summary>Takes whole triangles, where a jagged edge looks natural; it costs far fewer of them.</summary>
    public bool IsJagged { get; init; }
}
