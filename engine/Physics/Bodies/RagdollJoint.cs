using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace CinderHalt.Engine;

/// <summary>
/// Ties its object's rigid body, at the object's origin, to the next body above it while both are simulated. The two
/// pass through each other. Angles are in degrees from the pose in which the joint woke.
/// </summary>
public sealed class RagdollJoint : Component
{
    RigidBody? parent;
    Quaternion restRotation;

    /// <summary>The local axis that it twists around: along the limb for a ball joint, across it for a hinge.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>How far it turns around its axis, either way.</summary>
    public (float Min, float Max) Twist { get; init; } = (-20, 20);

    /// <summary>How far its axis tilts; 0 makes it a hinge.</summary>
    public float Swing { get; init; } = 45;

    protected override void Wake()
    {
        parent = Transform.Parent?.GetInParents<RigidBody>();
        if (parent is null)
            return;
        restRotation = parent.Transform.Rotation.Inverted * Transform.Rotation;
        foreach (var own in GetAll<Collider>())
        foreach (var other in parent.GetAll<Collider>())
            Physics.IgnorePair(own, other);
    }

    internal void Tie(World world, SimulatedBody body)
    {
        if (parent?.Simulated?.Twin is not { } above || body.Twin is not { } below)
            return;
        world.CreateConstraint<BallSocket>(above, below).Initialize(Transform.Position);

        // The solver measures its limits from the pose in which they are set.
        var present = below.Orientation;
        var rest = Quaternion.Normalize((Quaternion)above.Orientation * restRotation);
        below.Orientation = rest;
        Limit(world, above, below, (rest * Axis).Normalized);
        below.Orientation = present;
    }

    void Limit(World world, SolverBody above, SolverBody below, Vector3 axis)
    {
        var twist = AngularLimit.FromDegree(Twist.Min, Twist.Max);
        if (Swing == 0)
        {
            world.CreateConstraint<HingeAngle>(above, below).Initialize(axis, twist);
            return;
        }
        world.CreateConstraint<ConeLimit>(above, below).Initialize(axis, AngularLimit.FromDegree(0, Swing));
        world.CreateConstraint<TwistAngle>(above, below).Initialize(axis, axis, twist);
    }
}
