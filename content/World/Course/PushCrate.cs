/*
 * Builds a crate that can be pushed, with a place to take hold of it on each of its four sides.
 * Build puts the collider, the body and the DraggableObject on the crate itself and hangs the four
 * grab points under it, so they move along with it. A grab point is where the player is to stand,
 * and it carries the wrist targets and a capsule of the player's size for the GrabTrigger.
 * PushClips sets the distance of that place and the height of the rail, which keeps the model in
 * step with the pose of the hands.
 */
namespace CinderHalt.Content;

/// <summary>A heavy crate with a yellow rail all round, which can be held from any side.</summary>
public static class PushCrate
{
    /// <summary>
    /// The crate serves as a step to the oil store: from its top, 1.5 m of the 2.85 m to the roof
    /// are left. A lower crate could put the box there out of reach.
    /// </summary>
    public const float Height = 1.35f;
    const float Width = 1.3f;

    /// <summary>How far the rail is from the middle.</summary>
    const float Rail = Width / 2 + 0.07f;

    /// <summary>Its speed is set once a frame, so a grip on the ground would slow it more on a slow machine.</summary>
    const float Friction = 0.1f;

    static Mesh Model => field ??= Prop.Make("Crate", BuildModel).Mesh;

    /// <summary>
    /// The crate's origin is in the middle of its base, so it is placed by the point where it
    /// stands on the ground.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject(
            "Heavy crate",
            new MeshRenderer(Model),
            new BoxCollider
            {
                Center = Vector3.Up * Height / 2,
                Size = new(Width, Height, Width),
                Material = Surfaces.Wood,
            },
            new RigidBody
            {
                Kinematic = true,
                NeverTurns = true,
                Mass = 80,
                Friction = Friction,
            },
            new DraggableObject()
        ).WithChildren(Enumerable.Range(0, 4).Select(side => GrabPoint(yaw: 90 * side)));

    /// <summary>It stands where the player does, facing the crate.</summary>
    static SceneObject GrabPoint(float yaw)
    {
        // Steps back from the crate by the rail's distance plus that of the handle from the
        // player, so the hands meet the rail. Turning by the same yaw makes the point face
        // inwards: at yaw 0 it lies on the -Z side and looks along +Z.
        var point = new SceneObject("Grab point")
            .At(Rotation.Euler(0, yaw, 0) * Vector3.Back * (Rail + PushClips.Handle.Z))
            .Turned(yaw)
            .OnLayer(Layers.Zone);
        // On the layer that passes through the player, and clear of small bumps in the ground.
        var standIn = new SceneObject("Stand-in")
            .OnLayer(Layers.Debris)
            .Under(point)
            .Add(
                new CapsuleCollider
                {
                    Center = Vector3.Up * 1.05f,
                    Height = 1.9f,
                    Radius = 0.32f,
                }
            );
        // The pose from PushClips is relative to the player, so it fits as it is under the grab
        // point, and one pair of poses does for all four sides.
        Transform Wrist(Limb hand)
        {
            var (position, rotation) = PushClips.Wrist(hand);
            return new SceneObject($"{hand}").At(position).Turned(rotation).Under(point).Transform;
        }
        // Reaches from the ground to 0.8 m and lies slightly towards the crate.
        return point.With(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, 0.4f, 0.1f),
                Size = new(0.8f, 0.8f, 0.9f),
            },
            new GrabTrigger
            {
                targetCharacterTransform = point.Transform,
                leftIK = Wrist(Limb.LeftHand),
                rightIK = Wrist(Limb.RightHand),
                characterRefCollider = standIn,
            }
        );
    }

    static void BuildModel(PropBuilder m)
    {
        const int Boards = 5;
        const float Corner = Width / 2 - 0.05f;
        // Full-width layers stacked 0.27 m apart and 5 mm thinner than that, which leaves the dark
        // seams between boards.
        for (var i = 0; i < Boards; i++)
            m.Paint(Palette.Timber.Shade(m.Range(0.9f, 1.1f)))
                .Block(
                    0,
                    i * Height / Boards,
                    0,
                    Width - 0.04f,
                    Height / Boards - 0.005f,
                    Width - 0.04f,
                    bevel: 0.015f
                );
        var rail = PushClips.Handle.Y;
        // Draws one side and repeats it at quarter turns. What is in here must therefore belong to
        // one side only.
        m.Around(
            4,
            () =>
            {
                // Just one corner to a side, since the turns supply the other three. Mirroring it
                // would double the posts.
                m.Paint(Palette.Iron).Block(Corner, 0, Corner, 0.13f, Height + 0.01f, 0.13f);
                // Brackets that bridge the space between the boards and the rail.
                m.MirrorX(() => m.Box(new(0.46f, rail, Rail - 0.04f), new(0.06f, 0.1f, 0.15f)));
                m.Paint(Palette.DarkTimber)
                    .Beam(
                        new(-Corner, 0.1f, Width / 2 - 0.02f),
                        new(Corner, rail - 0.16f, Width / 2 - 0.02f),
                        0.04f,
                        0.12f
                    );
                m.Paint(Palette.Yellow, glow: 0.3f)
                    .Cylinder(new(-0.52f, rail, Rail), new(0.52f, rail, Rail), 0.03f, sides: 6)
                    .Block(0, Height - 0.07f, Corner, Width - 0.22f, 0.08f, 0.1f);
            }
        );
    }
}
