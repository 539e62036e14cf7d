/*
 * Describes one resident in the same way as the Stationmaster: a mesh, a resting pose, an idle and
 * a greeting clip, and a graph made from them, all handed to Residents.Build. Mesh and graph are
 * created on first use and shared afterwards. The clips derive their poses from Rest and return to
 * it, so adjusting Rest carries through both. Kit adds his gear while the mesh is being built.
 */
using static CinderHalt.Content.Side;

namespace CinderHalt.Content;

/// <summary>Rook, who camps by the millpond and wastes neither game nor words.</summary>
public static class Trapper
{
    /// <summary>His world id, the key of his name and what tasks call him.</summary>
    public const string Id = "npc.trapper";

    static readonly Color fur = Color.Hex(0xA98A63);

    /// <summary>Feet apart and thumbs in the belt.</summary>
    static Pose Rest =>
        Stances
            .Stand.Hips(right: 0.03f, up: -0.035f)
            .Pelvis(tilt: -3)
            .Torso(lean: 6, tilt: 4)
            .Gaze(3)
            .Arm(Both, forward: -14, outward: 30, elbow: 72, inward: 58)
            .Wrist(Both, 0, 0, 0)
            .Fingers(Both, 0.7f)
            .Foot(Both, 0.19f, 0, 0, toeOut: 16);

    public static Mesh Body =>
        field ??= new Person
        {
            Hat = Hat.Fur,
            HatColor = fur,
            Hair = Color.Hex(0x8A4A26),
            HairStyle = HairStyle.Shaggy,
            Beard = Beard.Full,
            Coat = Color.Hex(0x55643A),
            LongCoat = true,
            Shirt = fur,
            Scarf = fur,
            Gloves = Palette.Leather,
            Trousers = Palette.Bark,
        }.Build(Kit);

    public static AnimatorGraph Graph => field ??= TalkClips.Graph(Rest, Idle(), Nod());

    /// <summary>
    /// Five dialogs must exist for him: these three offers, and "TrapperThanks" and "TrapperLater",
    /// which are formed from the name.
    /// </summary>
    public static DialogInteractable Build() =>
        Residents.Build("Trapper", Id, Body, Graph, offers: ["TrapperDogs", "TrapperBandages", "TrapperWalls"]);

    /// <summary>He shades his eyes to search the bank, and strokes his beard.</summary>
    public static AnimationClip Idle()
    {
        var rest = Rest;
        // One angle drives torso, gaze and hand, so the palm stays at the brow as he turns: 14
        // puts the hand at 0.14 across, and -16 at -0.01.
        Pose Searching(float turn) =>
            rest.Torso(lean: 9, twist: turn)
                .Gaze(-3, turn)
                .Hand(Right, 0.07f + turn * 0.005f, 1.8f, 0.27f, elbowOut: 60)
                .Wrist(Right, curl: 40)
                .Fingers(Right, 0.1f);
        // Only the height varies, so keys that alternate between about 1.5 and 1.4 read as two
        // strokes down the beard.
        Pose Stroking(float height) => rest.Gaze(8).Hand(Left, -0.04f, height, 0.26f).Fingers(Left, 0.5f);
        return Clip.Loop("Idle", 13, rest)
            .Key(2, rest.Gaze(2, turn: 12))
            .Key(3, Searching(14))
            .Key(5, Searching(-16))
            .Key(6, rest)
            .Key(8, rest.Gaze(4, turn: -8))
            .Key(8.9f, Stroking(1.52f))
            .Key(9.4f, Stroking(1.42f))
            .Key(9.8f, Stroking(1.51f))
            .Key(10.3f, Stroking(1.41f))
            .Key(11.2f, rest)
            .Throughout((pose, phase) => WalkClips.Breathe(pose, phase * 4))
            .Bake();
    }

    /// <summary>A fist on the heart, and a short bow.</summary>
    public static AnimationClip Nod()
    {
        var rest = Rest;
        var pledging = rest.Arm(Right, forward: 22, outward: 16, elbow: 112, inward: 52).Fingers(Right, 1);
        // He straightens to a lean of 0 before bowing to 17, which makes the short bow read
        // clearly. The plain pledging key then brings back the lean of 6 from Rest, with the fist
        // still on the heart, before the arm drops.
        return Clip.Once("Nod", rest)
            .Key(0.45f, pledging.Torso(lean: 0).Gaze(-4))
            .Key(0.9f, pledging.Torso(lean: 17).Gaze(28))
            .Key(1.4f, pledging)
            .Key(2.1f, rest)
            .Bake();
    }

    /// <summary>A pelt on his back, and a knife and a pouch on his belt.</summary>
    static void Kit(MeshBuilder mesh)
    {
        mesh.Bone((int)HumanBone.Chest).Paint(fur, 0.08f).Blob(new(0, 1.34f, -0.13f), new(0.21f, 0.21f, 0.06f), 0.2f);
        mesh.Paint(Palette.Leather).Beam(new(-0.15f, 1.47f, 0.115f), new(0.15f, 1.12f, 0.135f), 0.02f, 0.05f);
        // Changing to the hips bone makes the pouch and the knife follow the belt instead of the
        // chest; the leather paint carries over from the strap.
        mesh.Bone((int)HumanBone.Hips).Box(new(0.2f, 0.94f, -0.06f), new(0.08f, 0.16f, 0.15f), bevel: 0.02f);
        mesh.Beam(new(-0.2f, 1, -0.04f), new(-0.245f, 0.8f, -0.1f), 0.045f, taper: 0.5f);
        // The handle starts at the very point where the blade's beam starts, so the two must be
        // moved together.
        mesh.Paint(Palette.Plaster).Cylinder(new(-0.2f, 1, -0.04f), new(-0.195f, 1.09f, -0.015f), 0.016f, sides: 6);
    }
}
