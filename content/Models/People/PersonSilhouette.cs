/*
 * Makes the cheap mesh that Person.Build hands over as its distant version. Each block follows one
 * bone, without blending, and neighbours along the body and limbs overlap so that bending opens no
 * gaps. Heights and bones must keep to those of the detailed body, or the figure jumps when the
 * two are exchanged.
 */
using static CinderHalt.Engine.HumanBone;

namespace CinderHalt.Content;

/// <summary>A person in a dozen blocks of the right colours, for when they are too far off to show more.</summary>
static class PersonSilhouette
{
    public static Mesh Of(Person person)
    {
        var mesh = new MeshBuilder();
        void Part(int bone, Color color, float x, float bottom, float top, float width, float depth) =>
            mesh.Bone(bone).Paint(color).Block(x, bottom, 0, width, top - bottom, depth);

        Part((int)Hips, person.Coat, 0, 0.85f, 1.2f, 0.36f, 0.24f);
        Part((int)Chest, person.Coat, 0, 1.15f, 1.53f, 0.39f, 0.25f);
        Part((int)Head, person.Skin, 0, 1.56f, 1.8f, 0.2f, 0.22f);
        // The top block takes the colour of whatever covers the head: hat before hair, hair before
        // skin.
        var crown =
            person.Hat != Hat.None ? person.HatColor
            : person.HairStyle != HairStyle.Bald ? person.Hair
            : person.Skin;
        Part((int)Head, crown, 0, 1.8f, 1.88f, 0.23f, 0.25f);
        foreach (var side in (Side[])[Side.Left, Side.Right])
        {
            // There is no mirrored scope here, so the sign of the side moves the blocks across.
            var (arm, leg) = (HumanRig.ArmX * (int)side, HumanRig.LegX * (int)side);
            var thigh = person.LongCoat ? person.Coat : person.Trousers;
            Part(HumanRig.Bone(LeftUpperArm, side), person.Coat, arm, 1.14f, 1.48f, 0.12f, 0.13f);
            Part(HumanRig.Bone(LeftLowerArm, side), person.Skin, arm, 0.76f, 1.16f, 0.08f, 0.09f);
            Part(HumanRig.Bone(LeftUpperLeg, side), thigh, leg, 0.5f, 0.96f, 0.18f, 0.2f);
            Part(HumanRig.Bone(LeftLowerLeg, side), person.Trousers, leg, 0, 0.54f, 0.13f, 0.15f);
        }
        return mesh.Build();
    }
}
