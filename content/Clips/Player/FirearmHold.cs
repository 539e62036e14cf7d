using static CinderHalt.Content.Side;

namespace CinderHalt.Content;

/// <summary>How a firearm is held in both hands. Points on it are measured from the right fist, with the barrel along z.</summary>
sealed record FirearmHold
{
    /// <summary>The body behind the sights. It is level and straight ahead, since aiming turns the back from there.</summary>
    public required Pose Stance { get; init; }

    /// <summary>Where the right fist is when aiming, and when the firearm is only carried.</summary>
    public required Vector3 Raised { get; init; }
    public required Vector3 Lowered { get; init; }

    /// <summary>How the carried firearm is turned.</summary>
    public required Quaternion LoweredTurn { get; init; }

    /// <summary>The left fist's place on the firearm, and the ways of its thumb and its knuckles.</summary>
    public required (Vector3 At, Vector3 Thumb, Vector3 Knuckles) Support { get; init; }

    /// <summary>The foot of the magazine, and the slide or bolt.</summary>
    public required Vector3 Magazine { get; init; }
    public required Vector3 Bolt { get; init; }

    /// <summary>How far a shot throws it back, in metres, and the muzzle up, in degrees.</summary>
    public required (float Back, float Climb) Kick { get; init; }

    /// <summary>Puts the firearm in the right hand, and the left one under it.</summary>
    public Pose InBothHands(Pose body, Vector3 at, Quaternion turn) =>
        InRightHand(body, at, turn).Grip(Left, at + turn * Support.At, turn * Support.Thumb, turn * Support.Knuckles);

    public static Pose InRightHand(Pose body, Vector3 at, Quaternion turn) =>
        body.Grip(Right, at, turn * Vector3.Up, turn * Vector3.Forward);
}
