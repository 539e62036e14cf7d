using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace CinderHalt.Engine;

/// <summary>A piece of a collider as the solver sees it, in the frame of its body.</summary>
sealed class VolumeShape(Collider collider, Volume volume) : RigidBodyShape
{
    /// <summary>Ground has this much earth beneath it, so that what is pressed into it comes back up.</summary>
    const float GroundDepth = 1;

    readonly Vector3 underside = collider is TerrainCollider ? Vector3.Down * GroundDepth : Vector3.Zero;

    public Collider Collider => collider;

    /// <summary>The way that it faces, if it is a piece of the ground.</summary>
    public Vector3? GroundNormal { get; } = collider is TerrainCollider ? volume.FaceNormal : null;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = volume.Furthest(direction) + (direction.Y < 0 ? underside : Vector3.Zero);

    public override void GetCenter(out JVector point) => point = volume.Center + underside / 2;
}
