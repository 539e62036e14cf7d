/*
 * Defines the dog's bones and the four limbs that animation can place. Legs names and positions
 * the joints of a pair of legs, and LimbOf later finds each paw by the same naming pattern, so the
 * two must change together. Rig reads Skeleton while it is being initialised and has to stay below
 * it.
 */
namespace CinderHalt.Content;

/// <summary>The skeleton of a big dog, 0.72 m at the shoulder. Its "hands" are the front paws.</summary>
public static class DogRig
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";

    const float LegX = 0.105f;

    /// <summary>How far a paw's pad lies ahead of the joint above it.</summary>
    const float PadZ = 0.03f;

    /// <summary>
    /// Positions are in the space of the whole model, not relative to the parent.
    /// </summary>
    public static readonly Skeleton Skeleton = new([
        (Hips, null, new(0, 0.6f, -0.28f)),
        (Chest, Hips, new(0, 0.62f, 0)),
        (Neck, Chest, new(0, 0.64f, 0.33f)),
        (Head, Neck, new(0, 0.73f, 0.5f)),
        (Jaw, Head, new(0, 0.68f, 0.57f)),
        (Tail, Hips, new(0, 0.65f, -0.41f)),
        .. Legs("Hind", Hips, (0.56f, -0.32f), (0.36f, -0.22f), (0.18f, -0.38f)),
        .. Legs("Fore", Chest, (0.54f, 0.27f), (0.33f, 0.19f), (0.1f, 0.27f)),
    ]);

    /// <summary>
    /// Limbs are looked up by the number of the enum value, so they must lie in that order.
    /// </summary>
    public static readonly Rig Rig = new(Skeleton, [.. Enum.GetValues<Limb>().Select(LimbOf)]);

    /// <summary>Where a paw stands at rest.</summary>
    public static Vector3 PadOf(Limb limb) =>
        Skeleton.RestPosition(Rig.Limbs[(int)limb].Chain.End) + Rig.Limbs[(int)limb].Tip;

    public static bool IsHind(Limb limb) => limb is Limb.LeftFoot or Limb.RightFoot;

    static RigLimb LimbOf(Limb limb)
    {
        var side = limb is Limb.LeftFoot or Limb.LeftHand ? Side.Left : Side.Right;
        var paw = Skeleton.IndexOf($"{side}{(IsHind(limb) ? "Hind" : "Fore")}Paw");
        // Cancels the paw joint's height so that the pad rests on the ground: a hind paw at y =
        // 0.18, z = -0.38 has its pad at y = 0, z = -0.35.
        var tip = new Vector3(0, -Skeleton.RestPosition(paw).Y, PadZ);
        return new(LimbChain.To(Skeleton, paw, foldsBack: IsHind(limb)), tip, Vector3.Down);
    }

    static IEnumerable<(string, string?, Vector3)> Legs(string pair, string parent, params (float Y, float Z)[] joints)
    {
        foreach (var side in (Side[])[Side.Left, Side.Right])
        {
            string[] chain = [parent, $"{side}{pair}Leg", $"{side}{pair}Shin", $"{side}{pair}Paw"];
            // Each joint hangs from the one before it, the first from the given parent, so the
            // chain needs one more name than there are joints.
            for (var i = 0; i < joints.Length; i++)
                yield return (chain[i + 1], chain[i], new(LegX * (int)side, joints[i].Y, joints[i].Z));
        }
    }
}
