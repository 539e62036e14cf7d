/*
 * Adds the neck and everything above it to a mesh that the caller owns and finishes. Build sets
 * the bone weights first, because each shape takes the bone, paint and transform in force when it
 * is added. The parts then go on from the skull outwards, all reading the same person: hair gives
 * way to a hat, while the mouth and the sideburns adapt to the beard. Heights are measured from
 * the ground, except inside a nested transform.
 */
using static CinderHalt.Content.Tailoring;
using static CinderHalt.Engine.HumanBone;

namespace CinderHalt.Content;

/// <summary>Builds a person's neck, face, hair and hat.</summary>
sealed class PersonHead(MeshBuilder mesh, Person person)
{
    /// <summary>How far forward the flat of the face lies.</summary>
    const float FaceZ = 0.122f;
    const float EyeHeight = 1.742f;

    public void Build()
    {
        // The neck passes from chest to head between these two heights, so it stretches when the
        // head turns; all that follows is bound to the head alone.
        mesh.Skin(at => Joint((int)Chest, (int)Head, 1.5f, 1.63f, at.Y)).Paint(person.Skin.Shade(0.9f));
        mesh.Loft(Round(0, 1.5f, 0.062f), Round(0, 1.65f, 0.056f));
        mesh.Bone((int)Head);
        Skull();
        mesh.MirrorX(EyeAndEar);
        Mouth();
        Whiskers();
        Hair();
        Headwear();
    }

    void Skull()
    {
        // The front of a section lies at its z plus half its depth: 0.008 + 0.114 at 1.7 and 0.006
        // + 0.116 at 1.79 both give 0.122, which is FaceZ. Change one without the other and the
        // features sink in or float.
        mesh.Paint(person.Skin, 0.015f)
            .Loft(
                Section(1.59f, 0.1f, 0.1f, 0.058f),
                Section(1.635f, 0.178f, 0.19f, 0.025f),
                Section(1.7f, 0.208f, 0.228f, 0.008f),
                Section(1.79f, 0.212f, 0.232f, 0.006f),
                Section(1.845f, 0.175f, 0.195f),
                Section(1.868f, 0.09f, 0.1f)
            );
        mesh.Paint(person.Skin * new Color(1, 0.92f, 0.88f));
        mesh.Loft(
            MeshBuilder.Rectangle(new(0, 1.688f, FaceZ + 0.008f), 0.042f, 0.046f, 0.008f),
            MeshBuilder.Rectangle(new(0, 1.752f, FaceZ), 0.018f, 0.012f, 0.003f)
        );
    }

    void EyeAndEar()
    {
        mesh.Paint(person.Skin.Shade(0.94f)).Box(new(0.11f, 1.722f, 0.005f), new(0.026f, 0.056f, 0.036f));
        // The ear was placed from the head's origin; from here to either return, positions count
        // from the eye.
        using var _ = mesh.At(0.046f, EyeHeight, FaceZ - 0.002f, yaw: 10);
        if (person.Undead)
        {
            mesh.Paint(person.Skin.Shade(0.4f)).Box(Vector3.Zero, new(0.054f, 0.046f, 0.008f));
            mesh.Paint(Palette.Lamplight, 0, glow: 1).Box(new(0, 0, 0.003f), new(0.022f, 0.018f, 0.008f));
            return;
        }
        mesh.Paint(Palette.Cream, 0).Box(Vector3.Zero, new(0.038f, 0.024f, 0.008f));
        // The front lies at 0.006 against 0.004 for the white, and the pupil is the taller of the
        // two, so white shows only beside it.
        mesh.Paint(Palette.Coal, 0).Box(new(-0.003f, 0, 0.002f), new(0.02f, 0.027f, 0.008f));
        using (mesh.At(0, 0.029f, 0.003f, roll: 4))
            mesh.Paint(person.Hair).Box(Vector3.Zero, new(0.052f, 0.013f, 0.014f));
    }

    void Mouth()
    {
        // This relies on the order of the Beard values. A short or full beard reaches a z of about
        // 0.130 at mouth height, so the lips move out to 0.132 to stay visible.
        var z = FaceZ + (person.Beard >= Beard.Short ? 0.01f : -0.002f);
        if (person.Undead)
        {
            mesh.Paint(Palette.Coal).Box(new(0.004f, 1.648f, z), new(0.066f, 0.04f, 0.012f));
            mesh.Paint(Palette.Plaster).Box(new(-0.006f, 1.663f, z + 0.003f), new(0.036f, 0.011f, 0.01f));
        }
        else
            mesh.Paint(person.Skin * new Color(0.85f, 0.66f, 0.62f))
                .Box(new(0, 1.653f, z), new(0.054f, 0.013f, 0.008f));
    }

    void Whiskers()
    {
        mesh.Paint(person.Hair, 0.06f);
        if (person.Beard >= Beard.Short)
        {
            var chin =
                person.Beard == Beard.Full
                    ? Section(1.49f, 0.08f, 0.06f, 0.125f)
                    : Section(1.572f, 0.105f, 0.1f, 0.072f);
            mesh.Loft(chin, Section(1.63f, 0.194f, 0.17f, 0.047f), Section(1.678f, 0.214f, 0.15f, 0.053f));
        }
        if (person.Beard is Beard.Moustache or Beard.Full)
            mesh.MirrorX(() =>
                mesh.Beam(new(0, 1.68f, FaceZ + 0.014f), new(0.066f, 1.658f, FaceZ + 0.006f), 0.03f, taper: 0.5f)
            );
    }

    /// <summary>A shell set back from the face, with tufts where it ends.</summary>
    void Hair()
    {
        if (person.HairStyle == HairStyle.Bald)
            return;
        mesh.Paint(person.Hair, 0.08f);
        Vector3[][] back =
        [
            Section(1.645f, 0.15f, 0.08f, -0.06f),
            Section(1.7f, 0.222f, 0.12f, -0.064f),
            Section(1.795f, 0.222f, 0.17f, -0.03f),
        ];
        // Under a hat the shell stops at 1.795, where the hat's origin lies, so that no hair comes
        // through the crown.
        if (person.Hat == Hat.None)
            mesh.Loft([
                .. back,
                Section(1.812f, 0.232f, 0.255f, 0.004f),
                Section(1.862f, 0.2f, 0.22f),
                Section(1.892f, 0.1f, 0.12f),
            ]);
        else
            mesh.Loft(back);
        // Lowering the centre by half of what the height gains keeps the top at 1.795, while the
        // bottom drops from 1.695 to 1.665, below the beard's upper edge at 1.678, and so joins
        // it.
        var whisker = person.Beard >= Beard.Short ? 0.03f : 0;
        mesh.MirrorX(() => mesh.Box(new(0.101f, 1.745f - whisker / 2, 0.044f), new(0.016f, 0.1f + whisker, 0.036f)));
        // Five tufts, at 124, 152, 180, 208 and 236 degrees, spread evenly about the back of the
        // head.
        if (person.HairStyle == HairStyle.Shaggy)
            for (var yaw = 124; yaw <= 236; yaw += 28)
                using (mesh.At(Vector3.Zero, yaw))
                    mesh.Cone(
                        new(0, 1.735f, 0.088f),
                        new Vector3(0, 1.635f, 0.132f) + mesh.Jitter(0.01f),
                        0.046f,
                        sides: 4
                    );
    }

    void Headwear()
    {
        mesh.Paint(person.HatColor, 0.05f);
        // Heights in the hats below count from 1.795 and tilt together. Hat.None matches no case
        // and adds nothing.
        using var _ = mesh.At(0, 1.795f, 0, pitch: -7);
        switch (person.Hat)
        {
            case Hat.Cap:
                mesh.Loft(
                    Crown(0.018f, 0.122f),
                    Crown(0.05f, 0.146f, 0.008f),
                    Crown(0.095f, 0.126f, 0.012f),
                    Crown(0.115f, 0.05f, 0.008f)
                );
                BandAndPeak(person.HatColor.Shade(0.72f));
                break;
            case Hat.Peaked:
                mesh.Loft(Crown(0.02f, 0.122f), Crown(0.09f, 0.155f, 0.012f), Crown(0.108f, 0.145f, 0.012f));
                BandAndPeak(Palette.Coal);
                mesh.Paint(Palette.Brass).Box(new(0, 0.052f, 0.147f), new(0.042f, 0.04f, 0.016f));
                break;
            case Hat.Fur:
                mesh.Loft(Crown(-0.01f, 0.138f), Crown(0.06f, 0.148f), Crown(0.11f, 0.11f), Crown(0.125f, 0.04f));
                mesh.MirrorX(() => mesh.Blob(new(0.125f, -0.06f, 0), new(0.028f, 0.085f, 0.06f), 0.1f));
                mesh.Blob(new(0, -0.1f, -0.16f), new(0.04f, 0.15f, 0.04f), 0.15f);
                break;
            case Hat.Brimmed:
                mesh.Loft(Crown(-0.005f, 0.225f), Crown(0.025f, 0.128f), Crown(0.115f, 0.105f), Crown(0.125f, 0.06f));
                break;
        }
    }

    /// <summary>
    /// The depth is 1.1 times the width, close to the skull's own 0.232 to 0.212.
    /// </summary>
    static Vector3[] Crown(float y, float radius, float z = 0) =>
        MeshBuilder.Ring(new(0, y, z), radius, radius * 1.1f, sides: 10);

    void BandAndPeak(Color color)
    {
        mesh.Paint(color).Loft(Crown(-0.012f, 0.131f), Crown(0.026f, 0.133f));
        using (mesh.At(0, 0, 0.125f, pitch: 14))
            mesh.Loft(
                MeshBuilder.Ring(new(0, -0.008f, 0), 0.105f, 0.09f),
                MeshBuilder.Ring(new(0, 0.008f, 0), 0.1f, 0.086f)
            );
    }
}
