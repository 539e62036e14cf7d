namespace Mavrel;

/// <summary>Divisors of a scale, axis by axis.</summary>
public sealed class ScaleVector
{
    /// <summary>The divisors; 0 leaves that axis alone.</summary>
    public float x = 1.4f,
        y = 1.4f,
        z = 1.4f;

    /// <summary>The share by which a growing part overshoots before it settles.</summary>
    public float punchScaleForce = 0.1f;

    public bool isZeroVector => GetVector() == Vector3.Zero;

    public static Vector3 operator /(Vector3 scale, ScaleVector by) =>
        scale / new Vector3(Divisor(by.x), Divisor(by.y), Divisor(by.z));

    public Vector3 GetVector() => new(x, y, z);

    static float Divisor(float value) => value == 0 ? 1 : value;
}
