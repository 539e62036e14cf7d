/*
 * Builds a dog's poses and clips in code and gathers them into one clip set and its animator
 * graph. Poses grow out of stand, through helpers that aim the head, pin paws to places or free
 * the legs. Attacks run from WindUp through their strike keys to AsAttack, which adds the events
 * and bakes, while walk and run go through Gait, which lays the paw paths of a Stride under a
 * moving body. Static fields are filled from top to bottom, so limbs, the poses, Set and Graph
 * must keep that order.
 */
using static CinderHalt.Content.DogRig;

namespace CinderHalt.Content;

/// <summary>A dog slinks, sniffs and gallops, and shrinks back with a bark before each bite.</summary>
public static class DogClips
{
    /// <summary>
    /// Gait divides the stride length by this, so one walk cycle lasts 0.66 / 0.9, about 0.73
    /// seconds. Changing it retimes the steps and leaves their length alone.
    /// </summary>
    public const float WalkSpeed = 0.9f;
    public const float RunSpeed = 4.2f;

    /// <summary>Events that play the library's sound of the same name.</summary>
    public const string Bark = "DogBark";

    public const string Whimper = "DogDie";

    /// <summary>
    /// Must stay above the poses: stand is built by running through this array, which would still
    /// be null if it were declared later.
    /// </summary>
    static readonly Limb[] limbs = Enum.GetValues<Limb>();

    /// <summary>
    /// The paws are pinned before the hips sink, so the legs bend and the paws stay on the ground.
    /// </summary>
    static readonly Pose stand = limbs
        .Aggregate(new Pose(DogRig.Rig), (pose, limb) => pose.Paw(limb, Vector3.Zero))
        .Hips(up: -0.04f)
        .Looking(neck: 16, head: -8, jaw: 10);

    /// <summary>
    /// Keeps the pinned paws of stand, so the hips draw down and back over feet that do not slide.
    /// </summary>
    static readonly Pose cowering = stand
        .Hips(up: -0.13f, forward: -0.16f)
        .Turn(Hips, pitch: 10)
        .Turn(Tail, pitch: 60)
        .Looking(neck: 8, head: -26, jaw: 32);

    /// <summary>
    /// Legs releases the pins, so poses made from this one can leave the ground. A pose that needs
    /// planted paws again must pin them anew or start from stand, as Lunging does.
    /// </summary>
    static readonly Pose flying = stand
        .Legs(fore: -62, foreBend: -25, hind: 48, hindBend: 0)
        .Turn(Tail, pitch: 40)
        .Looking(neck: 14, head: -12, jaw: 42);

    /// <summary>
    /// The place of an attack in the list is the AttackType value that plays it: 0 for Snap, 1 for
    /// Worry, 2 for Pounce. Reordering them changes which bite a number means. With the neck as the
    /// upper body, a bite during a run moves the neck and what hangs on it, and the legs keep their
    /// gait.
    /// </summary>
    public static readonly EnemyClipSet Set = new(
        Idle(),
        Walk(),
        Run(),
        Jump(),
        [Snap(), Worry(), Pounce()],
        Hit(),
        Death(),
        UpperBody: Neck
    );

    public static readonly AnimatorGraph Graph = Set.ToGraph();

    /// <summary>
    /// Looking shares a turn equally between neck and head, so a turn of 38 gives each of them 19
    /// degrees.
    /// </summary>
    extension(Pose pose)
    {
        /// <summary>Degrees downwards of the neck and of the head on it, and how far the mouth is open.</summary>
        Pose Looking(float neck, float head, float jaw, float turn = 0) =>
            pose.Turn(Neck, neck, turn / 2).Turn(Head, head, turn / 2).Turn(Jaw, jaw);

        /// <summary>Puts a paw this far from where it rests, with its toes curled back by some degrees.</summary>
        Pose Paw(Limb limb, Vector3 offset, float curl = 0) =>
            pose.Pinned(limb, new(PadOf(limb) + offset, Rotation.Euler(curl, 0, 0)));

        // The right paw is set 0.06 behind the left, so that the two do not move as one.
        Pose ForePaws(float up, float forward) =>
            pose.Paw(Limb.LeftHand, new(0, up, forward)).Paw(Limb.RightHand, new(0, up, forward - 0.06f));

        /// <summary>Takes all paws off the ground; positive angles swing a leg, or its shin, backwards.</summary>
        Pose Legs(float fore, float foreBend, float hind, float hindBend) =>
            limbs.Aggregate(
                pose,
                (posed, limb) =>
                    posed
                        .Pinned(limb, null)
                        .Turn(DogRig.Rig.Limbs[(int)limb].Chain.Upper, IsHind(limb) ? hind : fore)
                        .Turn(DogRig.Rig.Limbs[(int)limb].Chain.Lower, IsHind(limb) ? hindBend : foreBend)
            );
    }

    /// <summary>
    /// Takes whole cycles, not radians: 1 at 0, -1 at 0.5, and 1 again at 1. Inside a loop the
    /// phase must be multiplied by a whole number, or the end will not meet the start.
    /// </summary>
    static float Wave(float cycles) => MathF.Cos(cycles * MathF.Tau);

    /// <summary>
    /// The Standing curve of 1 lets attacks and flinches take the legs too while the dog idles.
    /// </summary>
    static AnimationClip Idle() =>
        Clip.Loop("Dog Idle", 4, stand)
            .Key(0.8f, stand.Looking(neck: 2, head: -4, jaw: 16, turn: 38))
            .Key(1.5f, stand.Looking(neck: 4, head: -2, jaw: 12, turn: 30))
            .Key(2.3f, stand.Turn(Hips, pitch: 7).Looking(neck: 62, head: -10, jaw: 0, turn: -10))
            .Key(3.1f, stand.Turn(Hips, pitch: 7).Looking(neck: 64, head: -14, jaw: 0, turn: -34))
            .Throughout((pose, phase) => pose.Turn(Tail, yaw: 14 * Wave(phase * 3)).Turn(Chest, pitch: Wave(phase * 7)))
            .Curve(PlayerGraph.Standing, 1)
            .InOwnTime()
            .Bake();

    /// <summary>
    /// Each paw is down for 0.6 of the cycle, and with these landings two or three paws are on the
    /// ground at every moment.
    /// </summary>
    static AnimationClip Walk() =>
        Gait(
            "Dog Walk",
            WalkSpeed,
            new(Length: 0.66f, Contact: 0.6f, Lift: 0.06f),
            landings: [0, 0.5f, 0.3f, 0.8f],
            phase =>
                stand
                    .Hips(up: -0.06f + 0.008f * Wave(2 * phase))
                    .Turn(Hips, yaw: 4 * Wave(phase))
                    .Turn(Chest, yaw: -7 * Wave(phase))
                    .Turn(Tail, yaw: 16 * Wave(phase + 0.2f))
                    .Looking(neck: 28 + 3 * Wave(2 * phase), head: -16, jaw: 12)
        );

    /// <summary>
    /// Each paw is down for only 0.26 of the cycle. With these landings no paw touches the ground
    /// from 0.36 to 0.45 and from 0.82 to the end, which gives the gallop its two flights.
    /// </summary>
    static AnimationClip Run() =>
        Gait(
            "Dog Run",
            RunSpeed,
            new(Length: 1.75f, Contact: 0.26f, Lift: 0.17f),
            landings: [0, 0.1f, 0.45f, 0.56f],
            phase =>
                stand
                    .Hips(up: -0.075f + 0.03f * Wave(phase - 0.62f))
                    .Turn(Hips, pitch: -10 * Wave(phase - 0.05f))
                    .Turn(Chest, pitch: 10 * Wave(phase + 0.08f))
                    .Turn(Tail, pitch: 35 + 14 * Wave(phase - 0.3f))
                    .Looking(neck: 18 + 6 * Wave(phase - 0.2f), head: -14, jaw: 24)
        );

    /// <param name="landings">When in the cycle each paw comes down, in the order of <see cref="Limb"/>.</param>
    static AnimationClip Gait(string name, float speed, Stride stride, float[] landings, Func<float, Pose> body)
    {
        // Degrees of curl per unit of height. At the top of a walking step, 0.06 high, a forepaw
        // curls by 25 degrees and a hind paw by 10; on the ground the height is 0, so the paw lies
        // flat.
        const float CurlPerLift = 420;
        Pose Step(Pose pose, Limb limb, float phase)
        {
            // Shifts the cycle so that this paw's own phase 0 is its landing. A paw landing at 0.3
            // is at -0.2 when the phase is 0.1; that wraps to 0.8, which is the middle of a swing
            // after a contact of 0.6.
            var at = stride.At(phase - landings[(int)limb]);
            return pose.Paw(limb, at, curl: at.Y * CurlPerLift * (IsHind(limb) ? 0.4f : 1));
        }
        // The keyed pose is ignored: body makes the whole pose for each phase, and the paws are
        // pinned last so that they follow the stride however the hips move. Length over speed
        // makes one cycle cover exactly one stride.
        return Clip.Loop(name, stride.Length / speed, stand)
            .Throughout((_, phase) => limbs.Aggregate(body(phase), (pose, limb) => Step(pose, limb, phase)))
            .AtPace(speed)
            .Bake();
    }

    /// <summary>
    /// The hips tip from nose up (-30) to nose down (24), and the last key falls on JumpSeconds, so
    /// the dog is back on its paws when the time in the air ends.
    /// </summary>
    static AnimationClip Jump() =>
        Clip.Once("Dog Jump", stand.Hips(up: -0.12f))
            .Key(0.15f, flying.Hips(up: 0.45f).Turn(Hips, pitch: -30), Timing.Settle)
            .Key(0.36f, flying.Hips(up: 0.6f).Turn(Hips, pitch: 4).Legs(-70, -10, 70, 15))
            .Key(0.58f, flying.Hips(up: 0.22f).Turn(Hips, pitch: 24).Legs(-45, 0, 10, 20))
            .Key(EnemyClipSet.JumpSeconds, stand.Hips(up: -0.1f))
            .Bake();

    /// <summary>
    /// Returns an unbaked clip, to which the caller adds its strike and AsAttack. Those keys must
    /// come later than until; up to then the dog sinks back a little further, so the warning does
    /// not freeze.
    /// </summary>
    static Clip WindUp(string name, Pose drawn, float until) =>
        Clip.Once(name, stand)
            .Key(0.24f, drawn)
            .Key(until, drawn.NudgeHips(up: -0.02f, forward: -0.03f))
            .Event(0.06f, Bark);

    /// <summary>The body thrown forward over hind paws that have hopped after it.</summary>
    static Pose Lunging(float pitch) =>
        stand
            .Hips(up: -0.08f, forward: 0.32f)
            .Turn(Hips, pitch)
            .ForePaws(MathF.Max(0, -pitch / 70), 0.42f)
            .Paw(Limb.LeftFoot, new(0, 0, 0.14f), curl: 25)
            .Paw(Limb.RightFoot, new(0, 0, 0.1f), curl: 25);

    /// <summary>
    /// A pitch of -6 makes Lunging raise the forepaws by 6 / 70, about 0.09; the next key, at pitch
    /// 0, sets them down as the jaw shuts.
    /// </summary>
    static AnimationClip Snap() =>
        WindUp("Dog Snap", cowering, until: 0.46f)
            .Key(0.58f, Lunging(pitch: -6).Looking(neck: 8, head: -14, jaw: 48), Timing.Strike)
            .Key(0.66f, Lunging(pitch: 0).Looking(neck: 16, head: 0, jaw: 0), Timing.Settle)
            .AsAttack(landsAt: 0.6f, endsAt: 1.05f, stand);

    static AnimationClip Worry()
    {
        // The same turn yaws neck and head and also rolls the head, so one number shakes the prey
        // from side to side.
        Pose Tugging(float turn) => Lunging(pitch: 7).Looking(neck: 30, head: -20, jaw: 4, turn).Turn(Head, roll: turn);
        return WindUp("Dog Worry", cowering.Turn(Chest, yaw: 14).Looking(22, -34, jaw: 36, turn: -20), until: 0.46f)
            .Key(0.6f, Tugging(0).Turn(Jaw, 44), Timing.Strike)
            .Key(0.7f, Tugging(32))
            .Key(0.81f, Tugging(-32))
            .Key(0.92f, Tugging(24))
            .AsAttack(landsAt: 0.62f, endsAt: 1.25f, stand);
    }

    /// <summary>
    /// The blow lands at 0.7, in mid-air with the jaw open, and the paws are planted again only at
    /// 0.96.
    /// </summary>
    static AnimationClip Pounce() =>
        WindUp("Dog Pounce", cowering.Hips(up: -0.22f).Turn(Hips, pitch: -8), until: 0.52f)
            .Key(
                0.7f,
                flying.Hips(up: 0.16f, forward: 0.42f).Turn(Hips, pitch: -40).Looking(30, 0, jaw: 48),
                Timing.Settle
            )
            .Key(0.78f, flying.Hips(up: 0.14f, forward: 0.42f).Turn(Hips, pitch: -26).Looking(34, 6, jaw: 0))
            .Key(0.96f, Lunging(pitch: 5), Timing.Strike)
            .AsAttack(landsAt: 0.7f, endsAt: 1.3f, stand);

    static AnimationClip Hit() =>
        Clip.Once("Dog Hit", stand)
            .Key(
                0.09f,
                cowering
                    .Turn(Hips, -6, roll: 12)
                    .Turn(Chest, yaw: 16)
                    .Turn(Tail, -35)
                    .Looking(-22, -14, jaw: 36, turn: 55),
                Timing.Settle
            )
            .Key(0.45f, stand)
            .Bake();

    static AnimationClip Death()
    {
        // The legs are freed, since paws still pinned to their standing places would hold back the
        // roll onto the side.
        var lying = stand
            .Hips(right: 0.2f, up: -0.47f, forward: -0.15f)
            .Turn(Hips, roll: -88)
            .Legs(fore: -18, foreBend: 10, hind: 14, hindBend: 0)
            .Looking(neck: 22, head: 6, jaw: 24, turn: 14);
        // The body rolls past its resting -88 degrees to -98 and -108 before it settles. The last
        // key and AsDeath share one pose, so it lies still from 0.95 until the sinking starts.
        return Clip.Once("Dog Death", stand)
            .Key(
                0.16f,
                flying
                    .Hips(up: 0.02f, forward: -0.14f)
                    .Turn(Hips, -26, roll: -16)
                    .Legs(-25, -50, 10, 0)
                    .Looking(-20, -16, 40),
                Timing.Settle
            )
            .Key(0.48f, lying.Turn(Hips, roll: -98).Legs(-35, -20, -15, 10), Timing.Strike)
            .Key(0.62f, lying.NudgeHips(up: 0.04f).Turn(Hips, roll: -108))
            .Key(0.95f, lying)
            .Event(0.02f, Whimper)
            .AsDeath(lying);
    }
}
