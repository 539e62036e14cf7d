using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace CinderHalt.Engine;

/// <summary>Lets the ground push only out of its face. A sliding box would otherwise catch on the side of every next triangle.</summary>
sealed class GroundSeams : INarrowPhaseFilter
{
    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        if (((VolumeShape)shapeA).GroundNormal is { } towardsB)
            normal = towardsB;
        else if (((VolumeShape)shapeB).GroundNormal is { } towardsA)
            normal = -towardsA;
        return true;
    }
}
