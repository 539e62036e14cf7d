/*
 * Fills the ground that is still free with trees, bushes and stones. Grow walks a grid, shifts
 * each point at random and asks Choose for a prop that suits the soil; Plant then poses it and
 * adds it to the plan if the slope and the free ground allow. One random source runs through all
 * three, so the number and order of draws shape everything that follows. Density tells Choose how
 * deep in a wood the point lies.
 */
namespace CinderHalt.Content;

/// <summary>The woods, and the bushes and stones of the open ground. Trees grow only in dense stands.</summary>
static class Wilds
{
    const float Spacing = 4.5f;
    /// <summary>
    /// The least y of the ground's normal on which a tree may stand, which is a slope of about 47
    /// degrees.
    /// </summary>
    const float SteepestForTrees = 0.68f;

    static readonly (float X, float Z, float Radius)[] Groves =
    [
        (-14, 38, 13),
        (14, 38, 9),
        (-54, -12, 10),
        (-72, 26, 13),
        (-100, -8, 12),
        (-100, 32, 13),
        (41, -32, 10),
        (-22, -58, 13),
        (6, -54, 8),
        (-4, -98, 17),
        (92, -58, 17),
        (48, 24, 8),
        (100, 52, 16),
        (6, 90, 17),
        (-14, 76, 10),
        (76, -96, 14),
        (36, -108, 10),
    ];

    /// <summary>From 0 in the open to 1 in the thick of a wood.</summary>
    public static float Density(Vector2 point)
    {
        var fray = 4 * Landform.Swell(point, 12, seed: 30);
        // Depth is the distance inside the edge of a wood, negative outside. The outer rim counts
        // as wood beyond a reach of 111, and each grove can only raise the depth.
        var depth = Landform.Reach(point) - 111;
        foreach (var (x, z, radius) in Groves)
            depth = MathF.Max(depth, radius - Vector2.Distance(point, new(x, z)));

        // Pinewood is a ring about its clearing, broken by glades.
        var ring = 16 - MathF.Abs(Vector2.Distance(point, Place.Pinewood.Center) - 31);
        // The ring is deepest 31 from the centre and ends at 15 and 47. The noise caps it to open
        // the glades: a swell of -1 would give -6. The outer Max keeps a glade from cutting into a
        // grove or the rim.
        if (ring > depth)
            depth = MathF.Max(depth, MathF.Min(ring, 7 + 13 * Landform.Swell(point, 13, seed: 31)));
        // The edge itself has density 0.5, and the change is spread over 8 units of depth. Without
        // fray, a depth of 2 gives 0.75.
        return Maths.Clamp01(0.5f + (depth + fray) / 8);
    }

    public static void Grow(ValleyPlan plan)
    {
        // The fixed seed grows the same woods each time. Adding or removing a single draw changes
        // all that come after it.
        var random = new Random(7);
        var grid = new MapGrid(Spacing, AtCorners: false);
        foreach (var (_, _, middle) in grid.Around(Vector2.Zero, Landform.HalfSize - Spacing))
        {
            // Shifts the point by at most 1.8 each way, so neighbours in a row stay at least 0.9
            // apart.
            var point = middle + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Spacing * 0.8f;
            if (Choose(point, plan.Cover.SoilAt(point), random) is { } prop)
                Plant(plan, prop, point, random);
        }
    }

    static Prop? Choose(Vector2 point, Soil soil, Random dice)
    {
        T OneOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
        var (roll, density) = (dice.NextSingle(), Density(point));
        var isRim = Landform.Reach(point) > Boundary.Reach;
        // The first matching arm wins, so the limits are cumulative and their order matters. In
        // woodland a roll of 0.2 gives a birch at density 0.5 but an old pine at 0.9, and larches
        // come up only where density is 0.8 or more. In a meadow, bushes take rolls from 0.12 to
        // 0.2 in the open, and up to 0.5 at density 0.3.
        return soil switch
        {
            Soil.Cliff => roll switch
            {
                < 0.12f => OneOf(RockModels.Crags),
                < 0.24f when !isRim && Landform.Reach(point) > Landform.CliffFoot - 2 => RockModels.Outcrop,
                _ => null,
            },
            Soil.Woodland when isRim => roll switch
            {
                < 0.04f => OneOf(TreeModels.Larches),
                < 0.4f => OneOf(TreeModels.OldPines),
                _ => null,
            },
            Soil.Woodland => roll switch
            {
                < 0.24f when density < 0.8f => OneOf(roll < 0.15f ? TreeModels.AutumnBirches : TreeModels.Birches),
                < 0.05f => OneOf(TreeModels.Larches),
                < 0.86f => OneOf(TreeModels.OldPines),
                < 0.89f => PlantModels.FallenLog,
                < 0.91f => OneOf(RockModels.Crags),
                _ => PlantModels.Bush,
            },
            Soil.Meadow or Soil.Verge => roll switch
            {
                < 0.012f when !Place.All.Any(place => Vector2.Distance(point, place.Center) < place.Radius) => OneOf(
                    RockModels.Crags
                ),
                < 0.08f => RockModels.Stones,
                < 0.12f => PlantModels.RussetBush,
                _ => roll < 0.2f + density ? PlantModels.Bush : null,
            },
            Soil.Grit or Soil.Shore => roll < 0.25f && Landform.PondReach(point) > 0.9f ? RockModels.Stones : null,
            _ => null,
        };
    }

    static void Plant(ValleyPlan plan, Prop prop, Vector2 point, Random dice)
    {
        float Range(float min, float max) => float.Lerp(min, max, dice.NextSingle());
        var normal = Valley.Heights.NormalAt(point.X, point.Y);
        var isTree = prop.Footprint is not null;
        var lean =
            isTree || prop == RockModels.Outcrop
                ? Rotation.Euler(Range(-3, 3), 0, Range(-3, 3))
                : Rotation.FromTo(Vector3.Up, normal);
        // Sunk a little on a slope, and on the far hills by most of a trunk, so that the forest looks closed.
        var isFar = Landform.Reach(point) > Boundary.Reach;
        // Multiplied by the scale below, so that large props sink in proportion. A far tree on
        // level ground at scale 1.3 goes down 3.38.
        var sunk = 1 - normal.Y + (isTree && isFar ? 2.6f : 0);
        var scale = Range(0.8f, 1.25f) * (isFar ? 1.3f : 1);
        var placement = new Placement(
            prop,
            Valley.PointAt(point) - Vector3.Up * sunk * scale,
            lean * Rotation.Euler(0, Range(0, 360), 0),
            new(scale)
        )
        {
            Tint = new Color(Range(0.9f, 1.15f), Range(0.95f, 1.08f), Range(0.9f, 1.05f)),
            IsOvergrowth = !isTree,
        };
        // Tested after all the draws, so a refused prop uses up as many random numbers as a
        // planted one. Only 0.8 of the radius must be free, which lets neighbours overlap
        // slightly.
        if ((!isTree || normal.Y > SteepestForTrees) && plan.Free.IsFree(point, placement.Radius * 0.8f))
            plan.Add(placement);
    }
}
