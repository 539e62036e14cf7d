/*
 * Decides whether two colliders notice each other, from layer masks held here and from pair lists
 * kept on the colliders themselves, which therefore hold for any instance.
 */
namespace CinderHalt.Engine;

/// <summary>Which colliders notice one another: all do, but for the layers and pairs that are told not to.</summary>
sealed class CollisionRules
{
    const int LayerCount = 32;

    readonly LayerMask[] ignoredBy = new LayerMask[LayerCount];

    public static void Ignore(Collider a, Collider b, bool ignore)
    {
        Note(a, b);
        Note(b, a);

        void Note(Collider collider, Collider other)
        {
            (collider.Ignored ??= []).RemoveWhere(known => known == other || !known.IsAlive());
            if (ignore)
                collider.Ignored.Add(other);
        }
    }

    public void Ignore(int layer, LayerMask others) => ignoredBy[layer] |= others;

    public bool Meet(Collider a, Collider b)
    {
        var (first, second) = (a.SceneObject.Layer, b.SceneObject.Layer);
        // A layer rule is stored on one side only, so both directions are asked; an ignored pair
        // is stored on both colliders, so asking one is enough.
        return a != b
            && !ignoredBy[first].Contains(second)
            && !ignoredBy[second].Contains(first)
            && a.Ignored?.Contains(b) != true;
    }

    public bool Blocks(Collider obstacle, Collider mover) => !obstacle.IsTrigger && Meet(obstacle, mover);
}
