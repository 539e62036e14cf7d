namespace CinderHalt.Content;

/// <summary>
/// The words for posing a person. Angles are in degrees, and each is named for its positive direction; twists, turns and
/// tilts go to the right. An angle that is left out keeps its value. An arm or a leg follows whichever was said last:
/// its angles (<c>Arm</c>, <c>Leg</c>) or a place (<c>Hand</c>, <c>Palm</c>, <c>Grip</c>, <c>Foot</c>).
/// </summary>
public static class HumanPosing
{
    const float EasyElbow = 25;
    const float FullFist = 88;

    /// <summary>Above this height the toes no longer bend against the ground.</summary>
    const float ToeClearance = 0.08f;

    extension(Pose pose)
    {
        /// <summary>Turns the whole body about the hips: a lean of 90 lies face down.</summary>
        public Pose Pelvis(float? lean = null, float? twist = null, float? tilt = null) =>
            pose.Turn((int)HumanBone.Hips, lean, twist, -tilt);

        /// <summary>Bends the back, over the pelvis.</summary>
        public Pose Torso(float? lean = null, float? twist = null, float? tilt = null) =>
            pose.Bend(HumanBone.Spine, HumanBone.Chest, lean, twist, tilt);

        /// <summary>Bends the neck, over the chest.</summary>
        public Pose Head(float? down = null, float? turn = null, float? tilt = null) =>
            pose.Bend(HumanBone.Neck, HumanBone.Head, down, turn, tilt);

        /// <summary>Points the face from straight ahead, making up for the pelvis and torso as they are so far.</summary>
        public Pose Gaze(float down = 0, float turn = 0)
        {
            var body = pose.Angles[(int)HumanBone.Hips] + 2 * pose.Angles[(int)HumanBone.Spine];
            return pose.Head(Maths.DeltaAngle(body.X, down), turn - body.Y, body.Z);
        }

        public Pose Shoulder(Side side, float? up = null, float? forward = null) =>
            pose.Each(side, (p, s) => p.Turn(BoneOf(HumanBone.LeftShoulder, s), null, -forward * s, up * s));

        /// <summary>From hanging down: forward 90 points ahead and 180 overhead; inward rolls the bent forearm across the body.</summary>
        public Pose Arm(
            Side side,
            float? forward = null,
            float? outward = null,
            float? elbow = null,
            float? inward = null
        ) =>
            pose.Each(
                side,
                (p, s) =>
                    p.Pinned(HandOf(s), null)
                        .Turn(BoneOf(HumanBone.LeftUpperArm, s), -forward, -inward * s, outward * s)
                        .Turn(BoneOf(HumanBone.LeftLowerArm, s), -elbow)
            );

        /// <summary>Cock tips the hand towards the thumb, curl towards the palm; inward turns the thumb to the body.</summary>
        public Pose Wrist(Side side, float? cock = null, float? curl = null, float? inward = null) =>
            pose.Each(side, (p, s) => p.Turn(BoneOf(HumanBone.LeftHand, s), -cock, -inward * s, -curl * s));

        /// <summary>0 is a flat hand and 1 a fist.</summary>
        public Pose Fingers(Side side, float closed) =>
            pose.Each(
                side,
                (p, s) =>
                    p.Turn(HumanRig.Fingers((Side)s), roll: -closed * FullFist * s)
                        .Turn(HumanRig.Fingertips((Side)s), roll: -closed * FullFist * s)
            );

        /// <summary>From standing: forward 90 lifts the thigh level; point stretches the foot.</summary>
        public Pose Leg(
            Side side,
            float? forward = null,
            float? outward = null,
            float? knee = null,
            float? point = null
        ) =>
            pose.Each(
                side,
                (p, s) =>
                    p.Pinned(FootOf(s), null)
                        .Turn(BoneOf(HumanBone.LeftUpperLeg, s), -forward, 0, outward * s)
                        .Turn(BoneOf(HumanBone.LeftLowerLeg, s), knee)
                        .Turn(BoneOf(HumanBone.LeftFoot, s), point)
                        .Turn(HumanRig.Toes((Side)s), 0)
            );

        /// <summary>Puts the palm at a point; the hand goes with the forearm and the wrist's angles.</summary>
        public Pose Hand(Side side, float x, float y, float z, float elbowOut = EasyElbow) =>
            pose.PinHands(side, new(new(x, y, z), null, elbowOut));

        /// <summary>Lays the palm on a surface at a point: on a ledge the fingers point forward and the palm faces down.</summary>
        public Pose Palm(Side side, Vector3 at, Vector3 fingers, Vector3 facing, float elbowOut = EasyElbow)
        {
            var thumb = Vector3.Cross(facing, fingers) * (side == Side.Left ? -1 : 1);
            return pose.PinHands(side, new(at, Rotation.Look(thumb, -fingers), elbowOut));
        }

        /// <summary>
        /// Closes the fist on a bar at a point. The haft runs out on the thumb's side, towards a tool's head or up a
        /// pistol's grip; the edge, or the barrel, points the way of the knuckles.
        /// </summary>
        public Pose Grip(Side side, Vector3 at, Vector3 haft, Vector3 edge, float elbowOut = EasyElbow) =>
            pose.PinHands(side, new(at, Rotation.Look(haft, -edge), elbowOut)).Fingers(side, 1);

        /// <summary>Closes the left hand on what the right one holds, this far up its haft and along its edge or barrel.</summary>
        public Pose OffHand(float up, float along = 0, float elbowOut = EasyElbow)
        {
            var right = pose.TipOf(Limb.RightHand);
            var point = right.Point + right.Turn!.Value * (HumanRig.GripTurn * new Vector3(0, up, along));
            return pose.PinHands(Side.Left, new(point, right.Turn, elbowOut)).Fingers(Side.Left, 1);
        }

        /// <summary>
        /// Stands the foot with its ankle over a point. A raised heel rolls it onto the ball, and a negative one back
        /// onto the heel, neither of which then moves.
        /// </summary>
        public Pose Foot(
            Side side,
            float x,
            float y,
            float z,
            float heel = 0,
            float toeOut = 6,
            float? kneeOut = null
        ) =>
            pose.Each(
                side,
                (p, s) =>
                {
                    var turn = Rotation.Euler(heel, toeOut * s, 0);
                    var pivot = Vector3.Forward * (heel > 0 ? HumanRig.BallOfFoot : HumanRig.Heel);
                    var ball =
                        Rotation.Euler(0, toeOut * s, 0) * pivot
                        + turn * (Vector3.Forward * HumanRig.BallOfFoot - pivot);
                    var at = new Vector3(side == Side.Both ? x * s : x, y, z);
                    var toes = -MathF.Max(heel, 0) * Maths.InverseLerp(ToeClearance, 0, y - pose.Travel.Translation.Y);
                    return p.Pinned(FootOf(s), new(at + ball, turn, kneeOut ?? toeOut))
                        .Turn(HumanRig.Toes((Side)s), toes);
                }
            );

        Pose Bend(HumanBone lower, HumanBone upper, float? pitch, float? yaw, float? tilt) =>
            pose.Turn((int)lower, pitch / 2, yaw / 2, -tilt / 2).Turn((int)upper, pitch / 2, yaw / 2, -tilt / 2);

        Pose PinHands(Side side, Pin pin) =>
            pose.Each(side, (p, s) => p.Pinned(HandOf(s), side == Side.Both && s < 0 ? pin.Mirrored : pin));

        /// <summary>Takes a step for each side meant, given as -1 for the left and 1 for the right.</summary>
        Pose Each(Side side, Func<Pose, int, Pose> step) =>
            side == Side.Both ? step(step(pose, -1), 1) : step(pose, (int)side);
    }

    static int BoneOf(HumanBone left, int sign) => HumanRig.Bone(left, (Side)sign);

    static Limb HandOf(int sign) => sign < 0 ? Limb.LeftHand : Limb.RightHand;

    static Limb FootOf(int sign) => sign < 0 ? Limb.LeftFoot : Limb.RightFoot;
}
