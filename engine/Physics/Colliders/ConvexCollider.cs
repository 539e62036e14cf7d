/*
 * Keeps the one world-space volume that a subclass builds in Shape: Measure stores it and returns
 * its bounds, and reading Volume measures again first if the collider has changed or is not
 * running.
 */
namespace CinderHalt.Engine;

/// <summary>A collider that is a single volume.</summary>
public abstract class ConvexCollider : Collider
{
    Volume volume;

    /// <summary>In world space.</summary>
    public Volume Volume
    {
        get
        {
            EnsureMeasured();
            return volume;
        }
    }

    internal sealed override Volume Hull => Volume;

    internal sealed override void CollectPieces(in Bounds region, List<Piece> pieces) =>
        pieces.Add(new(this, 0, Volume));

    private protected abstract Volume Shape();

    private protected sealed override Bounds Measure() => (volume = Shape()).Bounds;
}
