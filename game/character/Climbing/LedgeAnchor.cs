/// <summary>A pose kept in a ledge's own frame, so that it goes along when the ledge moves.</summary>
public readonly struct LedgeAnchor(Collider? ledge, Vector3 position, Quaternion rotation)
{
    readonly Vector3 localPosition = ledge?.Transform.PointToLocal(position) ?? position;
    readonly Quaternion localRotation = ledge is null ? rotation : ledge.Transform.Rotation.Inverted * rotation;

    /// <summary>Without one, the pose stands still in the world.</summary>
    public Collider? Ledge => ledge;

    public Vector3 Position => ledge?.Transform.PointToWorld(localPosition) ?? localPosition;
    public Quaternion Rotation => ledge is null ? localRotation : ledge.Transform.Rotation * localRotation;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>The pose as it is now, no longer tied to the ledge.</summary>
    public LedgeAnchor Detached => new(null, Position, Rotation);
}
