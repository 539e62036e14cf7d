/*
 * Prepares the human rig to fall and then sends it falling. AddTo gives each chosen bone a body, a
 * collider and, except at the hips, a joint; Topple later sets the speed of those bodies, so it
 * needs AddTo to have run. The bodies are created kinematic, and neither method releases them.
 */
using static CinderHalt.Engine.HumanBone;

namespace CinderHalt.Content;

/// <summary>The bodies, shapes and joints that make the human rig go limp.</summary>
static class HumanRagdoll
{
    /// <summary>The backward speed of the chest as it falls, in metres per second.</summary>
    const float Reel = 1.2f;

    public static void AddTo(Animator figure)
    {
        // The hips are the root of the figure and so the one part without a joint.
        Part(figure, Hips, mass: 14, Block(y: 0.07f, z: 0, new(0.3f, 0.3f, 0.2f)));
        Part(figure, Chest, mass: 18, Block(y: 0.09f, z: -0.06f, new(0.32f, 0.3f, 0.36f)), Ball(swing: 25, twist: 20));
        Part(
            figure,
            Head,
            mass: 5,
            new SphereCollider { Center = new(0, 0.12f, 0.01f), Radius = 0.125f },
            Ball(swing: 35, twist: 45)
        );
        foreach (var (thigh, shin) in new[] { (LeftUpperLeg, LeftLowerLeg), (RightUpperLeg, RightLowerLeg) })
        {
            Part(figure, thigh, mass: 8, Limb(length: 0.45f, radius: 0.085f), Ball(swing: 55, twist: 25));
            Part(figure, shin, mass: 5, Limb(length: 0.53f, radius: 0.075f), Hinge(0, 120));
        }
        foreach (var (arm, forearm) in new[] { (LeftUpperArm, LeftLowerArm), (RightUpperArm, RightLowerArm) })
        {
            Part(figure, arm, mass: 3, Limb(length: 0.31f, radius: 0.055f), Ball(swing: 100, twist: 40));
            // The elbow's range is the knee's with its sign turned, so that forearms fold forward
            // and shins fold back.
            Part(figure, forearm, mass: 2.5f, Limb(length: 0.39f, radius: 0.05f), Hinge(-120, 0));
        }
    }

    /// <summary>Keeps the limp figure moving as it was, and knocks it off balance so that it does not fold on the spot.</summary>
    public static void Topple(Animator figure, Vector3 velocity)
    {
        var (forward, right) = (figure.Transform.Forward, figure.Transform.Right);
        foreach (var part in figure.Bone(Hips).GetAllInChildren<RigidBody>())
        {
            var offset = part.Transform.Position - figure.Bone(Hips).Position;
            // Only the sideways offset counts: a part 0.2 to the right of the hips gains 1.2 to
            // the right, which spreads the limbs.
            var outwards = offset.ProjectOnto(right) * 6;
            // The backward push grows with height over the hips: the factor is 0.95 at 0.3 above
            // them and -0.25 at 0.5 below. Below about -0.33 it changes sign, so the lower legs
            // swing forward while the chest reels back, and the body turns over.
            part.Velocity = velocity.Flat + outwards + (right * 0.3f - forward) * Reel * (0.5f + offset.Y * 1.5f);
        }
    }

    static void Part(Animator figure, HumanBone bone, float mass, params ReadOnlySpan<Component> fittings) =>
        figure
            .Bone(bone)
            .SceneObject.OnLayer(Layers.Debris)
            .With(
                new RigidBody
                {
                    Mass = mass,
                    Kinematic = true,
                    SpinDamping = 0.08f,
                }
            )
            .With(fittings);

    static BoxCollider Block(float y, float z, Vector3 size) => new() { Center = new(0, y, z), Size = size };

    /// <summary>
    /// The bone sits at the limb's upper end, so the centre lies half the length below it: 0.45
    /// gives -0.225.
    /// </summary>
    static CapsuleCollider Limb(float length, float radius) =>
        new()
        {
            Center = new(0, -length / 2, 0),
            Height = length,
            Radius = radius,
        };

    static RagdollJoint Ball(float swing, float twist) => new() { Swing = swing, Twist = (-twist, twist) };

    /// <summary>
    /// With no swing, the twist about the right-hand axis is the only movement left, which makes a
    /// plain hinge.
    /// </summary>
    static RagdollJoint Hinge(float min, float max) =>
        new()
        {
            Axis = Vector3.Right,
            Swing = 0,
            Twist = (min, max),
        };
}
