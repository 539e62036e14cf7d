/// <summary>Leaves its parent and trails it at a fixed offset, so that it goes along without turning along.</summary>
public sealed class CameraTargetFollow : Component
{
    /// <summary>When in the frame it catches up.</summary>
    public enum UpdateMode
    {
        PhysicsStep,
        LateFrame,
    }

    /// <summary>Only the late frame keeps pace with something that moves every frame.</summary>
    public UpdateMode updateMode = UpdateMode.LateFrame;

    Transform? _follow;
    Vector3 _offset;

    protected override void Wake()
    {
        (_follow, _offset) = (Transform.Parent, Transform.LocalPosition);
        Transform.SetParent(null);
    }

    protected override void FixedUpdate() => CatchUp(UpdateMode.PhysicsStep);

    protected override void LateUpdate() => CatchUp(UpdateMode.LateFrame);

    void CatchUp(UpdateMode now)
    {
        if (now == updateMode && _follow.IsAlive())
            Transform.Position = _follow.Position + _offset;
    }
}
