namespace CinderHalt.Engine;

/// <summary>
/// Holds the <see cref="VirtualCamera"/> beside it behind a target's shoulder, looking the way the target looks. The
/// camera hangs on a jointed arm (feet, head, shoulder, lens) whose every link stops short of the ground and walls.
/// </summary>
public sealed class ThirdPersonFollow : Component
{
    /// <summary>A target further away than this was teleported, and is not trailed.</summary>
    const float TeleportDistance = 5;

    /// <summary>Keeps a link's end from touching what stopped it, since a cast ignores what it starts on.</summary>
    const float Gap = 0.02f;

    /// <summary>How fast a shortened arm grows back, per second.</summary>
    const float RecoveryRate = 5;

    /// <summary>How far at a time the lens is drawn in, out of what it may pass but not rest in.</summary>
    const float DrawInStep = 0.05f;

    /// <summary>What the camera orbits; its rotation is the direction of view.</summary>
    public required Transform target;

    /// <summary>The character's feet. When set, the camera also ducks under a ceiling that is lower than the target.</summary>
    public Transform? feet;

    /// <summary>From the target to the point that the camera looks through: right, up and forward, in metres.</summary>
    public Vector3 shoulderOffset;

    /// <summary>Metres behind the shoulder when nothing is in the way.</summary>
    public float distance = 4;

    /// <summary>The layers that the camera stays out of: the ground and walls, but not the character.</summary>
    public LayerMask obstacles = LayerMask.All;

    /// <summary>What the arm passes through, as a tree that fades, but the lens never rests inside.</summary>
    public LayerMask keepOutOf = LayerMask.None;

    /// <summary>The room kept round the lens, so that the near plane cuts nothing open.</summary>
    public float radius = 0.2f;

    /// <summary>How tightly the camera keeps up, per second; vertically it is softer, to smooth steps and jumps.</summary>
    public Vector3 stiffness = new(25, 10, 25);

    Vector3 pivot;
    Vector3 head;
    Vector3 shoulder;
    float reach;
    int placedInFrame = int.MinValue;

    internal void Place()
    {
        if (!target.IsAlive() || !target.Position.HasFiniteValues)
            return;
        var isCut = placedInFrame < Time.Frame - 1 || Vector3.Distance(pivot, target.Position) > TeleportDistance;
        placedInFrame = Time.Frame;
        pivot = isCut ? target.Position : Trail(target.Position);

        var view = target.Rotation;
        head = Extend(Extend(ArmRoot(), target.Position), pivot);
        shoulder = Extend(head, head + Rotation.Euler(0, view.EulerAngles.Y, 0) * shoulderOffset);
        var backwards = view * Vector3.Back;
        var room = Room(shoulder, backwards, distance);
        reach = isCut || room < reach ? room : Maths.Lerp(reach, room, Maths.Decay(RecoveryRate, Time.Delta));
        Transform.SetPose(shoulder + backwards * OutsideOfAll(shoulder, backwards, reach), view);
    }

    /// <summary>A point, or the place short of it at which the way there from the shoulder is blocked.</summary>
    internal Vector3 Reachable(Vector3 point) => Extend(shoulder, point);

    /// <summary>
    /// The arm's length, drawn in until the lens is out of whatever it would rest inside and sees the arm's head: a
    /// cast that starts against a tent's canvas passes through it, but one from the far side does not.
    /// </summary>
    float OutsideOfAll(Vector3 from, Vector3 direction, float length)
    {
        for (var room = length; room > 0; room -= DrawInStep)
            if (IsClear(from + direction * room))
                return room;
        return 0;
    }

    bool IsClear(Vector3 lens) =>
        (keepOutOf == LayerMask.None || !Physics.Overlaps(Volume.Sphere(lens, radius / 2), keepOutOf, Triggers.Ignore))
        && !Physics.CastLine(lens, head, out _, obstacles, Triggers.Ignore);

    Vector3 ArmRoot() => feet.IsAlive() ? feet.Position + Vector3.Up * (2 * radius) : target.Position;

    Vector3 Trail(Vector3 goal) => Vector3.Lerp(goal, pivot, Vector3.Exp(-stiffness * Time.Delta));

    Vector3 Extend(Vector3 from, Vector3 to)
    {
        var direction = (to - from).Normalized;
        return from + direction * Room(from, direction, Vector3.Distance(from, to));
    }

    // The ray catches what the sphere overlaps from the start, such as a wall that the character leans on.
    float Room(Vector3 from, Vector3 direction, float length)
    {
        var room = length;
        if (Physics.CastSphere(from, radius, direction, length, out var hit, obstacles, Triggers.Ignore))
            room = hit.Distance - Gap;
        if (Physics.CastRay(from, direction, length, out hit, obstacles, Triggers.Ignore))
            room = MathF.Min(room, hit.Distance - radius);
        return MathF.Max(0, room);
    }
}
