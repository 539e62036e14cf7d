/*
 * Holds one alpha map for each soil and answers from them which soil is on top at a point. The
 * maps start with what nature gives, which is woodland, shore and cliff, and Paint then lays paths
 * and plots over it. Mow marks separately where no undergrowth may grow. Do all painting and
 * mowing before DetailLayers is first read, because the undergrowth is sown once from this object
 * and then kept.
 */
namespace CinderHalt.Content;

/// <summary>Which soil lies where, and what colour it is.</summary>
sealed class GroundCover
{
    /// <summary>The metres over which an alpha map goes from nothing to full, wide enough to be sampled truly.</summary>
    const float Feather = 5;

    const float VergeWidth = 0.7f;

    static readonly MapGrid Grid = new(Valley.Heights.CellSize / GroundLayer.SamplesPerCell, AtCorners: true);

    /// <summary>
    /// Indexed by the number of the soil, so the values of Soil must run from 0 without gaps. Their
    /// order matters too: a later soil lies over an earlier one.
    /// </summary>
    readonly float[][,] maps = [.. Enum.GetValues<Soil>().Select(Natural)];
    readonly bool[,] mown = new bool[Undergrowth.Grid.Count, Undergrowth.Grid.Count];

    public IReadOnlyList<GroundLayer> GroundLayers => field ??= [.. Enum.GetValues<Soil>().Select(LayerOf)];

    public IReadOnlyList<DetailLayer> DetailLayers => field ??= Undergrowth.Sow(this);

    public static Color ColorOf(Soil soil, Vector3 point)
    {
        // Broad and fine patches are added together around an even mix of 0.5. It depends on the
        // position alone, so a point gets the same colour whenever it is asked for.
        var blend = 0.5f + 0.4f * Landform.Swell(point.XZ, 24, seed: 11) + 0.2f * Landform.Swell(point.XZ, 7, seed: 12);
        var (from, to) = soil switch
        {
            Soil.Meadow => (
                Color.Lerp(Palette.Grass, Palette.Moss, 0.4f),
                Color.Lerp(Palette.Grass, Palette.DryGrass, 0.65f)
            ),
            Soil.Woodland => (Palette.Moss.Shade(0.92f), Color.Lerp(Palette.Moss, Palette.Grass, 0.5f)),
            Soil.Field => (Palette.Straw.Shade(0.85f), Palette.Straw),
            Soil.Shore => (Color.Lerp(Palette.Earth, Palette.Sand, 0.5f), Palette.Sand),
            Soil.Verge => (Color.Lerp(Palette.Grass, Palette.DryGrass, 0.5f), Palette.DryGrass),
            Soil.Grit => (Palette.Sandstone.Shade(0.85f), Palette.Sandstone),
            Soil.Cinders => (
                Color.Lerp(Palette.DarkRock, Palette.Earth, 0.55f),
                Color.Lerp(Palette.Rock, Palette.Earth, 0.5f)
            ),
            Soil.Path => (
                Color.Lerp(Palette.Earth, Palette.Sandstone, 0.4f),
                Color.Lerp(Palette.Sand, Palette.Sandstone, 0.3f)
            ),
            Soil.Ballast => (
                Color.Lerp(Palette.Rock, Palette.Earth, 0.35f),
                Color.Lerp(Palette.Rock, Palette.Sandstone, 0.4f)
            ),
            _ => (Palette.Rock.Shade(0.9f), Color.Lerp(Palette.Rock, Palette.Sandstone, 0.6f)),
        };
        return Color.Lerp(from, to, blend);
    }

    public Soil SoilAt(Vector2 point)
    {
        // Half a spacing back, the nearest sample is the lower corner of the cell around the
        // point. With a spacing of 1, 3.7 becomes 3.2 and gives 3, so samples 3 and 4 enclose it.
        var (x, z) = Grid.Nearest(point - new Vector2(Grid.Spacing / 2));
        // Goes from the topmost soil down and takes the first that shows. Soil 0 is not tested,
        // since meadow is what remains when nothing covers it.
        for (var soil = maps.Length - 1; soil > 0; soil--)
        {
            var map = maps[soil];
            if ((map[x, z] + map[x + 1, z] + map[x, z + 1] + map[x + 1, z + 1]) / 4 > GroundLayer.Threshold)
                return (Soil)soil;
        }
        return Soil.Meadow;
    }

    /// <summary>
    /// The indices are those of Undergrowth.Grid, not of the grid of the soils.
    /// </summary>
    public bool IsMown(int x, int z) => mown[x, z];

    /// <summary>
    /// Wider strokes get more ragged edges: a half-width of 1 frays by 0.29, one of 5 by 0.85.
    /// </summary>
    public void Paint(Soil soil, Stroke stroke) =>
        Paint(soil, stroke.Center, stroke.Reach, stroke.DistanceTo, fray: 0.15f + stroke.HalfWidth * 0.14f);

    public void Paint(Soil soil, Plot plot, float fray) =>
        Paint(soil, plot.Center, plot.Size.Length() / 2, plot.DistanceTo, fray);

    /// <summary>Keeps the undergrowth from coming up through a floor.</summary>
    public void Mow(Placement placement)
    {
        // A little beyond the floor, so that plants rooted right beside it are left out too.
        var margin = Undergrowth.Grid.Spacing * 0.3f;
        foreach (var (x, z, point) in Undergrowth.Grid.Around(placement.Position.XZ, placement.Radius + margin))
            mown[x, z] |= placement.Covers(point, margin);
    }

    /// <summary>
    /// The soils without a rule here start empty and appear only where they are painted.
    /// </summary>
    static float[,] Natural(Soil soil) =>
        soil switch
        {
            Soil.Woodland => Grid.Sample(Wilds.Density),
            Soil.Shore => Grid.Sample(point => 1.58f - Landform.PondReach(point)),
            Soil.Cliff => Grid.Sample(point => Steepness(point) * 0.52f),
            _ => new float[Grid.Count, Grid.Count],
        };

    static float Steepness(Vector2 point)
    {
        // Compares the heights 1 m to either side, 2 m apart, which is why the result is halved to
        // give the rise per metre. A slope of 45 degrees comes to 1.
        float Rise(Vector2 step) => Valley.PointAt(point + step).Y - Valley.PointAt(point - step).Y;
        return new Vector2(Rise(Vector2.UnitX), Rise(Vector2.UnitY)).Length() / 2;
    }

    GroundLayer LayerOf(Soil soil) =>
        new(point => ColorOf(soil, point), soil == Soil.Cliff ? 0.08f : 0.025f, maps[(int)soil])
        {
            IsJagged = soil is Soil.Woodland or Soil.Cliff,
        };

    void Paint(Soil soil, Vector2 center, float reach, Func<Vector2, float> distanceTo, float fray)
    {
        // Feather is added because the soil fades out beyond its edge, and stopping at the shape
        // would cut that off.
        foreach (var (x, z, point) in Grid.Around(center, reach + Feather))
        {
            // Shifts the edge in and out by the swell, so that it doesn't look ruled.
            var distance = distanceTo(point) + fray * Landform.Swell(point, 3.5f, seed: 13);
            Cover(soil, x, z, distance);
            // Soils after Verge get a border of it, about 0.7 m wider than themselves. It comes
            // earlier in the order, so it shows only where it sticks out.
            if (soil > Soil.Verge)
                Cover(Soil.Verge, x, z, distance - VergeWidth * (1 + Landform.Swell(point, 5, seed: 14)));
        }
    }

    void Cover(Soil soil, int x, int z, float distance)
    {
        ref var alpha = ref maps[(int)soil][x, z];
        // At distance 0 the alpha is just the threshold, so the visible edge lies on the edge of
        // the shape, and 5 m make a difference of 1. Taking the larger value lets strokes overlap
        // in any order without one wearing away another.
        alpha = MathF.Max(alpha, Maths.Clamp01(GroundLayer.Threshold - distance / Feather));
    }
}
