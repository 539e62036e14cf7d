/*
 * Describes one particular person and adds a pack to the skin that Person.Build makes. Backpack is
 * passed in as the extras, so it runs after the body and limbs, outside their mirrored scopes, and
 * chooses its own bones. The straps follow the chest, while the sack, bedroll and lantern share
 * the pack's bone and move as one.
 */
using static CinderHalt.Content.Tailoring;
using static CinderHalt.Engine.HumanBone;

namespace CinderHalt.Content;

/// <summary>The player: an engine's fireman in a work jacket and a red scarf, with all he owns on his back.</summary>
public static class PlayerModel
{
    static readonly Color packCloth = Color.Hex(0xC9A35E);

    static readonly Person fireman = new()
    {
        Hair = Color.Hex(0x74401F),
        HairStyle = HairStyle.Shaggy,
        Beard = Beard.Short,
        Hat = Hat.Cap,
        HatColor = Palette.Slate,
        Coat = Color.Hex(0x3F6C9B),
        RolledSleeves = true,
        Scarf = Palette.Red,
        Gloves = Palette.Leather,
        Trousers = Color.Hex(0x57504A),
    };

    /// <summary>
    /// Built at the first read and then kept, so all characters set up by AddTo share this mesh.
    /// </summary>
    public static Mesh Body => field ??= fireman.Build(Backpack);

    /// <summary>Gives an object the player's bones, skin and animator.</summary>
    public static Animator AddTo(SceneObject character) => HumanRig.AddTo(character, Body, PlayerGraph.Default);

    static void Backpack(MeshBuilder mesh)
    {
        mesh.Bone((int)Chest).Paint(Palette.Leather).MirrorX(() => ShoulderStrap(mesh));
        mesh.Bone(HumanRig.Pack);
        Sack(mesh);
        Bedroll(mesh);
        Lantern(mesh);
    }

    static void ShoulderStrap(MeshBuilder mesh)
    {
        // The path runs from the pack over the shoulder, down the chest and back under the arm.
        Vector3[] path =
        [
            new(0.115f, 1.45f, -0.15f),
            new(0.135f, 1.52f, -0.05f),
            new(0.135f, 1.51f, 0.07f),
            new(0.13f, 1.43f, 0.13f),
            new(0.13f, 1.31f, 0.138f),
            new(0.18f, 1.22f, 0.07f),
        ];
        mesh.Loft([.. path.Select(Band)]);

        // The band is 48 mm wide and 24 mm thick. Its thickness points away from a spot inside the
        // chest, so it turns from mostly upwards on the shoulder to mostly forwards on the breast,
        // and the strap lies flat along the way.
        static Vector3[] Band(Vector3 at)
        {
            var (across, proud) = (Vector3.Right * 0.024f, (at - new Vector3(0.1f, 1.36f, 0)).Normalized * 0.012f);
            return [at - across - proud, at + across - proud, at + across + proud, at - across + proud];
        }
    }

    static void Sack(MeshBuilder mesh)
    {
        mesh.Paint(packCloth, 0.04f)
            .Loft(
                Section(1.13f, 0.27f, 0.14f, -0.2f),
                Section(1.18f, 0.33f, 0.19f, -0.213f),
                Section(1.36f, 0.32f, 0.18f, -0.213f),
                Section(1.46f, 0.27f, 0.14f, -0.195f)
            );
        mesh.Paint(packCloth.Shade(0.88f)).Box(new(0, 1.235f, -0.312f), new(0.13f, 0.12f, 0.05f), bevel: 0.014f);
        mesh.Box(new(-0.175f, 1.25f, -0.21f), new(0.055f, 0.14f, 0.1f), bevel: 0.014f);
        // The flap reaches back to -0.315 at its lower edge, where the sack ends at -0.303, so it
        // overhangs the cloth by 12 mm and closes over the top.
        mesh.Paint(Palette.Leather.Shade(1.15f))
            .Loft(
                Section(1.36f, 0.3f, 0.15f, -0.24f),
                Section(1.45f, 0.315f, 0.185f, -0.21f),
                Section(1.495f, 0.24f, 0.13f, -0.195f)
            );
        mesh.MirrorX(() =>
        {
            mesh.Paint(Palette.Bark).Box(new(0.088f, 1.29f, -0.309f), new(0.028f, 0.26f, 0.018f));
            mesh.Paint(Palette.Brass).Box(new(0.088f, 1.325f, -0.317f), new(0.04f, 0.034f, 0.014f));
        });
    }

    static void Bedroll(MeshBuilder mesh)
    {
        // All the cylinders share this axis. The pale core is thinner but 8 mm longer at each end,
        // so it shows as the inside of the roll; the straps stand 6 mm proud.
        static Vector3 Along(float x) => new(x, 1.075f, -0.215f);
        mesh.Paint(Palette.Rust, 0.05f).Cylinder(Along(-0.21f), Along(0.21f), 0.072f);
        mesh.Paint(Palette.Plaster).Cylinder(Along(-0.218f), Along(0.218f), 0.04f, sides: 6);
        mesh.Paint(Palette.Bark).MirrorX(() => mesh.Cylinder(Along(0.074f), Along(0.102f), 0.078f));
    }

    static void Lantern(MeshBuilder mesh)
    {
        // Placed beside the sack, opposite the side pocket. Base and cap each overlap the glass by
        // 5 mm, and the beam leans back towards the pack.
        using var _ = mesh.At(0.205f, 1.19f, -0.225f);
        mesh.Paint(Palette.Lamplight, 0, glow: 0.8f).Lathe(6, (0.033f, 0.015f), (0.038f, 0.055f), (0.03f, 0.095f));
        mesh.Paint(Palette.Iron).Lathe(6, (0.044f, 0), (0.04f, 0.02f)).Lathe(6, (0.046f, 0.09f), (0.014f, 0.125f));
        mesh.Beam(new(0, 0.12f, 0), new(-0.05f, 0.2f, 0), 0.012f);
    }
}
