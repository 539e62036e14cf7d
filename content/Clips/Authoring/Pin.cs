namespace CinderHalt.Content;

/// <summary>Holds the tip of a limb at a point of the clip's space, whatever the body does.</summary>
/// <param name="Turn">Of the hand or foot; without one it goes with the limb.</param>
/// <param name="Swivel">Degrees by which the elbow or knee is turned outwards.</param>
public readonly record struct Pin(Vector3 Point, Quaternion? Turn = null, float Swivel = 0)
{
    public Pin Mirrored =>
        this with
        {
            Point = Point with { X = -Point.X },
            Turn = Turn is { } turn ? turn with { Y = -turn.Y, Z = -turn.Z } : null,
        };

    public Pin MovedBy(RootMotion motion) =>
        this with
        {
            Point = motion.Translation + motion.Turn * Point,
            Turn = motion.Turn * Turn,
        };
}
