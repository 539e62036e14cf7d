/*
 * Gathers the placements, marked spots, free ground and painted soil from which a valley is built.
 * Draw reserves the plots and treads the trails before it dresses the sites, so that their ground
 * is already taken when scenery is chosen. Add and Wear keep the records in step, since whatever
 * they put down also takes its free ground.
 */
namespace CinderHalt.Content;

/// <summary>Where all the scenery stands and how the ground is painted. It is drawn up once for the process.</summary>
sealed class ValleyPlan
{
    const float Margin = 0.3f;

    readonly List<Placement> placements = [];
    readonly List<(Place Place, Mark Mark, Spot Spot)> spots = [];

    public IReadOnlyList<Placement> Placements => placements;
    public FreeGround Free { get; } = new();
    public GroundCover Cover { get; } = new();

    public static ValleyPlan Draw()
    {
        var plan = new ValleyPlan();
        foreach (var plot in (Plot[])[Valley.BuildingGround, Valley.ClimbingPlot, Valley.CoursePlot])
            plan.Free.Take(plot);
        foreach (var trail in Trails.All)
            plan.Wear(trail);

        HaltSite.Dress(new Site(plan, Place.Halt));
        PinewoodSite.Dress(new Site(plan, Place.Pinewood));
        QuarrySite.Dress(new Site(plan, Place.Quarry));
        MillpondSite.Dress(new Site(plan, Place.Millpond));
        VillageSite.Dress(new Site(plan, Place.Village));
        DepotSite.Dress(new Site(plan, Place.Depot));
        Countryside.Dress(new Site(plan, Place.Halt));
        // Comes last because it plants only on ground that is still free, and chooses by the soil
        // painted so far.
        Wilds.Grow(plan);
        return plan;
    }

    /// <summary>
    /// Keeps the order in which the spots were added, so reordering a site's calls changes which
    /// spot has a given index.
    /// </summary>
    public IEnumerable<Spot> Spots(Place place, Mark mark) =>
        spots.Where(entry => entry.Place == place && entry.Mark == mark).Select(entry => entry.Spot);

    public void Add(Place place, Mark mark, Spot spot) => spots.Add((place, mark, spot));

    public void Add(Placement placement)
    {
        placements.Add(placement);
        // Scenery out of reach is still placed, but takes no ground and mows nothing.
        if (!placement.IsWithinReach)
            return;
        Free.Take(placement.Position.XZ, placement.Radius + Margin, point => placement.Covers(point, Margin));
        if (placement.Prop.IsFloored)
            Cover.Mow(placement);
    }

    /// <summary>Treads a path into the ground, and keeps it clear.</summary>
    public void Wear(IReadOnlyList<Vector2> trail, float halfWidth = Trails.HalfWidth)
    {
        // A trail of fewer than two points leaves no path.
        for (var i = 1; i < trail.Count; i++)
        {
            var leg = new Stroke(trail[i - 1], trail[i], halfWidth);
            Cover.Paint(Soil.Path, leg);
            // The disc encloses the whole leg, and the test narrows it to the band. With a half
            // width of 1.3, ground is taken up to 1.6 from the middle line.
            Free.Take(leg.Center, leg.Reach + Margin, point => leg.DistanceTo(point) < Margin);
        }
    }
}
