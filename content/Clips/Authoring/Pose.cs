namespace CinderHalt.Content;

/// <summary>
/// A key pose of any rig. It never changes: each step gives a new one, so poses are built from one another. Points are
/// in the clip's space, in metres from where the character stands when the clip begins: x right, y up, z forward.
/// <see cref="HumanPosing"/> has the words for people.
/// </summary>
public sealed record Pose(Rig Rig)
{
    /// <summary>Each bone's pitch, yaw and roll.</summary>
    public IReadOnlyList<Vector3> Angles { get; init; } = new Vector3[Rig.Skeleton.Count];

    /// <summary>By <see cref="Limb"/>; a limb without one follows its angles.</summary>
    public IReadOnlyList<Pin?> Pins { get; init; } = new Pin?[Rig.Limbs.Length];

    /// <summary>How far the hips are from where they rest over the root.</summary>
    public Vector3 HipsShift { get; init; }

    /// <summary>Where the character itself has got to: the clip's root motion.</summary>
    public RootMotion Travel { get; init; }

    /// <summary>Left and right exchanged.</summary>
    public Pose Mirrored =>
        this with
        {
            Angles = [.. Angles.Select((_, bone) => Angles[Rig.Skeleton.MirrorOf(bone)] * new Vector3(1, -1, -1))],
            Pins = [.. Pins.Select((_, limb) => Pins[limb ^ 1]?.Mirrored)],
            HipsShift = HipsShift with { X = -HipsShift.X },
            Travel = new(Travel.Translation with { X = -Travel.Translation.X }, -Travel.Yaw),
        };

    /// <summary>Sets those of a bone's angles that are given. Positive pitch tips its top forward, yaw turns it right.</summary>
    public Pose Turn(int bone, float? pitch = null, float? yaw = null, float? roll = null) =>
        this with
        {
            Angles = Replace(Angles, bone, Override(Angles[bone], pitch, yaw, roll)),
        };

    public Pose Turn(string bone, float? pitch = null, float? yaw = null, float? roll = null) =>
        Turn(Rig.Skeleton.IndexOf(bone), pitch, yaw, roll);

    /// <summary>Adds to a bone's angles.</summary>
    public Pose Nudge(int bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        Turn(bone, Angles[bone].X + pitch, Angles[bone].Y + yaw, Angles[bone].Z + roll);

    /// <summary>Shifts the hips from their rest along the axes given. Pinned hands and feet stay.</summary>
    public Pose Hips(float? right = null, float? up = null, float? forward = null) =>
        this with
        {
            HipsShift = Override(HipsShift, right, up, forward),
        };

    public Pose NudgeHips(float right = 0, float up = 0, float forward = 0) =>
        this with
        {
            HipsShift = HipsShift + new Vector3(right, up, forward),
        };

    /// <summary>Root motion: the character has got to this point, while pinned hands and feet stay where they are.</summary>
    public Pose Root(float x, float y, float z, float yaw = 0) => this with { Travel = new(new(x, y, z), yaw) };

    /// <summary>Root motion: the whole pose, pins and all, is moved by this much.</summary>
    public Pose Carried(float x, float y, float z, float yaw = 0) => Carried(new RootMotion(new(x, y, z), yaw));

    public Pose Carried(RootMotion by) =>
        this with
        {
            Travel = by.Then(Travel),
            Pins = [.. Pins.Select(pin => pin?.MovedBy(by))],
        };

    /// <summary>Pins a limb, or with no pin gives it back to its angles.</summary>
    public Pose Pinned(Limb limb, Pin? pin) => this with { Pins = Replace(Pins, (int)limb, pin) };

    /// <summary>Where a limb's tip ends up and how it is turned, pinned or not.</summary>
    public Pin TipOf(Limb limb) => Rig.Limbs[(int)limb].PinAsIn(Solve()).MovedBy(Travel);

    /// <summary>The bones' rotations, with every pinned limb bent to its pin.</summary>
    public SkeletonPose Solve()
    {
        var solved = new SkeletonPose(Rig.Skeleton);
        solved.Hips += HipsShift;
        for (var bone = 0; bone < Angles.Count; bone++)
            solved.Rotations[bone] = Rig.RotationOf(bone, Angles[bone]);
        var toModel = default(RootMotion).Since(Travel);
        for (var limb = 0; limb < Pins.Count; limb++)
            if (Pins[limb] is { } pin)
                Rig.Limbs[limb].Hold(solved, pin.MovedBy(toModel));
        return solved;
    }

    static Vector3 Override(Vector3 value, float? x, float? y, float? z) =>
        new(x ?? value.X, y ?? value.Y, z ?? value.Z);

    static T[] Replace<T>(IReadOnlyList<T> items, int index, T item)
    {
        T[] copy = [.. items];
        copy[index] = item;
        return copy;
    }
}
