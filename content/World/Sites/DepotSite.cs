/*
 * Builds the goods yard: Dress spreads cinders, lays two sidings off the main line and sets
 * buildings and vehicles by them, then Yard adds goods, lamps and fences. The sidings start at the
 * west edge and run east to buffer stops. Vehicles are placed by coordinates alone, so moving a
 * siding means moving its wagons and stop too.
 */
namespace CinderHalt.Content;

/// <summary>A fenced goods yard with two sidings, an engine shed and a water tower.</summary>
static class DepotSite
{
    /// <summary>
    /// A world z, which serves as a local one because the depot's centre has z 0.
    /// </summary>
    const float Line = Valley.RailwayZ;
    const float ShedRoad = 18;
    const float GoodsRoad = 1;

    public static void Dress(Site site)
    {
        site.Spread(Soil.Cinders, 2, -1, 50, 52, fray: 2.2f);
        site.Track((-24, Line), (-14, Line + 2.5f), (-6, ShedRoad - 2), (2, ShedRoad), (26, ShedRoad));
        site.Track((-22, Line), (-14, Line - 2), (-8, GoodsRoad + 1.5f), (-2, GoodsRoad), (24, GoodsRoad));
        // Each stop stands a metre short of its siding's last point, at x 26 and 24.
        site.Put(TrackModels.BufferStop, 25, ShedRoad, yaw: -90).Put(TrackModels.BufferStop, 23, GoodsRoad, yaw: -90);
        site.Put(WorksModels.EngineShed, 13, ShedRoad).Put(WorksModels.WaterTower, -21, 15, yaw: 180);

        // Park turns vehicles along x unless told otherwise, so they belong where the road is
        // straight, here from x -2 to 24.
        site.Park(WagonModels.RedVan, 3, GoodsRoad)
            .Park(WagonModels.Tanker, 9.95f, GoodsRoad)
            .Park(WagonModels.CoalWagon, 19, GoodsRoad);
        site.Park(WagonModels.BlueVan, 16, ShedRoad).Park(WagonModels.LogWagon, -4, Line);
        Yard(site);
    }

    static void Yard(Site site)
    {
        site.Put(WorksModels.Weighbridge, -17, -6).Put(WorksModels.Hut, -18, -14, yaw: 5);
        site.Put(RockModels.CoalHeap, -9, 21, scale: 1.5f)
            .Put(RockModels.CoalHeap, -13.5f, 19, yaw: 60)
            .Put(TrackModels.Signal, -29, 5, yaw: -90);
        site.Put(YardModels.Crates, 4, -3.2f, yaw: 6)
            .Put(YardModels.Crates, 22, -6, yaw: 70)
            .Put(YardModels.Sacks, 6.5f, -2.8f)
            .Put(YardModels.LogPile, -19, -22, yaw: 80);
        foreach (
            var (x, z) in ((float, float)[])
                [(12, -2.6f), (12.8f, -2.9f), (12.3f, -3.5f), (1.5f, 12), (2.3f, 12.3f), (-13.4f, -12)]
        )
            site.Put(YardModels.OilDrum, x, z, yaw: x * 30);
        site.Put(YardModels.LampPost, -9, -2.5f, yaw: 180)
            .Put(YardModels.LampPost, 16, -8, yaw: 180)
            .Put(YardModels.LampPost, 1.5f, 22.5f, yaw: -90);
        // The gap from z -9 to -3 lies level with the weighbridge at z -6. The west side is open
        // again from z 4 to 19, on the way in for the sidings.
        site.Fence(YardModels.Fence, (-25, -9), (-25, -29), (27, -29), (27, -2))
            .Fence(YardModels.Fence, (-25, -3), (-25, 4));
        site.Fence(YardModels.Fence, (-26, 19), (-26, 26), (27, 26));
    }
}
