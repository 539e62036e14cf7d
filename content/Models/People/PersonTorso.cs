/*
 * Layers the trunk from the inside out: trouser seat, coat, shirt front, then a belt or wounds,
 * and lastly a scarf or collar. One set of weights spreads it over hips, spine and chest and stays
 * in force until the scarf replaces it. Whatever sits on the belly must move out with the paunch
 * as the coat does.
 */
using static CinderHalt.Content.Tailoring;
using static CinderHalt.Engine.HumanBone;

namespace CinderHalt.Content;

/// <summary>Builds a person from the hips to the collar.</summary>
sealed class PersonTorso(MeshBuilder mesh, Person person)
{
    const float Waist = 1.05f;
    const float Breast = 0.135f;

    float Paunch => person.Paunch;

    public void Build()
    {
        mesh.Skin(Weights);
        mesh.Paint(person.Trousers).Loft(Section(0.85f, 0.14f, 0.12f), Section(Waist, 0.26f, 0.16f));
        Coat();
        Front();
        if (person.Undead)
            Wounds();
        else
            Belt();
        if (person.Scarf is { } scarf)
            Scarf(scarf);
        else
            mesh.Paint(person.Coat.Shade(0.82f))
                .Loft(Section(1.49f, 0.23f, 0.2f), Section(1.565f, 0.19f, 0.17f, -0.015f));
    }

    /// <summary>
    /// The ranges meet at 1.17, where both give the spine alone, so there is no jump. At 1.125,
    /// hips and spine share equally.
    /// </summary>
    static BoneWeights Weights(Vector3 at) =>
        at.Y switch
        {
            < 1.17f => Joint((int)Hips, (int)Spine, 1.08f, 1.17f, at.Y),
            _ => Joint((int)Spine, (int)Chest, 1.17f, 1.33f, at.Y),
        };

    void Coat()
    {
        mesh.Paint(person.Coat)
            .Loft(
                Section(0.96f, 0.385f + Paunch / 2, 0.255f + Paunch / 2, Paunch / 4),
                Belly(Waist, 0.335f, 0.23f),
                Belly(1.17f, 0.35f, 0.245f),
                Section(1.33f, 0.39f, 2 * Breast),
                Section(1.44f, 0.42f, 0.245f),
                Section(1.495f, 0.39f, 0.19f, -0.005f),
                Section(1.545f, 0.17f, 0.14f, -0.005f)
            );
    }

    /// <summary>
    /// Moving the centre by half the added depth keeps the back still and pushes the front out by
    /// the whole paunch. With 0.1 at the waist, the front goes from 0.115 to 0.215 and the back
    /// stays at -0.115.
    /// </summary>
    Vector3[] Belly(float y, float width, float depth) => Section(y, width + Paunch, depth + Paunch, Paunch / 2);

    /// <summary>The shirt between the lapels, buttons and pockets.</summary>
    void Front()
    {
        const float Proud = Breast + 0.004f;
        Vector3 notch = new(0, 1.29f, Proud);
        mesh.Paint(person.Shirt).Face(notch, new(0.055f, 1.45f, Proud - 0.01f), new(-0.055f, 1.45f, Proud - 0.01f));
        mesh.MirrorX(() =>
        {
            mesh.Paint(person.Coat.Shade(0.8f)).Beam(notch, new(0.075f, 1.47f, Proud - 0.018f), 0.018f, 0.04f);
            mesh.Box(new(0.08f, 0.985f, 0.12f + Paunch / 2), new(0.08f, 0.03f, 0.02f));
        });
        mesh.Paint(Palette.Brass);
        // The coat's paunch fades out between 1.17 and 1.33, and the buttons follow it: the one at
        // 1.23 moves out by 0.625 of the paunch.
        foreach (var y in (float[])[1.15f, 1.23f])
            mesh.Box(new(0, y, 0.125f + Paunch * Maths.InverseLerp(1.33f, 1.17f, y)), new(0.022f));
    }

    void Belt()
    {
        mesh.Paint(Palette.Bark).Loft(Belly(Waist - 0.025f, 0.362f, 0.252f), Belly(Waist + 0.028f, 0.35f, 0.245f));
        mesh.Paint(Palette.Brass).Box(new(0, Waist, 0.125f + Paunch), new(0.06f, 0.055f, 0.016f));
    }

    void Wounds()
    {
        foreach (var face in (int[])[-1, 1])
        {
            // One wound in front and one behind, on opposite sides; the stain beside each is
            // flipped across the middle and set lower.
            Vector3 at = new(mesh.Range(0.05f, 0.09f) * face, mesh.Range(1.18f, 1.3f), 0.118f * face);
            mesh.Paint(person.Skin.Shade(0.85f)).Blob(at, new(0.07f, 0.09f, 0.026f), 0.3f);
            mesh.Paint(Palette.Rust.Shade(0.6f))
                .Blob(at * new Vector3(-1, 0.92f, 0.93f), new(0.05f, 0.08f, 0.024f), 0.3f);
        }
    }

    void Scarf(Color color)
    {
        // Binding to the chest alone ends the blended weights, so this has to come last.
        mesh.Bone((int)Chest).Paint(color, 0.07f);
        mesh.Loft(
            Section(1.485f, 0.22f, 0.22f, 0.01f),
            Section(1.535f, 0.245f, 0.235f, 0.005f),
            Section(1.612f, 0.175f, 0.17f, -0.014f)
        );
        mesh.Blob(new(0.035f, 1.49f, 0.125f), new(0.045f, 0.04f, 0.035f), 0.1f);
        mesh.Beam(new(0.055f, 1.33f, 0.15f), new(0.035f, 1.48f, 0.135f), 0.02f, 0.075f, taper: 0.6f);
    }
}
