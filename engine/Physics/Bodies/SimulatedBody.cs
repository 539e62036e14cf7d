/*
 * Carries pose and velocity between a rigid body's transform and its solver body. CreateTwin runs
 * once; then each step BeforeStep hands the owner's state to the solver and AfterStep copies the
 * resulting velocities back. Show places the transform between the poses before and after the step
 * and records the result in shown. A transform that later differs from shown was moved elsewhere,
 * and the twin takes over that pose.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace CinderHalt.Engine;

/// <summary>Keeps a <see cref="RigidBody"/> and its twin in the solver in step; what code sets on the former wins.</summary>
sealed class SimulatedBody(RigidBody owner)
{
    const float LinearDamping = 0.002f;
    const float RestingSpin = 0.6f;
    const float RestingSpeed = 0.15f;

    /// <summary>Thin limbs turn as reluctantly as if they were this thick, which keeps a chain of them calm.</summary>
    const float LeastGirth = 0.25f;

    /// <summary>
    /// From the transform's origin to the middle of the colliders, in the owner's frame. The twin's
    /// position is that middle, not the origin.
    /// </summary>
    Vector3 localCenter;
    (Vector3 Position, Quaternion Rotation) previous;
    (Vector3 Position, Quaternion Rotation) shown;

    public RigidBody Owner => owner;

    /// <summary>Made at the first step, when its colliders have been switched on too.</summary>
    public SolverBody? Twin { get; private set; }

    public List<Collider> Colliders { get; } = [];

    public bool IsResting => Twin is { IsActive: false };

    public int Depth { get; } = DepthOf(owner.Transform);

    (Vector3 Position, Quaternion Rotation) ScenePose => (owner.Transform.Position, owner.Transform.Rotation);

    public void CreateTwin(World world)
    {
        owner.GetAllInChildren(into: Colliders).RemoveAll(c => !c.IsRunning || c.IsTrigger || c.Body != owner);
        var (position, rotation) = ScenePose;
        var extent = Colliders.Aggregate(
            Bounds.Empty,
            (all, c) => all.Include(c.Hull.RelativeTo(position, rotation).Bounds)
        );
        localCenter = extent.IsEmpty ? Vector3.Zero : extent.Center;

        Twin = world.CreateRigidBody();
        // Needs localCenter, and must come before the shapes, which are laid out relative to the
        // twin's position.
        TakePose();
        foreach (var collider in Colliders)
            Twin.AddShape(
                new VolumeShape(collider, collider.Hull.RelativeTo(Twin.Position, rotation)),
                MassInertiaUpdateMode.Preserve
            );

        var size = Vector3.Max(extent.IsEmpty ? Vector3.One : extent.Size, new(LeastGirth));
        // Moments of a solid box, m(y² + z²)/12 about x and so on. A limb of 0.1 by 0.5 by 0.1 at
        // 12 kg counts as 0.25 by 0.5 by 0.25 and gets 0.3125, 0.125 and 0.3125.
        var moments = (new Vector3(size.LengthSquared()) - size * size) * owner.Mass / 12;
        Twin.SetMassInertia(
            new JSymmetricMatrix
            {
                M11 = moments.X,
                M22 = moments.Y,
                M33 = moments.Z,
            },
            owner.Mass
        );
        // Given as inverses, zeros mean infinite inertia, so no torque turns it while its mass
        // still counts.
        if (owner.NeverTurns)
            Twin.SetMassInertia(default(JSymmetricMatrix), 1 / owner.Mass, setAsInverse: true);
        Twin.Friction = owner.Friction;
        Twin.Damping = (LinearDamping, owner.SpinDamping);
        Twin.DeactivationThreshold = (RestingSpin, RestingSpeed);
        Twin.EnableCcd = true;
    }

    public void BeforeStep()
    {
        var twin = Twin!;
        NoticeTeleport();
        previous = (twin.Position, twin.Orientation);
        twin.AffectedByGravity = owner.UseGravity;
        if (owner.Velocity != (Vector3)twin.Velocity && owner.Velocity.HasFiniteValues)
            twin.Velocity = owner.Velocity;
        // The owner's setter caps spin at 25. If the solver leaves 30, AfterStep stores 25, and
        // this writes 25 back before the next step.
        if (owner.AngularVelocity != (Vector3)twin.AngularVelocity && owner.AngularVelocity.HasFiniteValues)
            twin.AngularVelocity = owner.AngularVelocity;
    }

    public void AfterStep() => (owner.Velocity, owner.AngularVelocity) = (Twin!.Velocity, Twin.AngularVelocity);

    /// <summary>Follows a move that code made to the transform.</summary>
    public void NoticeTeleport()
    {
        if (Twin is not null && ScenePose != shown)
            TakePose();
    }

    public void Show(float progress)
    {
        if (Twin is null)
            return;
        var rotation = previous.Rotation.SlerpTo(Twin.Orientation, progress);
        owner.Transform.SetPose(previous.Position.LerpTo(Twin.Position, progress) - rotation * localCenter, rotation);
        // Read back from the transform, so that rounding on the way in does not pass for a
        // teleport.
        shown = ScenePose;
    }

    static int DepthOf(Transform transform) => transform.Parent is { } parent ? 1 + DepthOf(parent) : 0;

    void TakePose()
    {
        shown = ScenePose;
        // Blending restarts from the new pose, so Show does not glide across the gap.
        previous = (shown.Position + shown.Rotation * localCenter, shown.Rotation);
        if (previous.Position.HasFiniteValues)
            (Twin!.Position, Twin.Orientation) = previous;
    }
}
