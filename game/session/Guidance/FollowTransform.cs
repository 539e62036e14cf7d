/// <summary>Copies another transform's position, rotation and scale, axis by axis.</summary>
public sealed class FollowTransform : Component
{
    /// <summary>What to follow.</summary>
    public Transform? target;

    /// <summary>Switches the object off when it has no target. It does not come back on by itself.</summary>
    public bool disableIfNull;

    /// <summary>What is copied.</summary>
    public bool followPosition = true,
        followRotation,
        followScale;

    /// <summary>Whether local values are copied rather than those in the world. The scale is always local.</summary>
    public bool positionLocal,
        rotationLocal;

    /// <summary>The axes that are copied; of the rotation, the Euler angles.</summary>
    public AxisSelection positionAxes = new(),
        rotationAxes = new(),
        scaleAxes = new();

    /// <summary>The factor on the target's scale.</summary>
    public float scaleMultiplier = 1;

    /// <summary>Keeps the differences that there are when it first follows.</summary>
    public bool keepRelativeOffset;

    bool offsetInitialized;
    Vector3 positionOffset,
        rotationOffset,
        scaleOffset;

    /// <summary>Keeps any offsets that were found for an earlier target.</summary>
    public void SetTarget(Transform? newTarget) => target = newTarget;

    public void StopFollowing() => (target, offsetInitialized) = (null, false);

    protected override void LateUpdate()
    {
        if (target.IfAlive() is not { } leader)
        {
            if (disableIfNull)
                SceneObject.SetActive(false);
            return;
        }
        if (keepRelativeOffset && !offsetInitialized)
            TakeOffsets(leader);
        if (followPosition)
            MoveTo(positionAxes.Pick(PositionOf(leader) + Kept(positionOffset), PositionOf(Transform)));
        if (followRotation)
            TurnTo(Rotation.Euler(rotationAxes.Pick(AnglesOf(leader) + Kept(rotationOffset), AnglesOf(Transform))));
        if (followScale)
            Transform.LocalScale = scaleAxes.Pick(
                leader.LocalScale * scaleMultiplier + Kept(scaleOffset),
                Transform.LocalScale
            );
    }

    void TakeOffsets(Transform leader)
    {
        positionOffset = PositionOf(Transform) - PositionOf(leader);
        rotationOffset = AnglesOf(Transform) - AnglesOf(leader);
        scaleOffset = Transform.LocalScale - leader.LocalScale;
        offsetInitialized = true;
    }

    Vector3 Kept(Vector3 offset) => keepRelativeOffset ? offset : Vector3.Zero;

    Vector3 PositionOf(Transform thing) => positionLocal ? thing.LocalPosition : thing.Position;

    Vector3 AnglesOf(Transform thing) => (rotationLocal ? thing.LocalRotation : thing.Rotation).EulerAngles;

    void MoveTo(Vector3 position)
    {
        if (positionLocal)
            Transform.LocalPosition = position;
        else
            Transform.Position = position;
    }

    void TurnTo(Quaternion rotation)
    {
        if (rotationLocal)
            Transform.LocalRotation = rotation;
        else
            Transform.Rotation = rotation;
    }
}
