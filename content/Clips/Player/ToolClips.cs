/*
 * Bakes three harvesting swings, of which only Chop goes into the graph; ToolAnimations swaps in
 * Mine or Dig for the tools that need them. Each builder lays its poses on its own times and ends
 * in Landing, which adds the hit, fixes the left fist to the haft and bakes. The harvesting
 * trigger starts the state, which returns to the free arms by itself.
 */
using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>The two-handed swings of harvesting. Each tool's override set puts its own in place of the chop.</summary>
public static class ToolClips
{
    const string State = "Use Tool";

    /// <summary>Where the left fist sits on the haft, from the right one: below it for a swing, ahead for a shovel.</summary>
    const float AtButt = -0.09f;
    /// <summary>
    /// Positive, so the left fist lies towards the shovel's blade, and the right one stays behind
    /// to push and lever.
    /// </summary>
    const float OnShaft = 0.22f;

    static readonly Pose braced = Stand
        .Hips(up: -0.06f)
        .Pelvis(lean: 5, twist: 12)
        .Torso(lean: 5)
        .Foot(Left, -0.19f, 0, 0.18f, toeOut: 6)
        .Foot(Right, 0.2f, 0, -0.18f, toeOut: 24);

    static readonly Pose ready = braced
        .Gaze(12)
        .Grip(Right, new(0.14f, 1.1f, 0.32f), haft: new(0.3f, 0.75f, 0.6f), edge: new(-0.2f, -0.6f, 0.8f));

    /// <summary>
    /// These stay below braced and ready, which the builders read as soon as the fields are set.
    /// </summary>
    public static readonly AnimationClip Chop = BuildChop();
    public static readonly AnimationClip Mine = BuildMine();
    public static readonly AnimationClip Dig = BuildDig();

    public static void AddTo(AnimatorGraph graph)
    {
        graph
            .Upper.Add(State, Chop)
            .UnmaskedBy(PlayerGraph.Standing)
            .Then(PlayerGraph.ArmsFree, fade: 0.25f, at: 0.95f);
        // One trigger serves all the tools, since an override changes the clip and not the state.
        graph.Upper.FromAny(State, fade: 0.1f, When.Triggered(PlayerHarvesting.SwingTrigger));
    }

    /// <summary>
    /// Swings from the right across to the left: the torso unwinds from 36 through 14 to -10 as the
    /// haft comes round from behind to straight ahead.
    /// </summary>
    static AnimationClip BuildChop()
    {
        const float Impact = 0.44f;
        var wound = braced
            .Hips(right: 0.06f, forward: -0.07f)
            .Pelvis(lean: 0, twist: 30)
            .Torso(lean: -4, twist: 36, tilt: 6)
            .Gaze(10, turn: 8)
            .Grip(Right, new(0.36f, 1.5f, 0.02f), haft: new(0.2f, 0.62f, -0.75f), edge: new(0.85f, 0.25f, 0.45f));
        var coming = braced
            .Torso(lean: 6, twist: 14)
            .Gaze(12)
            .Grip(Right, new(0.34f, 1.3f, 0.36f), haft: new(0.85f, 0.5f, 0.1f), edge: new(0.05f, -0.3f, 0.95f));
        var bitten = braced
            .Hips(right: -0.04f, up: -0.12f, forward: 0.13f)
            .Pelvis(lean: 10, twist: -6)
            .Torso(lean: 12, twist: -10, tilt: -4)
            .Gaze(16)
            .Foot(Right, 0.2f, 0, -0.18f, heel: 24, toeOut: 24)
            .Grip(Right, new(0.1f, 1.1f, 0.7f), haft: new(0.15f, 0.1f, 1), edge: new(-0.9f, -0.4f, 0.17f));
        // The fist moves less than 0.1 from bitten while the back turns on by 7 degrees, so the
        // head looks held where it struck.
        var through = bitten
            .Torso(lean: 15, twist: -17)
            .Grip(Right, new(0.03f, 1.05f, 0.68f), haft: new(0.1f, 0.08f, 1), edge: new(-0.9f, -0.4f, 0.12f));
        return Clip.Once(nameof(Chop), ready)
            .Key(0.27f, wound)
            .Key(0.38f, coming, Timing.Strike)
            .Key(Impact, bitten, Timing.Steady)
            .Key(0.58f, through, Timing.Settle)
            .Key(0.92f, ready)
            .Landing(Impact, AtButt);
    }

    /// <summary>
    /// Goes overhead and not round the side: the fist falls from 1.84 to 0.9 and stays within 0.22
    /// of the middle, while the lean of the back goes from -12 to 20.
    /// </summary>
    static AnimationClip BuildMine()
    {
        const float Impact = 0.48f;
        var raised = braced
            .Hips(up: -0.03f, forward: -0.05f)
            .Pelvis(lean: -3, twist: 16)
            .Torso(lean: -12, twist: 14)
            .Gaze(14)
            .Grip(Right, new(0.22f, 1.84f, 0), haft: new(0.12f, 0.3f, -0.95f), edge: new(0, 0.95f, 0.3f));
        var coming = braced
            .Torso(lean: 8)
            .Gaze(22)
            .Grip(Right, new(0.1f, 1.6f, 0.5f), haft: new(0.05f, 0.95f, 0.25f), edge: new(0, -0.25f, 0.95f));
        var struck = braced
            .Hips(up: -0.19f, forward: 0.04f)
            .Pelvis(lean: 20, twist: 2)
            .Torso(lean: 20)
            .Gaze(32)
            .Grip(Right, new(0.04f, 0.9f, 0.74f), haft: new(0, 0.02f, 1), edge: Vector3.Down);
        // The fist comes back by 0.06 and the haft tips up, as a rebound. The edge is tilted by
        // the same 0.25 to stay square to the haft.
        var jarred = struck
            .Hips(up: -0.22f)
            .Grip(Right, new(0.04f, 0.9f, 0.68f), haft: new(0, 0.25f, 1), edge: new(0, -1, 0.25f));
        return Clip.Once(nameof(Mine), ready)
            .Key(0.3f, raised)
            .Key(0.41f, coming, Timing.Strike)
            .Key(Impact, struck, Timing.Steady)
            .Key(0.62f, jarred, Timing.Settle)
            .Key(0.96f, ready)
            .Landing(Impact, AtButt);
    }

    /// <summary>
    /// Begins and ends in level and not in ready, as the shovel is held low with its blade ahead.
    /// </summary>
    static AnimationClip BuildDig()
    {
        const float Impact = 0.38f;
        var level = braced
            .Torso(lean: 10, twist: 18)
            .Gaze(24)
            .Grip(Right, new(0.2f, 1.02f, 0.16f), haft: new(-0.3f, -0.2f, 0.93f), edge: new(0, -1, -0.2f));
        var drawn = level
            .Hips(forward: -0.07f)
            .Torso(lean: 8, twist: 28)
            .Gaze(30)
            .Grip(Right, new(0.25f, 1.25f, 0.1f), haft: new(-0.22f, -0.55f, 0.8f), edge: new(0, -0.8f, -0.55f));
        var driven = level
            .Hips(up: -0.24f, forward: 0.08f)
            .Pelvis(lean: 26)
            .Torso(lean: 26, twist: 14)
            .Gaze(44)
            .Grip(Right, new(0.12f, 0.66f, 0.5f), haft: new(-0.14f, -0.68f, 0.72f), edge: new(0, -0.72f, -0.68f));
        // Built on driven to keep the deep lean; the hips go back and down while the haft rises
        // from -0.68 to -0.35, which pries the blade up.
        var levered = driven
            .Hips(up: -0.3f, forward: -0.03f)
            .Grip(Right, new(0.16f, 0.54f, 0.34f), haft: new(-0.2f, -0.35f, 0.9f), edge: new(0, -0.9f, -0.35f));
        // Built on braced again, which drops the crouch and lean of the dig, and turned to the
        // left to throw the load aside.
        var tossed = braced
            .Torso(lean: 4, twist: -20)
            .Gaze(16, turn: -20)
            .Grip(Right, new(0.02f, 1.08f, 0.28f), haft: new(-0.7f, 0.42f, 0.58f), edge: new(-0.3f, -0.9f, 0.3f));
        // Has no key between drawn and driven, unlike the other two swings, so the thrust runs
        // straight to the hit at 0.38 seconds.
        return Clip.Once(nameof(Dig), level)
            .Key(0.23f, drawn)
            .Key(Impact, driven, Timing.Strike)
            .Key(0.55f, levered)
            .Key(0.78f, tossed)
            .Key(1.02f, level)
            .Landing(Impact, OnShaft);
    }

    /// <summary>
    /// Puts the hit on the clip itself, so it follows whichever swing is playing: 0.44 seconds for
    /// Chop, 0.48 for Mine, 0.38 for Dig. Bake comes last, because it turns the editable Clip into
    /// the finished AnimationClip.
    /// </summary>
    static AnimationClip Landing(this Clip swing, float impact, float leftHand) =>
        swing.Event(impact, nameof(PlayerHarvesting.Strike)).Throughout((pose, _) => pose.OffHand(leftHand)).Bake();
}
