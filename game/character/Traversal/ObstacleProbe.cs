/// <summary>Feels for what stands ahead of a character, and for its top. Heights are above the character's feet.</summary>
readonly record struct ObstacleProbe(Transform Character, float Radius, LayerMask Mask, Triggers Triggers)
{
    /// <summary>Sweeps an upright capsule that spans two heights forward.</summary>
    public bool FindFace(float bottom, float top, float reach, out Hit face) =>
        Physics.CastCapsule(
            Character.Position + Vector3.Up * (bottom + Radius),
            Character.Position + Vector3.Up * (top - Radius),
            Radius,
            Character.Forward,
            reach,
            out face,
            Mask,
            Triggers
        );

    /// <summary>Drops a sphere onto a face's edge. It begins inside whatever is higher, and so does not find that.</summary>
    public bool FindTop(Hit face, float highest, float depth, out Hit top) =>
        Physics.CastSphere(
            face.Point with
            {
                Y = Character.Position.Y + highest + Radius,
            },
            Radius,
            Vector3.Down,
            depth,
            out top,
            Mask,
            Triggers
        );
}
