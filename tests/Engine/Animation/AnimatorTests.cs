/*
 * Plays small graphs on a stick figure and measures the pose, root motion, events and curves that
 * come out. Each test builds a Puppet, whose callback fills the graph's Base and Upper layers with
 * clips of constant pitch and steady travel, so the expected numbers can be worked out by hand.
 * Parameters, triggers, matches and IK handlers go in through the animator, the puppet's host then
 * runs fixed frames, and the bones, transform and collected beats are read back. Frames last 1/60
 * s unless a test passes another rate.
 */
using static CinderHalt.Engine.HumanBone;
using static CinderHalt.Tests.Puppet;

namespace CinderHalt.Tests;

public class AnimatorTests
{
    [Fact]
    public void ACrossFadeIsATransitionAtOnceAndItsTargetPlaysOnPastItsEnd()
    {
        using var puppet = new Puppet(graph =>
        {
            graph.Base.Add("Idle", Clip(loops: true));
            graph.Base.Add("Air.Land", Clip(0.5f, bends: (Hips, 40)));
        });
        var animator = puppet.Animator;

        animator.CrossFade("Land", 0.2f);
        Assert.True(animator.IsInTransition() && animator.Current().Is("Idle"));
        // Halfway through the 0.2 s fade the hips show half of Land's 40 degrees, Idle adding 0.
        puppet.Host.Run(0.1f);
        Assert.Equal(20, puppet.PitchOf(Hips), 0.5f);
        puppet.Host.Run(0.9f);

        Assert.False(animator.IsInTransition());
        Assert.True(animator.Current().Is("Air.Land") && animator.Current().Is("Land"));
        // Time counts from the start of the fade and is not held at 1 for a clip that does not
        // loop: 1 s of a 0.5 s clip gives 2.
        Assert.Equal(2, animator.Current().NormalizedTime, 0.001f);
        // An unknown state is reported through the host instead of thrown. Taking the errors also
        // proves that nothing earlier in the test raised one.
        animator.CrossFade("Nowhere", 0.1f);
        Assert.Contains("Nowhere", Assert.Single(puppet.Host.TakeErrors()));
    }

    [Fact]
    public void InterruptedFadesNeverMakeThePoseJump()
    {
        using var puppet = new Puppet(graph =>
        {
            for (var i = 0; i < 3; i++)
                graph.Base.Add($"{i}", Clip(bends: (Hips, 30 * i)));
        });
        // The fixed seed repeats the same interruptions on every run.
        var random = new Random(1);
        for (var frame = 0; frame < 600; frame++)
        {
            if (random.Next(4) == 0)
                puppet.Animator.CrossFade($"{random.Next(3)}", 0.25f);
            var before = puppet.PitchOf(Hips);
            puppet.Host.Step();
            // The poses lie 30 degrees apart, so a cut would show as 30 or 60. A linear fade over
            // the widest gap takes 15 frames, or 60 / 15 = 4 degrees a frame; 9 leaves room for
            // easing and still catches a cut.
            Assert.Equal(before, puppet.PitchOf(Hips), 9f);
        }
    }

    [Fact]
    public void EventsAndRootMotionAgreeAtEveryFrameRate()
    {
        static (int Beats, Vector3 Position, float Yaw) Play(int framesPerSecond)
        {
            using var puppet = new Puppet(
                graph =>
                {
                    // The quarter turn comes first so that Patter's forward travel ends up along
                    // world X. Any error in the order of turning and moving would then show in the
                    // position.
                    graph.Base.Add("Turn", Clip(0.43f, travel: new(Vector3.Zero, 90), beatAt: 0)).Then("Patter", 0.15f);
                    // At 10 frames a second one frame is longer than this 0.07 s loop, so a single
                    // step has to count several passes and their beats.
                    graph.Base.Add("Patter", Clip(0.07f, loops: true, new(new(0, 0, 0.14f)), beatAt: 0.03f));
                },
                framesPerSecond
            );
            puppet.Host.Run(3);
            return (puppet.Beats.Count, puppet.Transform.Position, puppet.Transform.Forward.Yaw);
        }

        var (fast, slow) = (Play(60), Play(10));

        // Turn gives one beat at 0. Patter starts at 0.43 s and plays for 2.57 s, with beats at
        // 0.03 + 0.07k for k from 0 to 36, which makes 37 more.
        Assert.Equal((38, 38), (fast.Beats, slow.Beats));
        // Patter travels 0.14 / 0.07 = 2 units a second. Its 0.15 s fade counts at half weight for
        // 0.15 units, and the remaining 2.42 s give 4.84, together 4.99.
        Assert.Equal(5, fast.Position.X, 0.1f);
        Assert.Equal(0, Vector3.Distance(fast.Position, slow.Position), 0.001f);
        Assert.Equal(90, slow.Yaw, 0.01f);
    }

    /// <summary>
    /// The three motions sit at the corners of a triangle. Halfway along an edge gives half of each
    /// end, (0, 9) lies outside and takes the nearest corner's -20, and (1, 1) falls back to the
    /// middle of the far edge: (40 - 20) / 2 = 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 40)]
    [InlineData(0.5f, 0, 20)]
    [InlineData(0, 9, -20)]
    [InlineData(1, 1, 10)]
    public void APlaneBlendMixesTheNearestMotions(float x, float y, float pitch)
    {
        using var puppet = new Puppet(graph =>
            graph.Base.Add(
                "Blend",
                new PlaneBlend(
                    "X",
                    "Y",
                    (new(0, 0), Clip()),
                    (new(1, 0), Clip(bends: (Hips, 40))),
                    (new(0, 1), Clip(bends: (Hips, -20)))
                )
            )
        );
        puppet.Animator.SetFloat("X", x);
        puppet.Animator.SetFloat("Y", y);
        puppet.Host.Step();
        Assert.Equal(pitch, puppet.PitchOf(Hips), 0.5f);
    }

    [Fact]
    public void BlendedClipsWeighTheirEventsAndCurves()
    {
        var (quiet, loud) = (Clip(loops: true), Clip(loops: true, beatAt: 0.5f, curve: new("Grip", (0, 0), (1, 2))));
        using var puppet = new Puppet(graph => graph.Base.Add("Blend", new LineBlend("Speed", (0, quiet), (4, loud))));
        puppet.Animator.SetFloat("Speed", 3);
        puppet.Host.Run(0.8f);

        // Speed 3 between the thresholds 0 and 4 gives the loud clip a weight of 3 / 4, which the
        // event carries with it.
        Assert.Equal(0.75f, Assert.Single(puppet.Beats).Weight, 0.001f);
        // The curve climbs from 0 to 2 and reads 1.6 at 0.8 s. The quiet clip has no such curve
        // and counts as 0, so the blend gives 1.2.
        Assert.Equal(0.75f * 1.6f, puppet.Animator.GetFloat("Grip"), 0.001f);
    }

    [Fact]
    public void AMirroredStateSwapsLimbsRootMotionAndCurvesAndSpeedMayRunBackwards()
    {
        var hop = Clip(1, true, new(Vector3.Right), beatAt: 0.75f, new("RightHand", (0, 1)), (RightUpperArm, -50));
        using var puppet = new Puppet(graph => graph.Base.Add("Hop", hop).MirroredBy("Mirror").SpeedFrom("Rate"));
        puppet.Animator.SetBool("Mirror", true);
        puppet.Animator.SetFloat("Rate", 2);
        // At double speed 0.25 s covers half of the clip, hence half of its one unit of travel,
        // turned from right to left by the mirror.
        puppet.Host.Run(0.25f);

        Assert.Equal(-50, puppet.PitchOf(LeftUpperArm), 0.1f);
        Assert.Equal(-0.5f, puppet.Transform.Position.X, 0.001f);
        Assert.Equal((1, 0), (puppet.Animator.GetFloat("LeftHand"), puppet.Animator.GetFloat("RightHand")));

        puppet.Animator.SetFloat("Rate", -1);
        // Playing backwards for 1 s goes from 0.5 to -0.5 in clip time and undoes one whole unit
        // of travel, from -0.5 to 0.5. On the way the loop wraps and passes the beat at 0.75 once;
        // the forward half never reached it.
        puppet.Host.Run(1);
        Assert.Equal(0.5f, puppet.Transform.Position.X, 0.001f);
        Assert.Single(puppet.Beats);
    }

    /// <summary>
    /// Pitches are measured in the world. The upper layer starts at the spine and keeps its own
    /// world angle there, 70 - 70 = 0, even over hips that the base pitches by 30. The Standing
    /// curve at 1 lifts the mask, so the hips follow the swing too. A whole-body state shuts the
    /// upper layer out, and the spine simply rides on the hips.
    /// </summary>
    [Theory]
    [InlineData("Lean", 30, 0)]
    [InlineData("Stand", 70, 0)]
    [InlineData("Roll", 30, 30)]
    public void TheUpperLayerMovesWhatItsMaskAndTheBaseStateAllow(string state, float hips, float spine)
    {
        using var puppet = new Puppet(graph =>
        {
            graph.Base.Add("Lean", Clip(bends: (Hips, 30)));
            graph.Base.Add("Stand", Clip(curve: new("Standing", (0, 1)), bends: (Hips, 30)));
            graph.Base.Add("Roll", Clip(bends: (Hips, 30))).WholeBody();
            graph.Upper.Add("Swing", Clip(beatAt: 0, bends: [(Hips, 70), (Spine, -70)])).UnmaskedBy("Standing");
        });
        puppet.Animator.CrossFade(state, 0);
        puppet.Host.Step();

        Assert.Equal(hips, puppet.PitchOf(Hips), 0.1f);
        Assert.Equal(spine, puppet.PitchOf(Spine), 0.1f);
        // The beat of Swing is heard even when Roll hides its pose.
        Assert.Single(puppet.Beats);
    }

    [Fact]
    public void SwappingAnOverrideSetKeepsStateTimeAndPendingTriggers()
    {
        var punch = Clip(bends: (Spine, 10));
        using var puppet = new Puppet(graph =>
        {
            graph.Base.Add("Idle", Clip(loops: true));
            graph.Upper.Add("Free").To("Use", 0.1f, When.Triggered("Use"), When.Off("Busy"));
            graph.Upper.Add("Use", punch).Then("Free", 0.1f);
        });
        var animator = puppet.Animator;
        animator.SetBool("Busy", true);
        animator.SetTrigger("Use");
        // Busy blocks the transition, so the trigger has to stay pending through these frames
        // instead of being used up.
        puppet.Host.Run(0.5f);

        // Overrides are matched by clip, so the same punch instance that the graph was built with
        // must be named here.
        animator.Graph = animator.Graph.WithOverrides("Axe", (punch, Clip(bends: (Spine, 50))));
        animator.SetBool("Busy", false);
        puppet.Host.Run(0.5f);
        // Idle has played 0.5 s before the swap and 0.5 s after it. A restart would read 0.5.
        Assert.Equal(1, animator.Current().NormalizedTime, 0.001f);
        Assert.Equal(50, puppet.PitchOf(Spine), 0.1f);

        // Use runs out its 1 s and fades back to Free, so that the next trigger would be able to
        // fire if it were not reset.
        puppet.Host.Run(1);
        animator.SetTrigger("Use");
        animator.ResetTrigger(Animator.Id("Use"));
        puppet.Host.Run(0.3f);
        Assert.True(animator.Current(Animator.UpperLayer).Is("Free"));
        Assert.Equal(0, puppet.PitchOf(Spine), 0.1f);
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(10, false)]
    [InlineData(60, true)]
    [InlineData(10, true)]
    public void AMatchEndsItsWindowOnTheTarget(int framesPerSecond, bool byFoot)
    {
        // Facing 90 degrees, the clip's forward travel runs along world X, so the unmatched root
        // is at (t, 2t, 0) after t seconds.
        using var puppet = new Puppet(
            graph => graph.Base.Add("Climb", Clip(travel: new(new(0, 2, 1)))),
            framesPerSecond
        );
        var target = new Vector3(1.5f, 1.2f, 0.3f);
        puppet.Transform.Rotation = Rotation.Euler(0, 90, 0);
        if (byFoot)
            puppet.Animator.MatchFoot(RightFoot, target, 0.4f, 0.85f);
        else
            puppet.Animator.MatchRoot(target, 0.4f, 0.85f);

        puppet.Host.Run(0.3f);
        // The match counts as active from the request on, but before its window opens at 0.4 the
        // root still follows the clip alone.
        Assert.True(puppet.Animator.IsMatching);
        Assert.Equal(0, Vector3.Distance(new(0.3f, 0.6f, 0), puppet.Transform.Position), 0.001f);
        puppet.Host.Run(0.7f);

        // The foot bone rests 0.1 above the sole, and the sole is what should meet the target.
        var reached = byFoot ? puppet.Animator.Bone(RightFoot).Position - Vector3.Up * 0.1f : puppet.Transform.Position;
        // The window closes at 0.85, and the last 0.15 s add the clip's own motion again: (0.15,
        // 0.3, 0).
        Assert.Equal(0, Vector3.Distance(target + new Vector3(0.15f, 0.3f, 0), reached), 0.001f);
        Assert.False(puppet.Animator.IsMatching);
    }

    [Theory]
    [InlineData(Limb.LeftHand, LeftHand, LeftLowerArm, 0.1f, 1.4f, 0.3f)]
    [InlineData(Limb.RightHand, RightHand, RightLowerArm, 0.3f, 1.9f, 0.2f)]
    [InlineData(Limb.LeftFoot, LeftFoot, LeftLowerLeg, -0.3f, 0.4f, 0.1f)]
    [InlineData(Limb.RightFoot, RightFoot, RightLowerLeg, 0.2f, 0.3f, -0.2f)]
    public void IkReachesItsGoalBendingTheNaturalWay(
        Limb limb,
        HumanBone end,
        HumanBone joint,
        float x,
        float y,
        float z
    )
    {
        using var puppet = new Puppet(graph => graph.Base.Add("Idle", Clip()));
        // A figure that is moved, turned and scaled exposes any mix-up between local and world
        // space.
        puppet.Transform.SceneObject.At(5, 6, 7).Turned(130).Scaled(1.1f);
        var (goal, turn) = (puppet.Transform.PointToWorld(new(x, y, z)), Rotation.Euler(20, 100, 0));
        puppet.Animator.IkPass += _ => puppet.Animator.Ik[limb].Set(goal, turn, 1, 1);
        puppet.Host.Step();

        Assert.Equal(0, Vector3.Distance(goal, puppet.Animator.Bone(end).Position), 0.001f);
        Assert.Equal(0, turn.AngleTo(puppet.Animator.Bone(end).Rotation), 0.1f);
        // The sign of X * W tells which way the joint turns about X and is the same for q and -q,
        // which are one rotation. The comparison relies on the order of the Limb values: those up
        // to RightFoot must bend positively, the later ones must not.
        Assert.Equal(
            limb <= Limb.RightFoot,
            puppet.Animator.Bone(joint).LocalRotation is var bend && bend.X * bend.W > 0
        );
    }

    /// <summary>
    /// The goal lies straight ahead of the upper arm, whose two bones of 0.3 stretch to 0.6 and no
    /// further. A goal that is not a number leaves the hand where the clip put it, at 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0.6f)]
    [InlineData(float.NaN, 0)]
    public void AGoalOutOfReachOrWithoutAPlaceDoesNoHarm(float z, float reached)
    {
        using var puppet = new Puppet(graph => graph.Base.Add("Idle", Clip()));
        puppet.Animator.IkPass += _ =>
            puppet.Animator.Ik[Limb.RightHand].Set(new(0.2f, 1.5f, z), Quaternion.Identity, 1, 0);
        puppet.Host.Step();
        Assert.Equal(reached, puppet.Animator.Bone(RightHand).Position.Z, 0.001f);
    }

    /// <summary>
    /// At 40 degrees the head turns fully and the chest by half. At 170 the clamp of 0.5 limits the
    /// turn to 90, so the chest gets 45. Three frames are run so that turns piling up from one
    /// frame to the next would show.
    /// </summary>
    [Theory]
    [InlineData(40, 20, 40)]
    [InlineData(170, 45, 90)]
    public void LookingTurnsBodyAndHeadOnceHoweverManyPassesAsk(float bearing, float chest, float head)
    {
        using var puppet = new Puppet(graph => graph.Base.Add("Idle", Clip()));
        var point = Rotation.Euler(0, bearing, 0) * Vector3.Forward * 50 + Vector3.Up * 1.5f;
        puppet.Animator.IkPass += _ => puppet.Animator.Ik.LookAt(point, 1, body: 0.5f, head: 1, clamp: 0.5f);
        puppet.Host.Step(3);

        Assert.Equal(chest, puppet.Animator.Bone(Chest).Forward.Yaw, 0.1f);
        Assert.Equal(head, puppet.Animator.Bone(Head).Forward.Yaw, 0.1f);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        var walk = Clip(loops: true, travel: new(Vector3.Forward), beatAt: 0.5f, curve: new("Grip", (0, 1)));
        using var puppet = new Puppet(graph =>
        {
            graph
                .Base.Add("Walk", new PlaneBlend("X", "Y", (new(-1, 0), walk), (new(1, 0), walk.Mirrored)))
                .Then("Walk", 0.3f);
            graph.Upper.Add("Wave", walk);
        });
        puppet.Animator.IkPass += _ => puppet.Animator.Ik.LookAt(Vector3.One, 1);
        puppet.Animator.IkPass += _ => puppet.Animator.Ik[Limb.LeftHand].PositionWeight = 1;
        // Room for the beats is set aside beforehand, since a growing list would count as an
        // allocation.
        puppet.Beats.Capacity = 1000;
        // The warm-up lets buffers and first-use work settle before measuring starts.
        puppet.Host.Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 300; frame++)
            puppet.Animator.Advance(1 / 60f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
