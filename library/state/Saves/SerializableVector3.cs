/// <summary>A position as saves hold it. Being a class, every new one counts as a change.</summary>
public sealed class SerializableVector3
{
    public float x;
    public float y;
    public float z;

    public SerializableVector3() { }

    public SerializableVector3(Vector3 vector) => (x, y, z) = (vector.X, vector.Y, vector.Z);

    public Vector3 ToVector3() => new(x, y, z);

    public override string ToString() => FormattableString.Invariant($"({x}, {y}, {z})");
}
