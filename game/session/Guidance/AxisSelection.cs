/// <summary>Which of the three axes something applies to.</summary>
public sealed record AxisSelection(bool x = true, bool y = true, bool z = true)
{
    /// <summary>The wanted value on the selected axes, and the own one on the others.</summary>
    public Vector3 Pick(Vector3 wanted, Vector3 own) =>
        new(x ? wanted.X : own.X, y ? wanted.Y : own.Y, z ? wanted.Z : own.Z);
}
