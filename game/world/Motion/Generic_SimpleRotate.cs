/// <summary>Spins an object about its own axes.</summary>
public sealed class Generic_SimpleRotate : Component
{
    /// <summary>The axes to turn about: left, up and back.</summary>
    public bool rotX,
        rotY,
        rotZ;

    /// <summary>In degrees a second.</summary>
    public float rotXSpeed = 50,
        rotYSpeed = 50,
        rotZSpeed = 50;

    protected override void Update()
    {
        if (rotX)
            Turn(Vector3.Left, rotXSpeed);
        if (rotY)
            Turn(Vector3.Up, rotYSpeed);
        if (rotZ)
            Turn(Vector3.Back, rotZSpeed);
    }

    void Turn(Vector3 axis, float speed) =>
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Rotation.Around(axis, speed * Time.Delta)
        );
}
