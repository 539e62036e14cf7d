/*
 * Turns the ground cover's soils into plant counts for the terrain's detail layers. Sow first
 * gathers the squares of the grid that lie within reach and are not mown, each with its soil, and
 * then runs one density rule per layer over that shared list. The rules pick by soil, and several
 * add smooth noise, so that plants gather in drifts instead of an even carpet.
 */
namespace CinderHalt.Content;

/// <summary>The grass, flowers, reeds and pebbles that each soil bears.</summary>
static class Undergrowth
{
    /// <summary>
    /// Its square indices address both the cover's mown marks and each layer's counts, so these
    /// must agree on one grid.
    /// </summary>
    public static readonly MapGrid Grid = new(1.25f, AtCorners: false);

    public static IReadOnlyList<DetailLayer> Sow(GroundCover cover)
    {
        // Held as an array, so that the soil is looked up once per square and not again for each
        // layer. Squares left out here keep a count of zero.
        var squares = Grid.Around(Vector2.Zero, Boundary.Reach)
            .Where(square => Landform.Reach(square.Point) < Boundary.Reach && !cover.IsMown(square.X, square.Z))
            .Select(square => (square.X, square.Z, square.Point, Soil: cover.SoilAt(square.Point)))
            .ToArray();
        var seed = 0;

        // A density below one is the chance of a single plant.
        DetailLayer Layer(Mesh mesh, Func<Soil, Vector2, float> density, Func<Vector3, Color>? tint = null)
        {
            var counts = new byte[Grid.Count, Grid.Count];
            // A new seed for each layer keeps their noise apart. Inserting a layer before others
            // shifts their seeds, and so moves their plants.
            seed++;
            // The cast drops the fraction, so noise decides the rounding: a density of 3.4 gives 4
            // plants where the noise is 0.7, and 3 where it is 0.5.
            foreach (var (x, z, point, soil) in squares)
                counts[x, z] = (byte)(density(soil, point) + Noise.Cell(x, z, seed));
            return new DetailLayer(mesh, counts, tint);
        }

        DetailLayer Flowers(Color petals, int drift) =>
            Layer(
                PlantModels.Flowers(petals),
                (soil, point) => soil == Soil.Meadow ? 0.02f + 1.6f * Drift(point, drift) : 0
            );

        return
        [
            Layer(PlantModels.Tuft, Grass, point => GroundCover.ColorOf(Soil.Meadow, point).Shade(1.12f)),
            Layer(
                PlantModels.LongGrass,
                (soil, point) => soil == Soil.Meadow ? 2.5f * Drift(point, 25) : 0,
                _ => Palette.DryGrass
            ),
            Layer(PlantModels.Lupin, (soil, point) => soil == Soil.Meadow ? 1.2f * Drift(point, 23, from: 0.55f) : 0),
            Flowers(Palette.Cream, drift: 21),
            Flowers(Palette.Yellow, drift: 22),
            Flowers(Palette.Red, drift: 26),
            Layer(PlantModels.Fern, (soil, _) => soil == Soil.Woodland ? 0.45f : 0),
            Layer(PlantModels.Wheat, (soil, _) => soil == Soil.Field ? 7 : 0),
            Layer(
                PlantModels.Reeds,
                (soil, point) =>
                    soil == Soil.Shore && Landform.PondReach(point) > 0.84f ? 5 * Drift(point, 24, from: -0.1f) : 0
            ),
            Layer(PlantModels.Pebble, Pebbles, _ => Color.Lerp(Palette.Rock, Palette.Sandstone, 0.5f)),
        ];
    }

    static float Grass(Soil soil, Vector2 point) =>
        soil switch
        {
            Soil.Meadow => 3.4f + 1.8f * Landform.Swell(point, 6, seed: 20),
            Soil.Woodland or Soil.Verge => 1,
            Soil.Cinders or Soil.Grit => 0.08f,
            _ => 0,
        };

    static float Pebbles(Soil soil, Vector2 _) =>
        soil switch
        {
            Soil.Ballast => 3,
            Soil.Grit or Soil.Cinders => 0.9f,
            Soil.Path or Soil.Shore => 0.5f,
            _ => 0,
        };

    /// <summary>
    /// Zero up to a swell of from, and one from 0.35 above it. By default it rises between 0.45 and
    /// 0.8, passing one half at 0.625.
    /// </summary>
    static float Drift(Vector2 point, int seed, float from = 0.45f) =>
        Maths.SmoothStep(from, from + 0.35f, Landform.Swell(point, 8, seed));
}
