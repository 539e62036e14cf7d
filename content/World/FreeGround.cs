/*
 * Keeps a grid of half-metre cells in which ground is marked as taken, so that things can be
 * placed without overlapping. Callers ask IsFree and then Take what they use, as asking reserves
 * nothing.
 */
namespace CinderHalt.Content;

/// <summary>Which of the ground is still unused.</summary>
sealed class FreeGround(bool[,] taken)
{
    static readonly MapGrid Grid = new(0.5f, AtCorners: false);

    public FreeGround()
        : this(new bool[Grid.Count, Grid.Count]) { }

    /// <summary>
    /// Clones the cells, so that taking ground in the copy leaves this one as it is.
    /// </summary>
    public FreeGround Copy() => new((bool[,])taken.Clone());

    public bool IsFree(Vector2 center, float radius)
    {
        // The extra half cell allows for the ground around a sample point.
        foreach (var (x, z, point) in Grid.Around(center, radius))
            if (taken[x, z] && Vector2.Distance(point, center) <= radius + Grid.Spacing / 2)
                return false;
        return true;
    }

    public void Take(Vector2 center, float radius) =>
        Take(center, radius, point => Vector2.Distance(point, center) <= radius);

    /// <summary>
    /// Half the diagonal reaches the corners: 2.5 m for a plot of 3 by 4.
    /// </summary>
    public void Take(Plot plot) => Take(plot.Center, plot.Size.Length() / 2, point => plot.DistanceTo(point) <= 0);

    /// <summary>Takes what a shape covers, of the ground within <paramref name="reach"/> of a centre.</summary>
    public void Take(Vector2 center, float reach, Func<Vector2, bool> covers)
    {
        // Only ever adds, so ground once taken stays taken.
        foreach (var (x, z, point) in Grid.Around(center, reach))
            taken[x, z] |= covers(point);
    }
}
