/*
 * Models the dog as a skinned mesh in the rest pose of DogRig, once for each fur colour. Build
 * runs through the body parts, which all add shapes to the one MeshBuilder of the instance, and
 * finishes with a coarse silhouette as the distant mesh. The builder keeps its current paint and
 * its bone or skin from call to call, so each part sets its own before adding shapes, and the
 * order of statements within a part matters. Joint positions come from the rig, but the trunk,
 * neck and head are measured by hand and must be kept in line with it.
 */
namespace CinderHalt.Content;

/// <summary>A starved farm dog with its hackles up and its ribs out, still in its collar.</summary>
public sealed class DogModel
{
    readonly MeshBuilder mesh = new();
    readonly Color fur;

    DogModel(Color fur) => this.fur = fur;

    /// <summary>
    /// Built on the first read and kept, so later reads share the same meshes.
    /// </summary>
    public static IReadOnlyList<Mesh> Looks =>
        field ??= [.. new[] { Color.Hex(0x77726B), Color.Hex(0x8C6744) }.Select(fur => new DogModel(fur).Build())];

    static int Bone(string name) => DogRig.Skeleton.IndexOf(name);

    /// <summary>An upright section across the body, narrower below.</summary>
    static Vector3[] Slice(float z, float width, float bottom, float top)
    {
        // Here across goes from -1 to 1 and up from 0 to 1. A slice 0.26 wide from 0.41 to 0.72 is
        // widest at x = ±0.13, y = 0.633. The corners come in the same order in every slice, so
        // that a loft joins like with like.
        Vector3 Corner(float across, float up) => new(width / 2 * across, float.Lerp(bottom, top, up), z);
        return
        [
            Corner(0.4f, 0),
            Corner(0.95f, 0.3f),
            Corner(1, 0.72f),
            Corner(0.45f, 1),
            Corner(-0.45f, 1),
            Corner(-1, 0.72f),
            Corner(-0.95f, 0.3f),
            Corner(-0.4f, 0),
        ];
    }

    Mesh Build()
    {
        Trunk();
        Neck();
        Head();
        Tail();
        foreach (var limb in Enum.GetValues<Limb>())
            Leg(limb);
        // The silhouette needs an instance of its own, since this builder already holds the
        // detailed body.
        return mesh.Build(distant: new DogModel(fur).Silhouette());
    }

    Mesh Silhouette()
    {
        mesh.Paint(fur).Bone(Bone(DogRig.Chest)).Box(new(0, 0.58f, 0), new(0.25f, 0.27f, 0.82f));
        mesh.Bone(Bone(DogRig.Head)).Beam(new(0, 0.7f, 0.38f), new(0, 0.72f, 0.78f), 0.2f, taper: 0.5f);
        foreach (var limb in Enum.GetValues<Limb>())
        {
            // One straight beam from the top joint to the pad replaces the whole leg and follows
            // the upper bone alone, so the distant dog's knees don't bend.
            var upper = DogRig.Rig.Limbs[(int)limb].Chain.Upper;
            mesh.Bone(upper).Beam(DogRig.Skeleton.RestPosition(upper), DogRig.PadOf(limb), 0.1f, taper: 0.5f);
        }
        return mesh.Build();
    }

    void Trunk()
    {
        // Along z from -0.16 to 0.04 the skin passes from the hips to the chest, which lets the
        // back bend there.
        mesh.Skin(at => Tailoring.Joint(Bone(DogRig.Hips), Bone(DogRig.Chest), -0.16f, 0.04f, at.Z));
        mesh.Paint(fur, 0.07f)
            .Dust(fur.Shade(0.62f))
            .Loft(
                Slice(-0.44f, 0.12f, 0.54f, 0.65f),
                Slice(-0.33f, 0.23f, 0.48f, 0.7f),
                Slice(-0.15f, 0.17f, 0.52f, 0.69f),
                Slice(0.02f, 0.26f, 0.41f, 0.72f),
                Slice(0.24f, 0.29f, 0.36f, 0.76f),
                Slice(0.39f, 0.19f, 0.45f, 0.72f)
            );
        mesh.Paint(fur.Shade(0.5f), 0.1f);
        for (var z = -0.3f; z < 0.35f; z += 0.09f)
        {
            // Follows the rising back so that the hackles stay rooted in it. At z = 0.24 it is
            // 0.74, so the cone starts at 0.73, under the trunk's top of 0.76, and ends near
            // 0.847. The z / 9 makes them longer towards the shoulders.
            var back = 0.68f + 0.06f * Maths.InverseLerp(-0.15f, 0.24f, z);
            mesh.Cone(new(0, back - 0.01f, z), new(0, back + 0.08f + z / 9, z - 0.06f), 0.042f, sides: 4);
        }
        mesh.MirrorX(Ribs);
    }

    void Ribs()
    {
        mesh.Paint(Palette.Rust.Shade(0.55f)).Blob(new(0.118f, 0.56f, 0.07f), new(0.028f, 0.1f, 0.12f), 0.15f);
        mesh.Paint(Palette.Plaster);
        // The z / 14 keeps the ribs on the flank as it widens, from a half width of 0.13 at z =
        // 0.02 to 0.145 at z = 0.24.
        foreach (var z in (float[])[0.01f, 0.065f, 0.12f])
            mesh.Beam(new(0.137f + z / 14, 0.63f, z + 0.012f), new(0.13f + z / 14, 0.49f, z - 0.012f), 0.02f);
    }

    void Neck()
    {
        mesh.Skin(at => Tailoring.Joint(Bone(DogRig.Neck), Bone(DogRig.Head), 0.42f, 0.54f, at.Z));
        mesh.Paint(fur, 0.07f).Loft(Slice(0.28f, 0.23f, 0.5f, 0.76f), Slice(0.52f, 0.15f, 0.64f, 0.81f));
        // The collar keeps the neck's skin, so it bends along with it, and is slightly larger than
        // the neck at that place, or it would sink in.
        mesh.Paint(Palette.Red).Loft(Slice(0.41f, 0.21f, 0.56f, 0.8f), Slice(0.455f, 0.195f, 0.585f, 0.81f));
        mesh.Paint(Palette.Brass).Box(new(0, 0.555f, 0.445f), new(0.04f, 0.05f, 0.015f));
    }

    void Head()
    {
        mesh.Bone(Bone(DogRig.Head)).Paint(fur, 0.05f);
        mesh.Loft(
            Slice(0.46f, 0.15f, 0.66f, 0.81f),
            Slice(0.55f, 0.21f, 0.645f, 0.84f),
            Slice(0.65f, 0.16f, 0.68f, 0.81f)
        );
        mesh.Paint(Palette.UndeadSkin).Loft(Slice(0.64f, 0.115f, 0.69f, 0.775f), Slice(0.8f, 0.08f, 0.69f, 0.75f));
        mesh.Paint(Palette.Coal).Box(new(0, 0.74f, 0.8f), new(0.05f, 0.036f, 0.03f));
        mesh.MirrorX(() =>
        {
            mesh.Paint(fur.Shade(0.6f)).Cone(new(0.065f, 0.81f, 0.53f), new(0.105f, 0.95f, 0.49f), 0.05f, sides: 4);
            mesh.Paint(Palette.Ember, 0, glow: 1).Box(new(0.06f, 0.785f, 0.64f), new(0.04f, 0.024f, 0.036f));
            Fang(0.77f, 0.695f, -0.045f);
            Fang(0.71f, 0.695f, -0.028f);
        });

        // From here on the shapes follow the jaw, including the lower fangs, so the mouth can
        // open.
        mesh.Bone(Bone(DogRig.Jaw)).Paint(Palette.UndeadSkin.Shade(0.8f)).Dust(Palette.Red.Shade(0.75f));
        mesh.Loft(Slice(0.56f, 0.13f, 0.63f, 0.69f), Slice(0.775f, 0.066f, 0.655f, 0.682f));
        mesh.MirrorX(() => Fang(0.745f, 0.675f, 0.036f));
    }

    /// <summary>
    /// A negative length points the fang down, as in the upper jaw. It goes on whichever bone is
    /// current.
    /// </summary>
    void Fang(float z, float y, float length) =>
        mesh.Paint(Palette.Cream).Cone(new(0.028f, y, z), new(0.028f, y + length, z), 0.012f, sides: 3);

    void Tail() =>
        mesh.Bone(Bone(DogRig.Tail))
            .Paint(fur.Shade(0.7f), 0.08f)
            .Cylinder(new(0, 0.64f, -0.4f), new(0, 0.55f, -0.58f), 0.028f, sides: 5, endRadius: 0.045f)
            .Cone(new(0, 0.555f, -0.572f), new(0, 0.4f, -0.72f), 0.045f, sides: 5);

    /// <summary>
    /// Girth is the thickness at the top joint only; the cylinders taper from there down to the
    /// paw, whose block stands on the ground at y = 0.
    /// </summary>
    void Leg(Limb limb)
    {
        var (upper, lower, end, _) = DogRig.Rig.Limbs[(int)limb].Chain;
        var joint = DogRig.Skeleton.RestPosition;
        var pad = DogRig.PadOf(limb);
        var girth = DogRig.IsHind(limb) ? 0.085f : 0.07f;
        mesh.Bone(upper).Paint(fur, 0.06f).Blob(joint(upper), new(girth * 0.8f, 0.12f, girth * 1.3f), 0.05f);
        mesh.Cylinder(joint(upper), joint(lower), girth, sides: 5, endRadius: 0.044f);
        mesh.Bone(lower).Ball(joint(lower), 0.048f, detail: 0);
        mesh.Cylinder(joint(lower), joint(end), 0.042f, sides: 5, endRadius: 0.028f);
        mesh.Bone(end)
            .Paint(Palette.UndeadSkin.Shade(0.85f))
            .Beam(joint(end) + Vector3.Up * 0.02f, pad with { Y = 0.02f }, 0.048f);
        mesh.Block(pad.X, 0, pad.Z + 0.02f, 0.075f, 0.048f, 0.11f, taper: 0.75f);
    }
}
