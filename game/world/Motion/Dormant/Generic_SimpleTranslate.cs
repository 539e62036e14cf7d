/// <summary>Slides an object along its own axes.</summary>
public sealed class Generic_SimpleTranslate : Component
{
    /// <summary>The axes to move along: left, up and back.</summary>
    public bool moveX,
        moveY,
        moveZ;

    /// <summary>In metres a second.</summary>
    public float moveXSpeed = 2,
        moveYSpeed = 2,
        moveZSpeed = 2;

    protected override void Update()
    {
        Vector3 velocity = new(moveX ? -moveXSpeed : 0, moveY ? moveYSpeed : 0, moveZ ? -moveZSpeed : 0);
        Transform.Position += Transform.DirectionToWorld(velocity) * Time.Delta;
    }
}
