/*
 * Builds the limbs at positive x and leaves it to the caller's scaled scope to put them on the
 * proper side. The side passed in therefore picks only the bones and, for the undead, which damage
 * this half gets. Each method sets its own weights or bone before adding shapes, and the shapes
 * overlap or tuck into one another where garments and joints meet. Boot and the bare-footed case
 * share Foot, and the coat tail and trousers share the weights at the hip.
 */
using static CinderHalt.Content.Tailoring;
using static CinderHalt.Engine.HumanBone;

namespace CinderHalt.Content;

/// <summary>Builds one arm and one leg, as the right ones: the left are built in a mirrored scope.</summary>
sealed class PersonLimbs(MeshBuilder mesh, Person person, Side side)
{
    const float Arm = HumanRig.ArmX;
    const float Leg = HumanRig.LegX;

    /// <summary>The undead have lost a sleeve on one side and a boot on the other.</summary>
    bool IsSleeveSide => person.Seed % 2 == 0 == (side == Side.Left);

    /// <summary>
    /// With the default seed of 1 the right side loses its sleeve and the left its boot; an even
    /// seed swaps them.
    /// </summary>
    public void Build()
    {
        Sleeve();
        Hand();
        CoatTail();
        Trousers();
        if (person.Undead && !IsSleeveSide)
            Foot(person.Skin, height: 0.8f);
        else
            Boot();
    }

    /// <summary>An upright section across the foot.</summary>
    static Vector3[] Instep(float z, float width, float bottom, float top) =>
        [
            new(Leg - width / 2, bottom, z),
            new(Leg + width / 2, bottom, z),
            new(Leg + width / 2, float.Lerp(bottom, top, 0.65f), z),
            new(Leg + width / 4, top, z),
            new(Leg - width / 4, top, z),
            new(Leg - width / 2, float.Lerp(bottom, top, 0.65f), z),
        ];

    /// <summary>
    /// Callers name the left bone and get this side's. The weights read only Y and Z, which
    /// mirroring in x leaves alone.
    /// </summary>
    int Bone(HumanBone left) => HumanRig.Bone(left, side);

    void Sleeve()
    {
        mesh.Skin(at => Joint(Bone(LeftUpperArm), Bone(LeftLowerArm), 1.21f, 1.11f, at.Y));
        Vector3[][] shoulder =
        [
            Round(Arm - 0.03f, 1.495f, 0.042f),
            Round(Arm - 0.012f, 1.455f, 0.074f),
            Round(Arm, 1.37f, 0.076f),
        ];
        Vector3[][] elbow = [Round(Arm, 1.21f, 0.064f), Round(Arm, 1.16f, 0.066f), Round(Arm, 1.11f, 0.062f)];
        mesh.Paint(person.Coat);
        if (person.Undead && IsSleeveSide)
        {
            mesh.Loft([.. shoulder, mesh.Torn(Round(Arm, 1.31f, 0.074f), 0.06f)]);
            // The bare arm starts at 1.38, above the highest a torn corner can reach, 1.31 + 0.4 *
            // 0.06 = 1.334, so no gap shows.
            mesh.Paint(person.Skin)
                .Loft(
                    Round(Arm, 1.38f, 0.052f),
                    Round(Arm, 1.21f, 0.043f),
                    Round(Arm, 1.16f, 0.048f),
                    Round(Arm, 1.11f, 0.044f)
                );
        }
        else if (person.Undead)
            mesh.Loft([.. shoulder, .. elbow, mesh.Torn(Round(Arm, 1.03f, 0.064f), 0.06f)]);
        else
        {
            // The coat ends 1 cm below the top of the shirt's wider band and is hidden in it. That
            // end, 1.09 when rolled, must stay below the elbow's last ring at 1.11, or the sleeve
            // folds back on itself.
            var cuff = person.RolledSleeves ? 1.1f : 0.98f;
            mesh.Loft([.. shoulder, .. elbow, Round(Arm, cuff - 0.01f, 0.055f)]);
            mesh.Paint(person.Shirt).Loft(Round(Arm, cuff, 0.069f), Round(Arm, cuff - 0.05f, 0.065f));
        }
        mesh.Paint(person.Skin).Loft(Round(Arm, 1.11f, 0.044f), Round(Arm, 1.04f, 0.05f), Round(Arm, 0.89f, 0.035f));
    }

    void Hand()
    {
        mesh.Bone(Bone(LeftHand)).Paint(person.Gloves ?? person.Skin);
        // Palm, fingers and fingertips each follow a single bone, so neighbours overlap by 2 cm to
        // keep the joints closed when they bend. Only the palm and thumb take the glove's colour.
        mesh.Loft(Across(0.915f, 0.062f, 0.07f), Across(0.86f, 0.058f, 0.1f), Across(0.795f, 0.046f, 0.098f));
        mesh.Beam(new(Arm - 0.012f, 0.875f, 0.035f), new(Arm - 0.036f, 0.805f, 0.062f), 0.032f, taper: 0.8f);
        mesh.Bone(HumanRig.Fingers(side)).Paint(person.Skin);
        mesh.Loft(Across(0.815f, 0.038f, 0.094f), Across(0.745f, 0.034f, 0.094f));
        mesh.Bone(HumanRig.Fingertips(side)).Loft(Across(0.765f, 0.031f, 0.09f), Across(0.706f, 0.026f, 0.078f));

        static Vector3[] Across(float y, float thickness, float width, float x = 0) =>
            MeshBuilder.Rectangle(new(Arm + x, y, 0), thickness, width, 0.01f);
    }

    /// <summary>Each half of the coat's skirt goes with its thigh, which would otherwise stride through it.</summary>
    void CoatTail()
    {
        // The inner edge lies at -0.012 whatever the width, so the two halves overlap by 24 mm at
        // the middle.
        static Vector3[] Half(float y, float width, float depth) =>
            MeshBuilder.Rectangle(new(width / 2 - 0.012f, y, 0), width, depth, 0.04f);
        Vector3[][] skirt = [Half(1.03f, 0.165f, 0.21f), Half(0.96f, 0.208f, 0.255f), Half(0.87f, 0.232f, 0.275f)];
        if (person.LongCoat)
            skirt = [.. skirt, Half(0.62f, 0.25f, 0.3f)];
        // Done after the long section is added, so the tear falls on whichever hem is lowest.
        if (person.Undead)
            skirt[^1] = mesh.Torn(skirt[^1], 0.08f);
        mesh.Skin(AtHip).Paint(person.Coat).Loft(skirt);
    }

    /// <summary>The seat stays with the hips for longer than the front does.</summary>
    BoneWeights AtHip(Vector3 at) => Joint((int)Hips, Bone(LeftUpperLeg), 1, at.Z < -0.03f ? 0.72f : 0.84f, at.Y);

    void Trousers()
    {
        // The change at 0.7 falls between the rings at 0.83 and 0.6, so no ring is split between
        // hip and knee weights. The knee ring at 0.53 is shared equally by thigh and shin.
        mesh.Skin(at => at.Y > 0.7f ? AtHip(at) : Joint(Bone(LeftUpperLeg), Bone(LeftLowerLeg), 0.6f, 0.46f, at.Y))
            .Paint(person.Trousers);
        var hem = Round(Leg, 0.35f, 0.086f, -0.004f);
        Vector3[][] leg =
        [
            Round(Leg - 0.015f, 0.98f, 0.085f),
            Round(Leg - 0.005f, 0.83f, 0.114f),
            Round(Leg, 0.6f, 0.092f),
            Round(Leg, 0.53f, 0.087f, 0.006f),
            Round(Leg, 0.46f, 0.08f),
        ];
        if (person.Undead)
        {
            mesh.Loft([.. leg, mesh.Torn(hem, 0.08f)]);
            mesh.Paint(person.Skin).Loft(Round(Leg, 0.44f, 0.058f), Round(Leg, 0.07f, 0.042f));
        }
        else
            mesh.Loft([.. leg, hem, Round(Leg, 0.28f, 0.062f)]);
    }

    void Boot()
    {
        mesh.Skin(at => Joint(Bone(LeftLowerLeg), Bone(LeftFoot), 0.17f, 0.06f, at.Y));
        mesh.Paint(person.Boots).Loft(Round(Leg, 0.26f, 0.069f), Round(Leg, 0.15f, 0.061f), Round(Leg, 0.06f, 0.064f));
        mesh.Paint(person.Boots.Shade(1.25f)).Loft(Round(Leg, 0.295f, 0.079f), Round(Leg, 0.245f, 0.076f));
        Foot(person.Boots, height: 1);
        // The sole must follow Foot, whose weights are still in force and bend it with the toes:
        // at the ball, 0.03 / 0.08 gives the toes a share of 0.375.
        mesh.Paint(Palette.Coal).Loft(Tread(-0.08f, 0.1f), Tread(HumanRig.BallOfFoot, 0.135f), Tread(0.225f, 0.095f));

        static Vector3[] Tread(float z, float width) =>
            [
                new(Leg - width / 2, 0, z),
                new(Leg + width / 2, 0, z),
                new(Leg + width / 2, 0.026f, z),
                new(Leg - width / 2, 0.026f, z),
            ];
    }

    /// <summary>
    /// The factor scales widths and tops but not the length: at 0.8 the ball narrows from 0.124 to
    /// 0.099.
    /// </summary>
    void Foot(Color color, float height)
    {
        const float Ball = HumanRig.BallOfFoot;
        mesh.Skin(at => Joint(Bone(LeftFoot), HumanRig.Toes(side), Ball - 0.03f, Ball + 0.05f, at.Z)).Paint(color);
        mesh.Loft(
            Instep(-0.075f, 0.09f * height, 0.005f, 0.1f * height),
            Instep(0.04f, 0.112f * height, 0.005f, 0.135f * height),
            Instep(Ball, 0.124f * height, 0.005f, 0.088f * height),
            Instep(0.19f, 0.104f * height, 0.005f, 0.082f * height),
            Instep(0.22f, 0.07f * height, 0.005f, 0.055f * height)
        );
    }
}
