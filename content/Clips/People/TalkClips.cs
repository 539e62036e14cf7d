using static CinderHalt.Content.Side;

namespace CinderHalt.Content;

/// <summary>The gestures of a conversation, each of which leaves a character's own resting pose and returns to it.</summary>
public static class TalkClips
{
    /// <summary>The trigger for the start of a conversation; the others are named after a <see cref="DialogState"/>.</summary>
    public const string Greet = "Greet";

    const float Fade = 0.25f;

    /// <summary>A graph that idles, and has a gesture for the greeting and for each of the player's answers.</summary>
    /// <param name="agree">How the character seals a bargain.</param>
    public static AnimatorGraph Graph(Pose rest, AnimationClip idle, AnimationClip agree)
    {
        var graph = new AnimatorGraph(HumanRig.Skeleton);
        graph.Base.Add(idle.Name, idle);
        Add(Greet, Welcome(rest));
        Add(nameof(DialogState.Next), Explain(rest));
        Add(nameof(DialogState.Prev), Shrug(rest));
        Add(nameof(DialogState.Accept), agree);
        Add(nameof(DialogState.Close), Wave(rest));
        return graph;

        void Add(string trigger, AnimationClip gesture)
        {
            graph.Base.Add(trigger, gesture).Then(idle.Name, Fade);
            graph.Base.FromAny(trigger, Fade, When.Triggered(trigger));
        }
    }

    public static AnimationClip Welcome(Pose rest)
    {
        var open = Offering(rest, Both, forward: 22, elbow: 62, inward: -32).Torso(lean: -4).Gaze(-4);
        return Clip.Once("Welcome", rest)
            .Key(0.55f, open)
            .Key(0.95f, open.Arm(Both, elbow: 54).Torso(lean: 5).Gaze(14))
            .Key(1.4f, open.Arm(Both, elbow: 58, inward: -22).Gaze(0))
            .Key(2.2f, rest)
            .Bake();
    }

    /// <summary>Makes two points with one hand, and nods to each.</summary>
    public static AnimationClip Explain(Pose rest)
    {
        var raised = Offering(rest, Right, forward: 30, elbow: 92, inward: 8).Torso(twist: -7).Gaze(-3);
        var lowered = raised.Arm(Right, forward: 36, elbow: 56, inward: -12).Torso(lean: 5).Gaze(9);
        return Clip.Once("Explain", rest)
            .Key(0.5f, raised)
            .Key(0.8f, lowered)
            .Key(1.15f, raised.Arm(Right, elbow: 82))
            .Key(1.5f, lowered.Arm(Right, inward: -38).Torso(twist: 4).Gaze(6))
            .Key(1.9f, lowered.Arm(Right, inward: -34).Torso(twist: 3).Gaze(2))
            .Key(2.6f, rest)
            .Bake();
    }

    public static AnimationClip Shrug(Pose rest)
    {
        var asking = Offering(rest, Both, forward: 6, elbow: 92, inward: -42).Shoulder(Both, up: 15).Head(tilt: 13);
        return Clip.Once("Shrug", rest)
            .Key(0.5f, asking)
            .Key(0.95f, asking.Shoulder(Both, up: 11))
            .Key(1.7f, rest)
            .Bake();
    }

    public static AnimationClip Wave(Pose rest)
    {
        var raised = rest.Arm(Right, forward: 62, outward: 30, elbow: 98, inward: -6)
            .Wrist(Right, 0, 0, inward: 75)
            .Fingers(Right, 0.05f)
            .Torso(tilt: -4);
        var outwards = raised.Arm(Right, inward: -38);
        return Clip.Once("Wave", rest)
            .Key(0.45f, raised)
            .Key(0.7f, outwards)
            .Key(0.95f, raised)
            .Key(1.2f, outwards)
            .Key(2, rest)
            .Bake();
    }

    /// <summary>An open hand held out, palm up.</summary>
    static Pose Offering(Pose rest, Side side, float forward, float elbow, float inward) =>
        rest.Arm(side, forward, outward: 14, elbow, inward).Wrist(side, 0, curl: -12, inward: -65).Fingers(side, 0.15f);
}
