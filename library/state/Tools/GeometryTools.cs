/*
 * Derives new vectors from given ones through extension methods. The argument is left as it was,
 * so a caller has to use the result.
 */
namespace Mavrel;

/// <summary>Small vector functions.</summary>
public static class GeometryTools
{
    /// <summary>The unit vector towards another point; zero when the two all but coincide.</summary>
    public static Vector3 Direction(this Vector3 from, Vector3 to) => (to - from).Normalized;

    /// <inheritdoc cref="Direction(Vector3, Vector3)"/>
    public static Vector2 Direction(this Vector2 from, Vector2 to) => (to - from).Normalized;

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>
    /// The function receives the current component: adding 1 to the X of (2, 5, 7) gives (3, 5, 7).
    /// </summary>
    public static Vector3 WithX(this Vector3 vector, Func<float, float> xFunc) => vector with { X = xFunc(vector.X) };

    public static Vector3 WithY(this Vector3 vector, Func<float, float> yFunc) => vector with { Y = yFunc(vector.Y) };

    public static Vector3 WithZ(this Vector3 vector, Func<float, float> zFunc) => vector with { Z = zFunc(vector.Z) };

    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    /// <summary>
    /// Depth becomes 0, so a trip through ToVector2 and back turns (1, 2, 3) into (1, 2, 0).
    /// </summary>
    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    public static Vector2 ToVector2(this Vector3 vector) => vector.XY;

    public static Vector3 ToLocal(this Vector3 vector, Transform localizator) => localizator.PointToLocal(vector);

    /// <summary>
    /// Makes a new object on each call, so saving the result counts as a change even when the
    /// position is the same.
    /// </summary>
    public static SerializableVector3 ToSerializable(this Vector3 vector) => new(vector);
}
