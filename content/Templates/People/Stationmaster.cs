/*
 * Describes one resident: his mesh, his resting pose, the two clips built on that pose, and the
 * animator graph that joins them. Build hands all of it to Residents.Build, which assembles the
 * talking figure. Mesh and graph are made on first use and then kept, so repeated builds share
 * them. Both clips begin and end at Rest, so a change to that pose shifts the idle and the salute
 * alike.
 */
using static CinderHalt.Content.Side;

namespace CinderHalt.Content;

/// <summary>Mr Tolliver, who keeps the Halt in order and still expects the train to leave on time.</summary>
public static class Stationmaster
{
    /// <summary>His world id, the key of his name and what tasks call him.</summary>
    public const string Id = "npc.stationmaster";

    static readonly Color uniform = Color.Hex(0x2C3A63);

    /// <summary>Chest out and hands behind the back.</summary>
    static Pose Rest =>
        Stances
            .Stand.Pelvis(lean: 0)
            .Torso(lean: -5)
            .Gaze(0)
            .Arm(Both, forward: -24, outward: 20, elbow: 48, inward: 72)
            .Wrist(Both, 0, 0, 0)
            .Fingers(Both, 0.6f)
            .Foot(Both, 0.11f, 0, 0, toeOut: 20);

    public static Mesh Body =>
        field ??= new Person
        {
            Hat = Hat.Peaked,
            HatColor = Palette.Red,
            Hair = Color.Hex(0xD9D6CE),
            Beard = Beard.Moustache,
            Coat = uniform,
            Trousers = uniform.Shade(0.8f),
            Boots = Palette.Coal,
            Paunch = 0.07f,
        }.Build(Braid);

    public static AnimatorGraph Graph => field ??= TalkClips.Graph(Rest, Idle(), Salute());

    /// <summary>
    /// The name is also a key: with the two offers, Residents.Build looks up "StationmasterThanks"
    /// and "StationmasterLater", so renaming him means renaming those dialogs.
    /// </summary>
    public static DialogInteractable Build() =>
        Residents.Build("Stationmaster", Id, Body, Graph, offers: ["StationmasterScrap", "StationmasterGuards"]);

    /// <summary>He rocks on his toes, looks down the line, and consults his watch.</summary>
    public static AnimationClip Idle()
    {
        var rest = Rest;
        // The hips rise as the heels lift, which keeps the toes near the ground. The foot's 0.11
        // and toeOut of 20 repeat Rest, so that the feet do not slide as he rocks.
        var onToes = rest.NudgeHips(up: 0.035f, forward: 0.03f).Foot(Both, 0.11f, 0, 0, heel: 18, toeOut: 20);
        var lookingOut = rest.Torso(twist: -14).Gaze(-3, turn: -58);
        var reading = rest.Arm(Left, forward: 28, outward: 12, elbow: 88, inward: 34)
            .Wrist(Left, inward: -75)
            .Fingers(Left, 0.3f)
            .Gaze(34, turn: -8);
        // Key times climb within the 12 seconds, and a pose given twice in a row is a pause, as
        // rest is from 2.2 to 3.4. The last key is back at rest by 10.5, so the loop closes
        // without a jump.
        return Clip.Loop("Idle", 12, rest)
            .Key(1.2f, rest)
            .Key(1.7f, onToes)
            .Key(2.2f, rest)
            .Key(3.4f, rest)
            .Key(4.2f, lookingOut)
            .Key(5.8f, lookingOut.Gaze(-4, turn: -63))
            .Key(6.7f, rest)
            .Key(7.6f, reading)
            .Key(8.9f, reading.Gaze(36, turn: -4))
            .Key(9.2f, reading.Gaze(30, turn: -18))
            .Key(9.5f, reading.Gaze(30, turn: 6))
            .Key(10.5f, rest)
            .Throughout((pose, phase) => WalkClips.Breathe(pose, phase * 4))
            .Bake();
    }

    public static AnimationClip Salute()
    {
        var rest = Rest;
        // This pose is keyed at both 0.55 and 1.4, which holds the salute for 0.85 seconds.
        var saluting = rest.Gaze(-5).Hand(Right, 0.19f, 1.73f, 0.12f, elbowOut: 65).Fingers(Right, 0);
        return Clip.Once("Salute", rest).Key(0.55f, saluting).Key(1.4f, saluting).Key(2.2f, rest).Bake();
    }

    /// <summary>Epaulettes, a whistle on its cord, and the watch in his left palm.</summary>
    static void Braid(MeshBuilder mesh)
    {
        // Bone and paint stay in force for the shapes that follow, so the order of these calls
        // matters.
        mesh.Bone((int)HumanBone.Chest).Paint(Palette.Brass);
        mesh.MirrorX(() => mesh.Box(new(0.16f, 1.512f, 0), new(0.11f, 0.016f, 0.06f)));
        mesh.Cylinder(new(0.11f, 1.36f, 0.145f), new(0.11f, 1.3f, 0.15f), 0.013f, sides: 6);
        mesh.Paint(Palette.Cream).Beam(new(0.11f, 1.36f, 0.142f), new(0.09f, 1.49f, 0.1f), 0.008f);
        mesh.Bone((int)HumanBone.LeftHand).Paint(Palette.Brass);
        // Measured from HumanRig.ArmX, so the watch stays at the palm if the arms move; it is a
        // disc 0.02 thick, lying across X.
        mesh.Cylinder(new(0.025f - HumanRig.ArmX, 0.83f, 0), new(0.045f - HumanRig.ArmX, 0.83f, 0), 0.038f);
    }
}
