/// <summary>Marks, with a trigger volume on its object, where a run along a wall begins.</summary>
public sealed class WallRunTrigger : Component
{
    /// <summary>On the wall's face, looking away from it.</summary>
    public required Transform wallContact;

    /// <summary>Looks the way of the run.</summary>
    public required Transform wallMovementDirection;

    /// <summary>The wall is on the runner's right, so the animation is mirrored.</summary>
    public bool isRightMove;

    public Transform WallContact => wallContact;
    public Vector3 WallMoveDirection => wallMovementDirection.Forward;
    public bool IsRightMove => isRightMove;
}
